namespace Quarnel.App.UI.Effects.Dormant;

/// <summary>A ripple that runs outwards over all that its camera shows. Lengths are in heights of the screen.</summary>
public sealed class WaveEffect : CameraEffect
{
    public float distanceFactor = 60;
    public float timeFactor = -30;
    public float totalFactor = 1;
    public float waveWidth = 0.3f;
    public float waveSpeed = 0.3f;
    public float waveStartTime;

    /// <summary>Where it starts: x and y are fractions of the screen.</summary>
    public Vector4 startPos = new(0.5f, 0.5f, 0, 0);

    private Material? _material;

    public Material material => _material ??= new Material(Assets.Require<Shader>(Shader.WaveName));

    public void Play(float speed)
    {
        waveSpeed = speed;
        waveStartTime = Time.Elapsed;
    }

    protected override void OnPostProcess(RenderTexture source, RenderTexture destination)
    {
        material.SetFloat("_distanceFactor", distanceFactor);
        material.SetFloat("_timeFactor", timeFactor);
        material.SetFloat("_totalFactor", totalFactor);
        material.SetFloat("_waveWidth", waveWidth);
        material.SetFloat("_curWaveDis", (Time.Elapsed - waveStartTime) * waveSpeed);
        material.SetVector("_startPos", startPos);
        destination.CopyFrom(source, material);
    }
}
