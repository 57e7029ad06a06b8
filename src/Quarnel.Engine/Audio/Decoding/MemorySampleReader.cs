/*
 * Copies samples out of an array from a moving position; a request beyond the end is cut short,
 * then gives 0 until Rewind.
 */
namespace Quarnel.Engine.Audio;

/// <summary>Reads samples that are already decoded.</summary>
internal sealed class MemorySampleReader(float[] source) : ISampleReader
{
    private int _position;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, source.Length - _position);
        source.AsSpan(_position, count).CopyTo(samples);
        _position += count;
        return count;
    }

    public void Rewind() => _position = 0;

    public void Dispose()
    {
    }
}
