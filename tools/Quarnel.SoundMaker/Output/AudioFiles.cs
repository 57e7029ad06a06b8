/*
 * Writes samples as a WAVE file, header included, or as an Ogg file by way of a temporary WAVE
 * file that the program oggenc encodes. Both create a missing target directory, since WriteOgg
 * goes through WriteWave.
 */
using System.Diagnostics;
using Quarnel.SoundMaker.Synthesis;

namespace Quarnel.SoundMaker.Output;

/// <summary>Writes finished audio to disk.</summary>
internal static class AudioFiles
{
    /// <summary>Writes 16-bit PCM with one channel for each array.</summary>
    public static void WriteWave(string path, params float[][] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The first channel sets the length for all, so the others need at least as many samples.
        int frames = channels[0].Length;
        int frameBytes = channels.Length * sizeof(short);

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size of what follows this field: 1,000 stereo frames of 4 bytes make 4,000 bytes of
        // data, and 4,036 here.
        writer.Write(36 + frames * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (float[] channel in channels)
            {
                // A sample of 1 becomes 32,767. One of 1.1 would be 36,044, and throws an
                // OverflowException instead of wrapping round to a negative value.
                writer.Write(checked((short)Math.Round(channel[frame] * short.MaxValue)));
            }
        }
    }

    public static void WriteOgg(string path, Track track)
    {
        string wave = Path.ChangeExtension(path, ".tmp.wav");
        WriteWave(wave, track.Left, track.Right);
        try
        {
            // A fixed serial number makes the same score give the same bytes.
            using var encoder = Process.Start("oggenc", ["--quiet", "--quality=4", "--serial=1", "-o", path, wave]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
            {
                throw new IOException($"Could not encode {path}.");
            }
        }
        finally
        {
            File.Delete(wave);
        }
    }
}
