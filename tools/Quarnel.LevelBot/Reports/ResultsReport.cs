/*
 * Plays a level once for each seed from 1 to seeds, then sums up the outcomes in one row. Stalls
 * are counted over wins and losses alike.
 */
using Brindle.Game.Common;
using Quarnel.LevelBot.Playing;

namespace Quarnel.LevelBot.Reports;

/// <summary>How a level plays as it is shipped. Stars, what is left and the scores are those of the wins.</summary>
internal sealed class ResultsReport : IReport
{
    public string[] Columns { get; } =
        ["level", "limit", "won", "0 / 1 / 2 / 3 stars", "median left", "score: least / quartiles / best", "stalls"];

    public object[] Measure(int level, int seeds)
    {
        var outcomes = new List<Outcome>();
        var design = new Level();
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var attempt = new Attempt(level, seed);
            // Kept for the limit and its type, which the row needs once the loop is over.
            design = attempt.Level;
            outcomes.Add(attempt.Play());
        }

        // The win rate is a whole-number division, so 2 wins of 3 show as 66%, and seeds must be
        // at least 1. Without a win, the two samples print "-".
        var wins = outcomes.FindAll(outcome => outcome.IsWon);
        return
        [
            level,
            $"{design.limit} {(design.limitType == LimitType.Time ? "s" : "moves")}",
            $"{100 * wins.Count / seeds}%",
            string.Join(" / ", Enumerable.Range(0, 4).Select(stars => wins.Count(win => win.Stars == stars))),
            new Sample(wins.Select(win => design.limit - win.Used)).Percentiles(50),
            new Sample(wins.Select(win => win.Score)).Percentiles(0, 25, 50, 75, 100),
            outcomes.Sum(outcome => outcome.Stalls),
        ];
    }
}
