/*
 * Turns the bytes of a wave file into interleaved float samples. Parse checks the header, then has
 * FindChunk search for the format and for the data, each time from the first chunk, so their order
 * does not matter. Input that fails a check throws InvalidDataException.
 */
using System.Buffers.Binary;

namespace Quarnel.Engine.Audio;

/// <summary>The contents of a 16-bit PCM wave file.</summary>
internal sealed record WaveFile(int SampleRate, int Channels, float[] Samples)
{
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    public static WaveFile Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderBytes || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("This is not a wave file.");
        }

        ReadOnlySpan<byte> format = FindChunk(file, "fmt "u8);
        // A match also proves that the chunk has at least 16 bytes, which the sample rate's read
        // at offset 4 relies on.
        if (format is not [1, 0, var channels and (1 or 2), 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
        {
            throw new InvalidDataException("A wave file must hold 16-bit PCM in one or two channels.");
        }

        ReadOnlySpan<byte> data = FindChunk(file, "data"u8);
        // The division drops an incomplete last frame: 10 bytes of stereo give 10 / 4 * 2 = 4
        // samples.
        float[] samples = new float[data.Length / (sizeof(short) * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            // Maps -32768 to -1 and 32767 to just below 1.
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * sizeof(short))..]) / 32768f;
        }

        return new WaveFile(BinaryPrimitives.ReadInt32LittleEndian(format[4..]), channels, samples);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        ReadOnlySpan<byte> rest = file[FileHeaderBytes..];
        while (rest.Length >= ChunkHeaderBytes)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // A size above int.MaxValue reads as negative; without this check, Slice could get a
            // bad length.
            if (size < 0 || size > rest.Length - ChunkHeaderBytes)
            {
                break;
            }

            if (rest.StartsWith(name))
            {
                return rest.Slice(ChunkHeaderBytes, size);
            }

            // Chunks are padded to an even size.
            rest = rest[Math.Min(rest.Length, ChunkHeaderBytes + size + size % 2)..];
        }

        throw new InvalidDataException("The wave file is incomplete.");
    }
}
