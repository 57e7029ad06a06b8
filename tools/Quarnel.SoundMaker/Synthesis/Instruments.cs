namespace Quarnel.SoundMaker.Synthesis;

/// <summary>The toy orchestra. Each method is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>A tuned wooden bar under a soft mallet. Low bars ring longer.</summary>
    public static float[] Marimba(double pitch, double held)
    {
        double decay = 0.22 * Math.Sqrt(440 / pitch);
        return Wave.Struck(pitch, 0.002, (1, 1, decay), (2, 0.04, decay / 2), (4, 0.3, decay / 4), (9.9, 0.05, 0.015));
    }

    public static float[] Kalimba(double pitch, double held)
    {
        double decay = 0.42 * Math.Sqrt(440 / pitch);
        return Wave.Struck(
            pitch, 0.003, (1, 0.9, decay), (2, 0.14, decay / 2), (3, 0.06, decay / 3), (5.9, 0.14, 0.03));
    }

    /// <summary>A music-box bell. Two partials just apart make it shimmer.</summary>
    public static float[] Bell(double pitch, double held)
    {
        return Wave.Struck(
            pitch, 0.002, (1, 0.6, 0.5), (1.003, 0.2, 0.4), (2, 0.16, 0.25), (4, 0.07, 0.1), (5.4, 0.04, 0.04));
    }

    /// <summary>A short, bright ping: coins and ice.</summary>
    public static float[] Glass(double pitch, double held)
    {
        return Wave.Struck(pitch, 0.001, (1, 1, 0.07), (2.32, 0.25, 0.035), (4.25, 0.08, 0.02));
    }

    public static float[] WoodBlock(double pitch, double held)
    {
        return Wave.Struck(pitch, 0.001, (1, 1, 0.022), (1.6, 0.3, 0.012), (2.7, 0.2, 0.008));
    }

    /// <summary>A bubble that rises to its pitch.</summary>
    public static float[] Pop(double pitch, double held) => Wave.Glide(pitch / 2, pitch, slide: 0.008, decay: 0.03);

    /// <summary>A round plucked bass, with enough overtones to be heard on a small speaker.</summary>
    public static float[] Bass(double pitch, double held)
    {
        return Wave.Render(held + 0.08, attack: 0.008, release: 0.12, time =>
            Math.Exp(-time / 0.7) * Wave.Sine(pitch * time)
            + 0.5 * Math.Exp(-time / 0.35) * Wave.Sine(2 * pitch * time)
            + 0.22 * Math.Exp(-time / 0.2) * Wave.Sine(3 * pitch * time)
            + 0.1 * Math.Exp(-time / 0.1) * Wave.Sine(4 * pitch * time));
    }

    /// <summary>A clay whistle whose vibrato grows as the note is held.</summary>
    public static float[] Ocarina(double pitch, double held)
    {
        return Wave.Render(held + 0.06, attack: 0.05, release: 0.14, time =>
        {
            double vibrato = 0.004 * pitch / (Math.Tau * 5) * Wave.Ease(time / 0.5) * Wave.Sine(5 * time);
            double cycles = pitch * time + vibrato;
            double tone = Wave.Sine(cycles) + 0.08 * Wave.Sine(2 * cycles) + 0.06 * Wave.Sine(3 * cycles);
            return 0.5 * Math.Exp(-time / 2) * tone;
        });
    }

    /// <summary>A slow, warm bed for the chords.</summary>
    public static float[] Pad(double pitch, double held)
    {
        return Wave.Render(held + 0.35, attack: 0.4, release: 0.6, time =>
            0.7 * Wave.Sine(pitch * time)
            + 0.2 * Wave.Sine(1.003 * pitch * time)
            + 0.16 * Wave.Sine(1.998 * pitch * time)
            + 0.06 * Wave.Sine(3.003 * pitch * time));
    }
}
