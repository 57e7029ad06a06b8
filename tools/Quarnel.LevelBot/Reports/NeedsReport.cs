using Quarnel.LevelBot.Playing;

namespace Quarnel.LevelBot.Reports;

/// <summary>
/// The moves or seconds that a level takes when its limit is lifted: the way to choose a limit, and to find boards that
/// can no longer be won.
/// </summary>
internal sealed class NeedsReport : IReport
{
    private const int AmpleLimit = 200;

    private static readonly int[] Percentages = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

    public string[] Columns { get; } =
        ["level", $"limit that wins {string.Join(" / ", Percentages)}%", $"not won in {AmpleLimit}"];

    public object[] Measure(int level, int seeds)
    {
        var outcomes = Enumerable.Range(1, seeds).Select(seed => Play(level, seed)).ToList();
        return
        [
            level,
            new Sample(outcomes.Select(outcome => outcome.Used)).Percentiles(Percentages),
            outcomes.Count(outcome => !outcome.IsWon),
        ];
    }

    private static Outcome Play(int level, int seed)
    {
        using var attempt = new Attempt(level, seed);
        attempt.Level.limit = AmpleLimit;
        attempt.Level.awardBoostersWithRemainingMoves = false;
        return attempt.Play();
    }
}
