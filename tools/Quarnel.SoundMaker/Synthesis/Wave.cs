namespace Quarnel.SoundMaker.Synthesis;

/// <summary>The building blocks of a note. Times are in seconds and frequencies in hertz.</summary>
internal static class Wave
{
    /// <summary>After this many decay times a note has fallen by 60 dB.</summary>
    public const double DecaysToSilence = 7;

    /// <summary>Samples a function of time and eases both ends to zero, so that no note can click.</summary>
    public static float[] Render(double seconds, double attack, double release, Func<double, double> signal)
    {
        float[] samples = new float[Track.Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Track.SampleRate;
            samples[i] = (float)(signal(time) * Ease(time / attack) * Ease((seconds - time) / release));
        }

        return samples;
    }

    /// <summary>A struck body: partials at multiples of the pitch, each dying away at its own rate.</summary>
    public static float[] Struck(
        double pitch, double attack, params (double Ratio, double Level, double Decay)[] partials)
    {
        var audible = partials.Where(partial => partial.Ratio * pitch < 12000).ToArray();
        double seconds = DecaysToSilence * audible.Max(partial => partial.Decay);
        return Render(seconds, attack, release: 0.01, time =>
        {
            double sum = 0;
            foreach ((double ratio, double level, double decay) in audible)
            {
                sum += level * Math.Exp(-time / decay) * Sine(ratio * pitch * time);
            }

            return sum;
        });
    }

    /// <summary>A sine that slides from one pitch to another: a bubble going up, a drum going down.</summary>
    public static float[] Glide(double from, double to, double slide, double decay)
    {
        return Render(DecaysToSilence * decay, attack: 0.002, release: 0.01, time =>
        {
            double cycles = to * time + (from - to) * slide * (1 - Math.Exp(-time / slide));
            return Math.Exp(-time / decay) * Sine(cycles);
        });
    }

    /// <summary>Noise in a band whose centre moves from one frequency to another.</summary>
    public static float[] Noise(double from, double to, double attack, double decay, int seed = 1)
    {
        var random = new Random(seed);
        double seconds = attack + DecaysToSilence * decay;
        var first = new BandPass();
        var second = new BandPass();
        float[] samples = Render(seconds, attack, release: 0.01, time =>
        {
            double centre = to + (from - to) * Math.Exp(-time / (attack + decay));
            double band = second.Next(first.Next(random.NextDouble() * 2 - 1, centre), centre);
            return band * Math.Exp(-Math.Max(0, time - attack) / decay);
        });

        float peak = samples.Max(Math.Abs);
        return [.. samples.Select(sample => sample / peak)];
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Rises smoothly from 0 to 1 as the progress does, and stays there.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private sealed class BandPass
    {
        private const double Damping = 0.9;

        private double _band;
        private double _low;

        public double Next(double input, double centre)
        {
            double g = Math.Tan(Math.PI * centre / Track.SampleRate);
            double band = (_band + g * (input - _low)) / (1 + g * (g + Damping));
            _band = 2 * band - _band;
            _low += 2 * g * band;
            return band;
        }
    }
}
