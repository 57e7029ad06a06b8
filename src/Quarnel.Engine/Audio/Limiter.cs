namespace Quarnel.Engine.Audio;

/// <summary>Turns the mix down as far as a peak requires and lets it come back slowly, in place of clipping.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float ReleaseSeconds = 0.2f;
    private const float ReleasePerFrame = 1 - 1 / (ReleaseSeconds * AudioMixer.SampleRate);

    private float _peak = Ceiling;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _peak = Math.Max(Math.Max(level, Ceiling), _peak * ReleasePerFrame);
            frame *= Ceiling / _peak;
        }
    }
}
