/*
 * Plays the game through its interface, from the start button to the level after the newest one,
 * on stores that hold rubbish or were written under another year. Both tests let one ordinary
 * Visit fill an in-memory store, then spoil it or move the clock, and visit again on the same
 * store, so each visit starts from what the one before left. The tests assert nothing themselves:
 * the checks sit in Visit and WinWithOneMove, and a screen that can't be passed shows up there.
 */
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.Engine.Hosting;
using static Quarnel.App.Tests.Rewards.RewardScreens;

namespace Quarnel.App.Tests.Robustness;

/// <summary>Whatever is stored and whatever the clock says, the player gets from the start to the next level.</summary>
public class DamagedSaveTests
{
    // With these intact, the game trusts the rest and does not fetch it anew.
    private static readonly string[] Flags = ["EverGotUserData", "NewCashoutUser", "NewUserReward", "NeedGuideCashout"];

    public static TheoryData<object> Rubbish => [.. SaveDamage.Values];

    [Theory]
    [MemberData(nameof(Rubbish))]
    public void Rubbish_under_every_key_does_not_stop_play(object rubbish)
    {
        var store = KeyValueStore.InMemory();
        Visit(store, new SteppedCalendar());
        // The clean visit has to come first, as it makes the game write the keys that are to be
        // spoilt.
        var keys = SaveDamage.KeysOf(store);

        // The first pass leaves the four flags intact, the second spoils them too. The second
        // starts from a store that the first visit has already played on and written to.
        foreach (var spoilt in new[] { keys.Except(Flags), keys })
        {
            // ToList finishes the query before the first Put, so nothing is written while the keys
            // are still being enumerated.
            spoilt.ToList().ForEach(key => SaveDamage.Put(store, key, rubbish));
            Visit(store, new SteppedCalendar());
        }
    }

    [Theory]
    [InlineData(1970)]
    [InlineData(2025)]
    [InlineData(2107)]
    [InlineData(9999)]
    public void A_clock_set_to_another_year_and_back_does_not_stop_play(int year)
    {
        var store = KeyValueStore.InMemory();
        Visit(store, new SteppedCalendar());
        Visit(store, new SteppedCalendar(new DateTimeOffset(year, 6, 1, 0, 0, 0, TimeSpan.Zero)));
        // Back in the usual year, the game now reads what it stored under the other one.
        Visit(store, new SteppedCalendar());
    }

    /// <summary>Wins the newest level, opens its chest, goes on to the next, and looks at the cash-out.</summary>
    private static void Visit(KeyValueStore store, SteppedCalendar calendar)
    {
        var options = new AppOptions { Store = store, Calendar = calendar, WithCashOutServer = true };
        using var app = TestApp.Start(options with { ScreenWidth = 188, ScreenHeight = 334 });
        app.Bridge.AutomaticReward = 1;
        app.FinishLoading();
        TapWhenReady(app, "PlayButton");
        PassChest(app);
        if (app.IsReachable("DismissButton"))
        {
            TapWhenReady(app, "DismissButton");
        }

        // A damaged save can leave no lives, so they are earned through the video button before a
        // level is started.
        if (SavedGame.Lives == 0)
        {
            TapWhenReady(app, "BuyLivesBar");
            TapWhenReady(app, "BuyLivesPopup/Panel/VideoButton");
            TapWhenReady(app, "BuyLivesPopup/Panel/CloseButton");
        }

        // The picture is thrown away unread; what counts is that the map can be drawn from this
        // save.
        app.Run(() => app.Host.Capture().Dispose());
        // Single throws when no button, or more than one, carries the next level's number, so this
        // also checks the map against the save.
        var newest = World.FindComponents<LevelButton>().Single(button => button.numLevel == SavedGame.NextLevel);
        app.Tap(newest.SceneObject);
        TapWhenReady(app, "StartGamePopup/Panel/Play/PlayButton");
        WinWithOneMove(app);
        app.WaitUntil(() => app.IsShown(Chest));
        PassChest(app);
        TapWhenReady(app, "WinPopup/Panel/NextButton");
        app.WaitUntil(() => World.FindComponent<GameScene>()!.IsTakingTaps);

        app.OpenCashOut();
        Assert.NotEmpty(app.Tiers());
    }

    private static void WinWithOneMove(TestApp app)
    {
        // The pattern is false while no GameScene exists, so the wait also covers the change of
        // scene.
        app.WaitUntil(() => World.FindComponent<GameScene>() is { IsTakingTaps: true });
        var scene = World.FindComponent<GameScene>()!;
        // Without goals, the first move that scores is enough to win.
        scene.level.goals.Clear();
        scene.level.awardBoostersWithRemainingMoves = false;
        // Taps tiles in index order until one scores. If tiles 0 and 1 bring nothing and tile 2
        // does, the loop ends after three taps.
        for (var cell = 0; cell < scene.tileEntities.Count && scene.gameState.score == 0; cell++)
        {
            app.Tap(scene.tileEntities[cell]!.SceneObject);
        }

        Assert.True(scene.gameState.score > 0);
    }

    private static void PassChest(TestApp app)
    {
        // Either button may be missing, so each gets a pause to appear and is tapped only if it
        // can be reached. With no chest on show, the method only lets time pass.
        foreach (var button in new[] { "OpenBtn/Face", "NoThanks" })
        {
            app.Wait(2);
            if (app.IsReachable($"{Chest}/{button}"))
            {
                app.Tap($"{Chest}/{button}");
            }
        }

        app.WaitUntil(() => !app.IsShown(Chest));
        app.Wait(1);
    }

    private static void TapWhenReady(TestApp app, string path)
    {
        app.WaitUntil(() => app.IsReachable(path), what: $"{path} can be tapped");
        app.Wait(0.5f);
        app.Tap(path);
        app.Wait(1);
    }
}
