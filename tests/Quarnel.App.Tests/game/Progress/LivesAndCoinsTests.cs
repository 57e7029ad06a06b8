/*
 * Checks how lives refill over time and how lives and coins are stored and announced. Start
 * prepares the store, then brings up the game manager, whose lives system works out what is due
 * from the saved time. After that the tests step the clock in seconds or frames and read SavedGame
 * or what a subscriber heard. The period used here is 300 seconds and the ceiling is 15 lives.
 */
using System.Globalization;
using Brindle.Game.Common;
using Quarnel.Engine.Hosting;

namespace Quarnel.App.Tests.Game.Progress;

public class LivesAndCoinsTests
{
    private static LivesSystem Lives => QuarnelManager.instance.livesSystem;

    [Fact]
    public void Lost_lives_come_back_one_a_period_up_to_the_ceiling()
    {
        using var app = Start();
        Assert.Equal((15, 150, true), (SavedGame.Lives, SavedGame.Coins, SavedGame.IsSoundEnabled));
        Lives.RemoveLife();
        Lives.RemoveLife();

        // Four quarter-second frames make a second, and 0.25 is exact in binary, so the sum does
        // not drift. After 299 s no life has come, one second later there is one, and 900 s more
        // add the single one missing.
        app.Step(299 * 4, frameSeconds: 0.25f);
        Assert.Equal(13, SavedGame.Lives);
        app.Step(4, frameSeconds: 0.25f);
        Assert.Equal(14, SavedGame.Lives);
        app.Step(900 * 4, frameSeconds: 0.25f);
        Assert.Equal(15, SavedGame.Lives);
    }

    [Fact]
    public void A_still_window_that_steps_the_game_seldom_grants_a_life_on_time()
    {
        using var app = Start();
        Lives.RemoveLife();
        var lost = Time.Real;

        // The window steps a still picture every tenth of a second and the little that a step takes, and wakes sooner
        // for the next second of the countdown. Without that, each second came 0.04 s late.
        while (SavedGame.Lives < 15)
        {
            app.StepStill(0.001f, longestStep: 0.104f);
        }

        // The life may come up to one frame late but never early.
        Assert.InRange(Time.Real - lost, 300, 300 + HeadlessHost.FrameSeconds);
    }

    /// <summary>
    /// A due time 610.5 s ago gives one life at once and two for the 600 s since, so 3 becomes 6,
    /// and 10.5 s of the next 300 are gone. After 1e7 s the lives are full and no countdown is
    /// heard.
    /// </summary>
    [Theory]
    [InlineData(100.5, 3, 100)]
    [InlineData(-10.5, 4, 290)]
    [InlineData(-610.5, 6, 290)]
    [InlineData(-1e7, 15, null)]
    [InlineData(1e7, 3, 300)] // The clock was set back.
    [InlineData(null, 3, 300)] // The stored time is rubbish.
    public void Time_spent_away_counts(double? dueInSeconds, int lives, int? secondsLeft)
    {
        using var app = Start(dueInSeconds);
        int? heard = null;

        // Subscribing must report the running countdown straight away; no frame is stepped before
        // the check.
        Lives.Subscribe((left, _) => heard = (int)left.TotalSeconds, _ => { });

        Assert.Equal(lives, SavedGame.Lives);
        Assert.Equal(secondsLeft.HasValue, heard.HasValue);
        Assert.Equal(secondsLeft ?? 0, heard ?? 0, tolerance: 1d);
    }

    [Fact]
    public void A_countdown_with_less_than_a_second_left_still_grants_its_life()
    {
        // Half a second is zero in whole seconds, which must not be taken for no countdown at all.
        using var app = Start(dueInSeconds: 0.5);

        app.StepSeconds(1.2f);

        Assert.Equal(4, SavedGame.Lives);
    }

    [Fact]
    public void A_life_lost_in_the_last_minutes_of_the_calendar_keeps_its_countdown_across_a_restart()
    {
        // Two minutes before the last moment a DateTime can hold, so a due time 300 s ahead cannot
        // be represented.
        var lastMinutes = new SteppedCalendar(new DateTimeOffset(9999, 12, 31, 23, 58, 0, TimeSpan.Zero));
        using var app = Start(calendar: lastMinutes);
        var heard = new List<int>();
        Lives.Subscribe((left, _) => heard.Add((int)left.TotalSeconds), _ => { });

        Lives.RemoveLife();
        app.StepSeconds(30);
        Assert.Equal([300, 299, 271], [heard[0], heard[1], heard[^1]]);
        // The restart leaves no game manager behind, so it is started again, this time from the
        // stored values. 30 s of the two minutes are used up, which leaves 90 at most.
        using var restarted = app.Restart();
        StartGameManager(restarted);
        Lives.Subscribe((left, _) => heard.Add((int)left.TotalSeconds), _ => { });

        // The next life falls past the calendar's end, so what is stored is its end, less than two minutes away.
        Assert.Equal(14, SavedGame.Lives);
        Assert.InRange(heard[^1], 1, 90);
    }

    [Fact]
    public void Gifts_pass_the_ceiling_and_a_refill_never_takes_coins_below_zero()
    {
        using var app = Start();
        var heard = new List<int>();
        QuarnelManager.instance.coinsSystem.Subscribe(heard.Add);

        Lives.AddLifeInVideo(5);
        Assert.Equal(20, SavedGame.Lives);
        Lives.RefillLives();
        QuarnelManager.instance.coinsSystem.BuyCoins(70);

        // The refill costs the whole balance, which stops at 0, and the purchase then adds 70.
        Assert.Equal([0, 70], heard);
    }

    /// <summary>Starts with three lives and the next one due at this time; null stores no time that parses.</summary>
    private static TestApp Start(double? dueInSeconds) => Start(app =>
    {
        // The due time is stored as the text of its binary form, written without regard to
        // culture; "soon" stands for text that is not a number.
        var due = dueInSeconds is { } seconds ? Time.Now.AddSeconds(seconds).ToBinary() : (long?)null;
        app.Store.SetInt(SavedGame.LivesKey, 3);
        app.Store.SetString(SavedGame.NextLifeTimeKey, due?.ToString(CultureInfo.InvariantCulture) ?? "soon");
    });

    private static TestApp Start(Action<TestApp>? prepare = null, SteppedCalendar? calendar = null)
    {
        var app = TestApp.StartEmpty(new AppOptions
        {
            Content = { { "game_configuration.json", GameRig.Configuration } },
            Calendar = calendar,
        });
        // The store must be filled before the game manager starts, because that is when the saved
        // time is counted.
        prepare?.Invoke(app);
        StartGameManager(app);
        return app;
    }

    private static void StartGameManager(TestApp app)
    {
        Assets.Require<Template>("Scenes/Shared/GameManager").Instantiate();
        app.Step();
    }
}
