/*
 * Reads the arguments by recursion: Parse takes one option, parses the rest, and sets its own
 * value over that result. The first of a repeated option therefore wins, so --seeds 5 --seeds 9
 * gives 5, and one bad argument makes the whole result null.
 */
using Brindle.Game.Common;

namespace Quarnel.LevelBot;

/// <summary>What follows the command on the command line.</summary>
internal sealed record Options
{
    public IReadOnlyList<int> Levels { get; init; } = [.. Enumerable.Range(1, new QuarnelManager().configuredLevelNum)];

    public int Seeds { get; init; } = 50;

    /// <summary>Measures in this process, and prints no heading.</summary>
    public bool RowsOnly { get; init; }

    /// <summary>Null when the arguments make no sense.</summary>
    public static Options? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--rows-only", .. var rest] when Parse(rest) is { } options => options with { RowsOnly = true },
        ["--seeds", var text, .. var rest] when Numbers(text) is [var seeds] && Parse(rest) is { } options =>
            options with { Seeds = seeds },
        ["--levels", var text, .. var rest] when Numbers(text) is { } levels && Parse(rest) is { } options =>
            options with { Levels = levels },
        _ => null,
    };

    /// <summary>
    /// A part that is no integer counts as 0, so "3,x" becomes 3 and 0 and the whole list is
    /// refused.
    /// </summary>
    private static int[]? Numbers(string text)
    {
        var numbers = Array.ConvertAll(text.Split(','), part => int.TryParse(part, out var number) ? number : 0);
        return numbers.Min() > 0 ? numbers : null;
    }
}
