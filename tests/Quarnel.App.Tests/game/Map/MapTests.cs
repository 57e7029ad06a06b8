/*
 * Plays through the level map: where it opens, how it scrolls, what its level buttons start, and
 * how the avatar, the first chest, the cash-out guide, the balance and the share button behave
 * there. Most tests reach the map through StartOnMap, which marks the first chest as taken; those
 * that need the state before that start the app themselves. Positions are compared in screen
 * coordinates, after waits that let transitions and movements finish.
 */
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Player;
using Quarnel.App.Rewards.Economy;
using static Quarnel.App.Tests.Game.MenuPlayer;

namespace Quarnel.App.Tests.Game.Map;

public sealed class MapTests
{
    /// <summary>
    /// Looked up at each use, because returning to the map loads the scene anew.
    /// </summary>
    private static LevelScene Map => World.FindComponent<LevelScene>()!;

    /// <summary>
    /// The rows fit (level + 10) / 60 rounded down, plus one: 49 gives 1, 50 gives 2 and 3000 gives
    /// 51. The largest stored number is held at 1667 pages.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(60, 2)]
    [InlineData(61, 2)]
    [InlineData(3000, 51)]
    [InlineData(int.MaxValue, 1667)]
    public void The_map_opens_on_the_current_level_and_holds_two_pages_at_most(int storedLevel, int pages)
    {
        using var app = StartOnMap(storedLevel);

        // The scroll area is as tall as all pages, at 12200 each, yet no more than two page
        // objects exist at a time; otherwise 1667 pages would all have to be built.
        Assert.Equal(pages * 12200, Map.scrollView.Size.Y);
        Assert.InRange(Map.mapLayoutGroup.ChildCount, 1, 2);
        // The button is sought by SavedGame.NextLevel and not by the stored number, since the two
        // can differ, as for a stored 0.
        var button = ButtonOf(SavedGame.NextLevel);
        Assert.InRange(app.ScreenPointOf(button).Y, 150, 1050);
        Assert.Equal(75, app.ScreenPointOf(app.Find("Avatar")).Y - app.ScreenPointOf(button).Y, 3f);

        app.Click(button);
        Assert.Equal($"Level {SavedGame.NextLevel}", app.TextOf("StartGamePopup/Panel/Ribbon/Title"));
    }

    [Fact]
    public void Dragging_and_the_wheel_lead_back_across_pages_to_the_first_level()
    {
        using var app = StartOnMap(125);
        var before = app.ScreenPointOf(ButtonOf(125));

        // The drag starts on a level button. It must move the map nearly the full 300 and must not
        // count as a tap, which would open StartGamePopup.
        app.Drag(before, before + new Vector2(0, 300));
        app.Wait(2);
        Assert.True(app.ScreenPointOf(ButtonOf(125)).Y > before.Y + 250);
        Assert.False(app.IsShown("StartGamePopup"));

        // One turn of the wheel has to carry the map to its far end, where level 1 is in reach and
        // a single page object is left.
        app.Send(InputEvent.Wheel(new Vector2(375, 667), new Vector2(0, -200)));
        app.Wait(2);
        app.Click(ButtonOf(1));
        Assert.Equal("Level 1", app.TextOf("StartGamePopup/Panel/Ribbon/Title"));
        Assert.Equal(1, Map.mapLayoutGroup.ChildCount);
    }

    [Fact]
    public void A_played_level_shows_its_stars_and_starts_from_its_file_while_a_locked_one_stays_shut()
    {
        // The first level past the last file, which is played from the first file.
        var level = new QuarnelManager().configuredLevelNum + 1;
        // With level + 1 stored as the next level, level counts as played and level + 2 is still
        // locked.
        using var app = StartOnMap(level + 1, ($"level_stars_{level}", 2));

        app.Click(ButtonOf(level + 2));
        Assert.Empty(Map.currentPopups);

        var played = ButtonOf(level).RequireComponent<LevelButton>();
        Assert.Equal(
            ["Star", "Star", "StarOff"],
            [played.star1.Sprite!.Name, played.star2.Sprite!.Name, played.star3.Sprite!.Name]);
        app.Click(played.SceneObject);
        app.Click("Play/PlayButton");

        Assert.Equal("GameScene", World.SceneName);
        // The chosen level keeps its own number, while the file number has wrapped round to 1.
        Assert.Equal(level, QuarnelManager.instance.lastSelectedLevel);
        Assert.Equal(1, QuarnelManager.instance.lastSelectdLevelConfig);
    }

