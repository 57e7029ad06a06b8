using NVorbis;

namespace Quarnel.Engine.Audio;

/// <summary>Decodes Ogg Vorbis as it is read. Owns the stream, which must be seekable.</summary>
internal sealed class OggSampleReader(Stream stream) : ISampleReader
{
    private VorbisReader? _decoder;

    public int Read(Span<float> samples)
    {
        _decoder ??= new VorbisReader(stream, closeOnDispose: false);
        return _decoder.ReadSamples(samples);
    }

    public void Rewind()
    {
        _decoder?.Dispose();
        _decoder = null;
        stream.Position = 0;
    }

    public void Dispose()
    {
        _decoder?.Dispose();
        stream.Dispose();
    }
}
