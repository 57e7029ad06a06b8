using Brindle.Game.Common;
using Quarnel.LevelBot.Playing;
using Quarnel.Testing;

namespace Quarnel.LevelBot.Tests;

public class ShippedLevelTests
{
    // Any change to how the game draws its numbers deals every seed anew. The first winning seed is as fixed as a
    // listed one and needs no upkeep: a level won one time in three loses this many in a row once in 25,000 deals.
    private const int MostSeeds = 25;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, new QuarnelManager().configuredLevelNum)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_bot_wins_the_level_with_a_star(int level)
    {
        var outcomes = Enumerable.Range(1, MostSeeds).Select(seed => Play(level, seed));

        Assert.Contains(outcomes, outcome => outcome is { IsWon: true, Stars: > 0 });
    }

    [Fact]
    public void An_attempt_repeats_exactly_on_its_seed()
    {
        var first = Play(level: 25, seed: 1);

        Assert.NotEqual(first, Play(level: 25, seed: 2));
        Assert.Equal(first, Play(level: 25, seed: 1));
    }

    [Fact]
    public void An_attempt_that_runs_out_of_moves_is_no_win()
    {
        using var attempt = new Attempt(level: 30, seed: 1);
        attempt.Level.limit = 2;

        Assert.True(attempt.Play() is { IsWon: false, Used: 2 });
    }

    [Fact]
    public void Every_level_fits_the_screen_and_keeps_its_star_marks_apart()
    {
        using var app = TestApp.StartEmpty();

        Assert.All<int>(Levels, number =>
        {
            var level = Level.Load(number);
            Assert.InRange(level.width, 6, 9);
            Assert.InRange(level.height, 6, 10);
            Assert.InRange(level.goals.Count, 1, level.goals.OfType<ReachScoreGoal>().Any() ? 3 : 4);
            Assert.InRange(level.score1, level.score3 / 5, level.score2 - (level.score3 / 5));
            Assert.InRange(level.score2, level.score1, level.score3 - (level.score3 / 5));
        });
    }

    private static Outcome Play(int level, int seed)
    {
        using var attempt = new Attempt(level, seed);
        return attempt.Play();
    }
}
