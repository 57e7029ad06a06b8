namespace Quarnel.Engine.Audio;

/// <summary>One pass through a clip's samples, in the clip's own rate and channels.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Reads whole interleaved frames. Returns the number of samples read, 0 at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
