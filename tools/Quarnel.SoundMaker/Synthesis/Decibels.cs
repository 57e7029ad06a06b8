namespace Quarnel.SoundMaker.Synthesis;

/// <summary>Converts levels. 0 dB is full scale.</summary>
internal static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromGain(double gain) => 20 * Math.Log10(gain);
}
