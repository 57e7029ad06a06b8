using System.Globalization;

namespace Quarnel.Bench.Reporting;

/// <summary>How a trial sums up its samples and hands the result over.</summary>
internal static class Measurements
{
    /// <summary>Writes a line for <see cref="Readings.Take"/> in the process that started this one.</summary>
    public static void Report(this Figure figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure} {value}"));

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that so many percent of all do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
