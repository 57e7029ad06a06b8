using System.Runtime.InteropServices;

namespace Quarnel.Engine.Audio;

/// <summary>
/// Mixes every playing source into one stereo signal. The host's sound device pulls it through <see cref="Mix"/> on a
/// thread of its own; everything else happens on the main thread, which never waits for decoding or mixing.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Copies of a clip that start together add up in phase. These shares make many a little louder than one (4 dB).
    private static readonly float[] SharesOfCopies = [1, 0.2f, 0.15f, 0.1f, 0.1f, 0.05f];

    private readonly GameEngine _engine;

    // The main thread's: voices begun in this frame, and those that have not ended on the engine's clock.
    private readonly List<Voice> _starting = [];
    private readonly List<Voice> _running = [];

    // Running voices that the device has yet to take. Without a device they leave when they end.
    private readonly Lock _handOverLock = new();
    private readonly List<Voice> _handedOver = [];

    // The device thread's.
    private readonly Lock _mixLock = new();
    private readonly List<Voice> _mixing = [];
    private readonly Limiter _limiter = new();
    private bool _isClosed;

    internal AudioMixer(GameEngine engine) => _engine = engine;

    /// <summary>
    /// Fills a buffer with the next samples, left and right in turn. Any thread may call this. It gives silence while
    /// the engine is suspended and after the engine is disposed.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        lock (_mixLock)
        {
            if (_isClosed)
            {
                return;
            }

            lock (_handOverLock)
            {
                _mixing.AddRange(_handedOver);
                _handedOver.Clear();
            }

            for (var i = _mixing.Count - 1; i >= 0; i--)
            {
                if (!Render(_mixing[i], frames))
                {
                    _mixing[i].Dispose();
                    _mixing.RemoveAt(i);
                }
            }

            _limiter.Apply(frames);
        }
    }

    /// <summary>The voice sounds from the end of the frame, so that what is set after this call is in place.</summary>
    internal Voice Start(AudioClip clip)
    {
        var voice = new Voice(clip);
        _starting.Add(voice);
        return voice;
    }

    internal void EndFrame(float realSeconds)
    {
        foreach (var voice in _running)
        {
            voice.Advance(realSeconds);
        }

        _running.AddRange(_starting);
        _running.RemoveAll(static voice => voice.HasEnded);
        lock (_handOverLock)
        {
            for (var i = 0; i < _starting.Count; i++)
            {
                _starting[i].Share = ShareOfStartingVoice(i);
                _handedOver.Add(_starting[i]);
            }

            _handedOver.RemoveAll(static voice => voice.HasEnded || voice.Share == 0);
        }

        _starting.Clear();
    }

    internal void Close()
    {
        lock (_mixLock)
        {
            _isClosed = true;
            _mixing.ForEach(voice => voice.Dispose());
            _mixing.Clear();
        }
    }

    private float ShareOfStartingVoice(int index)
    {
        var voice = _starting[index];
        var copies = 0;
        for (var i = 0; i < index && !voice.Loop; i++)
        {
            if (_starting[i] is { IsStopped: false, Volume: > 0 } earlier && earlier.Clip == voice.Clip)
            {
                copies++;
            }
        }

        return copies < SharesOfCopies.Length ? SharesOfCopies[copies] : 0;
    }

    private bool Render(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.Render(frames, _engine.IsSuspended);
        }
        catch (Exception exception)
        {
            // A damaged or vanished file must not take the device thread, and with it the process, down.
            Report(voice.Clip, exception);
            return false;
        }
    }

    private void Report(AudioClip clip, Exception exception) =>
        _engine.Post(() => EngineLog.Error($"Cannot play {clip.Path}: {exception.Message}"));
}
