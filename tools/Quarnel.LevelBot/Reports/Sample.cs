namespace Quarnel.LevelBot.Reports;

/// <summary>Measured numbers, in rising order.</summary>
internal sealed class Sample(IEnumerable<int> values)
{
    private readonly int[] _sorted = [.. values.Order()];

    /// <summary>For each percentage, the least value that so many of the values stay within.</summary>
    public string Percentiles(params int[] percentages) => _sorted.Length == 0
        ? "-"
        : string.Join(" / ", percentages.Select(percent => _sorted[Math.Max(0, (_sorted.Length * percent) - 1) / 100]));
}
