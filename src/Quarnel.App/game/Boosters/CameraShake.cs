namespace Brindle.Game.Common;

/// <summary>Jolts the board each time that its effect starts. Canvases follow the camera, so they keep still.</summary>
public sealed class CameraShake : Component
{
    private const float Seconds = 0.35f;

    /// <summary>How far the first jolt goes, in world units.</summary>
    public float strength = 0.2f;

    private Camera? _camera;
    private Vector3 _offset;
    private float _age;

    protected override void OnEnable() => (_camera, _age) = (Camera.Main, 0);

    protected override void OnDisable() => Displace(Vector3.Zero);

    protected override void OnFrame()
    {
        _age += Time.Delta;
        var reach = strength * Math.Max(0, 1 - (_age / Seconds));
        Displace(new Vector3(MathF.Sin(_age * 71), MathF.Cos(_age * 53), 0) * reach);
    }

    // Each shake adds and takes back only its own share, so that several can overlap.
    private void Displace(Vector3 offset)
    {
        if (offset != _offset && _camera.IsAlive())
        {
            _camera.Transform.Position += offset - _offset;
        }

        _offset = offset;
    }
}
