namespace Quarnel.Engine.Audio;

/// <summary>
/// One playing of a clip. The main thread steers it through the volatile fields and keeps its time; the device
/// thread renders it. Neither waits for the other.
/// </summary>
internal sealed class Voice(AudioClip clip) : IDisposable
{
    public volatile float Volume;
    public volatile bool Loop;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    private const float RampSeconds = 0.02f;

    // A loop has no ending of its own, so it is given one.
    private const float LoopFadeSeconds = 0.25f;

    private Playhead? _playhead;
    private float _gain;

    public AudioClip Clip => clip;

    /// <summary>The part of its volume that this voice gets. Fixed before the device sees the voice.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Seconds into the clip on the engine's clock, which runs with or without a device.</summary>
    public double Position { get; private set; }

    /// <summary>Whether it is over on the engine's clock. The device lags a little and still plays the end.</summary>
    public bool HasEnded => IsStopped || (!Loop && Position >= clip.Length);

    public void Advance(double seconds)
    {
        if (!IsPaused)
        {
            Position = Loop && clip.Length > 0 ? (Position + seconds) % clip.Length : Position + seconds;
        }
    }

    /// <summary>Adds the next frames to the mix, on the device thread. False once nothing more will come.</summary>
    public bool Render(Span<Vector2> mix, bool isMixerPaused)
    {
        var isStopped = IsStopped;
        var isHeld = IsPaused || isMixerPaused;
        var loop = Loop;
        var target = isStopped || isHeld ? 0 : Volume * Share;
        var rampStep = 1 / ((isStopped && loop ? LoopFadeSeconds : RampSeconds) * AudioMixer.SampleRate);
        if (_playhead is null)
        {
            // Ramping up at the start would blunt the clip's attack.
            _gain = target;
        }

        foreach (ref Vector2 output in mix)
        {
            if (_gain == 0 && (isStopped || isHeld))
            {
                return !isStopped;
            }

            _playhead ??= new Playhead(clip);
            if (!_playhead.TryRead(loop, out Vector2 frame))
            {
                return false;
            }

            _gain += Math.Clamp(target - _gain, -rampStep, rampStep);
            output += frame * _gain;
        }

        return true;
    }

    public void Dispose() => _playhead?.Dispose();
}
