/*
 * Round-trips data through the LZ4 block codec and compares the result byte by byte. Run drives it
 * for both codec variants: it round-trips a small buffer, then the sample directory in chunks,
 * then each of its files whole. RoundTrip decodes into a buffer of known length and feeds the two
 * stopwatches, while DecompressUnknownSize has to find the length by trying. Test resets the
 * stopwatches first, so after Run they hold only the time of the last variant's chunks.
 */
using System.Diagnostics;
using K4os.Compression.LZ4;

namespace Quarnel.App.Devtools.Demos.Samples;

/// <summary>Sends files through the LZ4 block codec and back. A difference throws.</summary>
public sealed class Lz4Demo : Component
{
    private const int Passes = 10;
    private const int ChunkLength = 8 * 1024 * 1024;

    private readonly Stopwatch _compressing = new();
    private readonly Stopwatch _decompressing = new();

    /// <summary>The time that the last <see cref="Test"/> spent compressing.</summary>
    public TimeSpan CompressionTime => _compressing.Elapsed;

    public TimeSpan DecompressionTime => _decompressing.Elapsed;

    private static string SampleFile => Path.Combine(Application.ContentDirectory, "Widgets", "Popup.xml");

    private static string SampleDirectory => Path.Combine(Application.ContentDirectory, "Widgets");

    /// <summary>Whether the sample file comes back as it was.</summary>
    public bool Runlz4()
    {
        var original = File.ReadAllBytes(SampleFile);
        return original.AsSpan().SequenceEqual(DecompressUnknownSize(Compress(original)));
    }

    /// <summary>Runs every test with both variants of the codec, then waits for a line from the console.</summary>
    public void Run()
    {
        // This switch is static and applies to every user of the codec in the process, hence the
        // restore in finally, which also runs when a test throws.
        var wasEnforced = LZ4Codec.Enforce32;
        try
        {
            foreach (var is32Bit in (ReadOnlySpan<bool>)[true, false])
            {
                LZ4Codec.Enforce32 = is32Bit;
                TestEmpty();
                Test(SampleDirectory);
                TestUnknownSize(SampleDirectory);
            }
        }
        finally
        {
            LZ4Codec.Enforce32 = wasEnforced;
        }

        Console.ReadLine();
    }

    /// <summary>
    /// Fifty zero bytes, not an empty array. Called on its own, this adds to the times of the last
    /// Test.
    /// </summary>
    public void TestEmpty() => RoundTrip(new byte[50]);

    public void Test(string directory)
    {
        _compressing.Reset();
        _decompressing.Reset();
        var chunk = new byte[ChunkLength];
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var path in Directory.GetFiles(directory))
            {
                using var file = File.OpenRead(path);
                // ReadAtLeast fills the chunk unless the file ends first, so 20 MiB becomes blocks
                // of 8, 8 and 4 MiB. Zero ends the loop, and an empty file is never round-tripped.
                while (file.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) is > 0 and var length)
                {
                    RoundTrip(chunk.AsSpan(0, length));
                }
            }
        }
    }

    public void TestUnknownSize(string directory)
    {
        foreach (var path in Directory.GetFiles(directory))
        {
            var original = File.ReadAllBytes(path);
            if (!original.AsSpan().SequenceEqual(DecompressUnknownSize(Compress(original))))
            {
                throw new InvalidDataException("Compressing/Decompressing " + path + " failed.");
            }
        }
    }

    private static ReadOnlySpan<byte> Compress(ReadOnlySpan<byte> original)
    {
        var buffer = new byte[LZ4Codec.MaximumOutputSize(original.Length)];
        return buffer.AsSpan(0, LZ4Codec.Encode(original, buffer));
    }

    // A block does not say how long it was, but one byte of it never stands for more than 255.
    private static ReadOnlySpan<byte> DecompressUnknownSize(ReadOnlySpan<byte> compressed)
    {
        // Computed as a long, since 255 times the length can exceed an int.
        var most = Math.Min(255L * compressed.Length, Array.MaxLength);
        // Decode returns a negative number when the buffer is too small, so the room grows
        // fourfold. For 100 bytes it tries 100, 400, 1600, 6400 and finally the limit of 25500. If
        // that fails too, the result is empty. Empty input ends after one try.
        for (long room = compressed.Length; ; room *= 4)
        {
            var buffer = new byte[Math.Min(room, most)];
            var length = LZ4Codec.Decode(compressed, buffer);
            if (length >= 0 || room >= most)
            {
                return buffer.AsSpan(0, Math.Max(0, length));
            }
        }
    }

    private void RoundTrip(ReadOnlySpan<byte> original)
    {
        _compressing.Start();
        var compressed = Compress(original);
        _compressing.Stop();

        var restored = new byte[original.Length];
        _decompressing.Start();
        var length = LZ4Codec.Decode(compressed, restored);
        _decompressing.Stop();

        // A failed decode counts as zero bytes and a short one as a shorter prefix, so both throw
        // below.
        var same = original.CommonPrefixLength(restored.AsSpan(0, Math.Max(0, length)));
        if (same < original.Length)
        {
            throw new InvalidDataException("Original bytes and decompressed bytes differ starting at byte " + same);
        }
    }
}
