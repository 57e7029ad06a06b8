namespace Quarnel.Engine.Audio;

/// <summary>Moves through a clip one stereo frame at a time, at the mixer's rate. For the device thread.</summary>
internal sealed class Playhead(AudioClip clip) : IDisposable
{
    private readonly ISampleReader _reader = clip.OpenReader();
    private readonly float[] _buffer = new float[256 * clip.Channels];
    private readonly double _stride = (double)clip.SampleRate / AudioMixer.SampleRate;
    private int _buffered;
    private int _consumed;
    private Vector2 _before;
    private Vector2 _after;

    // How far the head is past _before, in frames of the clip. It starts one frame after _after, on the first.
    private double _offset = 2;

    /// <summary>Gives the next frame (X left, Y right), or false when the clip has ended.</summary>
    public bool TryRead(bool loop, out Vector2 frame)
    {
        for (; _offset > 1; _offset--)
        {
            if (_consumed == _buffered && !TryRefill(loop))
            {
                frame = default;
                return false;
            }

            _before = _after;
            _after = new Vector2(_buffer[_consumed], _buffer[_consumed + clip.Channels - 1]);
            _consumed += clip.Channels;
        }

        frame = Vector2.Lerp(_before, _after, (float)_offset);
        _offset += _stride;
        return true;
    }

    public void Dispose() => _reader.Dispose();

    private bool TryRefill(bool loop)
    {
        _consumed = 0;
        _buffered = _reader.Read(_buffer);
        if (_buffered == 0 && loop)
        {
            _reader.Rewind();
            _buffered = _reader.Read(_buffer);
        }

        return _buffered > 0;
    }
}