    [Fact]
    public void After_a_win_the_avatar_walks_on_before_the_map_scrolls()
    {
        // The app stops at home because the manager must be told of the win before the map is
        // loaded; StartOnMap would have opened the map already.
        using var app = StartAtHome((SavedGame.NextLevelKey, 61), (PPKey.NewUserReward, 1));
        QuarnelManager.instance.SelectLevel(60);
        QuarnelManager.instance.unlockedNextLevel = true;

        // Tap is used in place of Click, whose wait of 0.7 s could miss the start of the walk.
        app.Tap("PlayButton");
        app.WaitUntil(() => app.IsShown("Avatar"));
        Assert.Equal(ButtonOf(60).Transform.Position.X, app.Find("Avatar").Transform.Position.X, 0.01f);
        // Scrolling by hand is locked while the avatar is on its way from 60 to 61, and is given
        // back once it has arrived.
        Assert.False(Map.scrollRect.Vertical);

        app.Wait(1.4f);
        Assert.Equal(ButtonOf(61).Transform.Position.X, app.Find("Avatar").Transform.Position.X, 0.01f);
        Assert.True(Map.scrollRect.Vertical);
    }

    [Fact]
    public void Only_the_first_visit_opens_the_chest()
    {
        // Nothing is saved here, so the app sees a new player, and opening the map must use up the
        // first-visit reward.
        using var app = TestApp.Start(new AppOptions { WithCashOutServer = true });
        app.FinishLoading();
        app.Wait(0.5f);

        app.Click("PlayButton");

        Assert.True(app.IsShown("Canvas_OpenChestForm"));
        Assert.False(PlayerData.Intance.NewUserReward);
    }

    [Fact]
    public void The_guide_leads_to_the_cash_out_form_which_takes_it_down()
    {
        using var app = TestApp.Start(new AppOptions { WithCashOutServer = true });
        // Set before the map is opened, so that the chest does not come up in front of the guide.
        PlayerData.Intance.NewUserReward = false;
        app.FinishLoading();
        app.Wait(0.5f);
        app.Click("PlayButton");

        EventDispatcher.Dispatch(CashOutEventName.ShowCashoutGuide);
        app.Wait(0.5f);
        Assert.False(app.IsReachable("HomeButton"));
        // While the guide is shown the bar hangs under GuideMask, which is why its path differs;
        // afterwards it must be back under TopBar.
        app.Click("GuideMask/BuyCoinsBar");

        Assert.True(app.IsShown("Canvas_NewCashOutForm") && app.IsShown("TopBar/BuyCoinsBar"));
        Assert.False(app.IsShown("GuideMask"));
        Assert.Contains("cashout_step1", app.Bridge.StatEvents);
    }

    [Fact]
    public void The_guide_can_be_left_when_the_bar_leads_nowhere()
    {
        using var app = StartOnMap();
        PlayerDataManger.Instance.IsBuyUser = false;
        // Noted before the guide takes the bar, to prove at the end that it returns to within 0.1
        // of the same place.
        var place = app.ScreenPointOf(app.Find("BuyCoinsBar"));
        EventDispatcher.Dispatch(CashOutEventName.ShowCashoutGuide);
        app.Wait(0.5f);

        app.Click("BuyCoinsBar");
        Assert.False(app.IsShown("Canvas_NewCashOutForm"));
        app.Click("DismissButton");

        Assert.True(app.IsReachable("HomeButton"));
        Assert.Equal(0, Vector2.Distance(place, app.ScreenPointOf(app.Find("TopBar/BuyCoinsBar"))), 0.1f);
    }

    [Fact]
    public void The_balance_counts_up_to_the_latest_bonus_even_while_time_stands_still()
    {
        using var app = StartOnMap();
        Time.Scale = 0;

        CashOutData.Instance.Bonus = 100;
        app.Wait(0.25f);
        Assert.InRange(decimal.Parse(app.TextOf("BuyCoinsBar/Amount")), 1, 99);
        // A new bonus arrives in the middle of the count to 100. The display must go on to 640 and
        // not finish at the old target, and with Time.Scale at 0 it has to run on real time.
        CashOutData.Instance.Bonus = 640;
        app.Wait(0.6f);

        Assert.Equal(CashOutNumberFormatUtil.FormatBalanceBar(640), app.TextOf("BuyCoinsBar/Amount"));
    }

    [Fact]
    public void Sharing_is_offered_only_with_a_link()
    {
        using var app = StartOnMap();
        Assert.False(app.IsShown("ShareButton"));

        // The link becomes known when the map is already open, so the test goes home and back to
        // have the button offered.
        app.Bridge.Answer("getShareLink", "https://example.org/q");
        app.Click("HomeButton");
        app.Click("PlayButton");
        app.Click("ShareButton");

        var shared = (string?)app.Bridge.CallsTo("shareApp").Single().Arguments[0];
        Assert.EndsWith("Quarnel!\nhttps://example.org/q", shared);
    }

    [Fact]
    public void A_steady_frame_of_the_map_allocates_nothing()
    {
        using var app = StartOnMap(3000);
        // Three seconds let the one-off work of opening the map settle. The counter covers the
        // current thread alone, which is the one that steps the frames.
        app.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
