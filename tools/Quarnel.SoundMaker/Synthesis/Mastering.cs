namespace Quarnel.SoundMaker.Synthesis;

/// <summary>The last steps before a track is written. Loudness is RMS in decibels.</summary>
internal static class Mastering
{
    /// <summary>Adds a little room and a clean end, and sets the loudness of the strongest 0.1 s.</summary>
    public static Track FinishEffect(this Track track, double loudness, double room = 0.12)
    {
        Room.Apply(track, ringSeconds: 0.5, room);
        int frames = track.Left.Length;
        foreach (float[] channel in new[] { track.Left, track.Right })
        {
            RemoveRumble(channel);
            for (int i = 0; i < frames; i++)
            {
                channel[i] *= (float)Wave.Ease((frames - 1 - i) / (0.4 * frames));
            }
        }

        int window = Track.Frames(0.1);
        double strongest = Enumerable.Range(0, (frames - window) / 100)
            .Max(step => Rms(track.Left.AsSpan(step * 100, window)));
        return Amplify(track, Decibels.ToGain(loudness) / strongest);
    }

    public static Track FinishLoop(this Track track, double loudness)
    {
        return Amplify(track, Decibels.ToGain(loudness) / Rms([.. track.Left, .. track.Right]));
    }

    // A note that dies within a few cycles leaves an offset, which thumps when copies pile up.
    private static void RemoveRumble(float[] channel)
    {
        const float Rate = MathF.Tau * 35 / Track.SampleRate;
        float rumble = 0;
        for (int i = 0; i < channel.Length; i++)
        {
            rumble += Rate * (channel[i] - rumble);
            channel[i] -= rumble;
        }
    }

    private static Track Amplify(Track track, double gain)
    {
        for (int i = 0; i < track.Left.Length; i++)
        {
            track.Left[i] *= (float)gain;
            track.Right[i] *= (float)gain;
        }

        return track;
    }

    private static double Rms(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += sample * sample;
        }

        return Math.Sqrt(energy / samples.Length);
    }
}
