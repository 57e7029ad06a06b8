using NVorbis;
using Quarnel.Engine.Content;

namespace Quarnel.Engine.Audio;

/// <summary>
/// A sound in one or two channels. A wave file is held in memory, which suits effects. An Ogg file is streamed and
/// decoded on the device thread while it plays, which suits music.
/// </summary>
public sealed class AudioClip : Asset
{
    private readonly Func<ISampleReader> _openReader;

    /// <summary>Makes a clip of interleaved samples from -1 to 1.</summary>
    public AudioClip(float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
        : this(samples.Length, channels, sampleRate, () => new MemorySampleReader(samples))
    {
        MemorySize = (long)samples.Length * sizeof(float);
    }

    private AudioClip(long sampleCount, int channels, int sampleRate, Func<ISampleReader> openReader)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || sampleCount % channels != 0)
        {
            throw new ArgumentException("A clip needs whole frames of one or two channels, and a sample rate.");
        }

        Channels = channels;
        SampleRate = sampleRate;
        Length = (float)((double)sampleCount / channels / sampleRate);
        _openReader = openReader;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>0 for a streamed clip.</summary>
    public override long MemorySize { get; }

    internal static AudioClip Load(ContentFile file)
    {
        try
        {
            return file.FileName.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase) ? LoadOgg(file) : LoadWave(file);
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentException)
        {
            throw ContentException.In(file.FileName, exception.Message, exception);
        }
    }

    internal ISampleReader OpenReader() => _openReader();

    private static AudioClip LoadWave(ContentFile file)
    {
        var wave = WaveFile.Parse(file.ReadBytes());
        return new AudioClip(wave.Samples, wave.Channels, wave.SampleRate);
    }

    private static AudioClip LoadOgg(ContentFile file)
    {
        using var stream = file.Open();
        using var ogg = new VorbisReader(stream, closeOnDispose: false);
        var sampleCount = ogg.TotalSamples * ogg.Channels;
        return new AudioClip(sampleCount, ogg.Channels, ogg.SampleRate, () => new OggSampleReader(file.Open()));
    }
}
