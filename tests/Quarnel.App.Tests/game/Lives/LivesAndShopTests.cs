/*
 * Drives the menus as a player would to check what lives and coins cost and bring: rewarded
 * videos, the coin shop, and leaving a level. Each test opens the map with chosen saved values,
 * taps through popups, and compares SavedGame with what the screen shows. Videos are closed
 * through the bridge, and a few frames must then be stepped before the reward is counted.
 */
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using static Quarnel.App.Tests.Game.MenuPlayer;

namespace Quarnel.App.Tests.Game.Lives;

public sealed class LivesAndShopTests
{
    /// <summary>
    /// Looked up at each use, so that it follows the scene that is loaded now.
    /// </summary>
    private static LevelScene Map => World.FindComponent<LevelScene>()!;

    [Fact]
    public void Without_a_life_a_level_offers_a_video_which_pays_only_when_it_is_watched()
    {
        // One saved life, so that the single RemoveLife brings the count to zero and the level
        // button leads to the offer.
        using var app = StartOnMap(1, (SavedGame.LivesKey, 1));
        QuarnelManager.instance.livesSystem.RemoveLife();
        app.Click(ButtonOf(1));
        Assert.Equal("HeartEmpty", app.Find<Image>("TopBar/BuyLivesBar/Life").Sprite!.Name);
        Assert.Matches(@"^\d\d:\d\d$", app.TextOf("TopBar/BuyLivesBar/Time"));

        // The second tap falls while the first video is still open and must not request another.
        app.Click("VideoButton");
        app.Click("VideoButton");
        Assert.Single(app.Bridge.CallsTo("showRewardAD"));
        app.Bridge.CloseAd(rewardCount: 0);
        app.Step(2);
        Assert.Equal(0, SavedGame.Lives);

        // The earlier video paid nothing, so the button must work again; this one is watched and
        // lifts the lives from 0 to 5.
        app.Click("VideoButton");
        Assert.Equal("reward_lives_add", app.Bridge.OpenAd);
        app.Bridge.CloseAd();
        app.Step(2);
        Assert.Equal("5", app.TextOf("TopBar/BuyLivesBar/Life/Count"));
    }

    [Fact]
    public void A_video_that_outlasts_its_popup_still_pays()
    {
        using var app = StartOnMap();
        var lives = SavedGame.Lives;
        app.Click("BuyLivesBar");
        app.Click("VideoButton");
        // The popup that asked for the video is closed before the video ends, so the reward must
        // not depend on it.
        app.Click("BuyLivesPopup/Panel/CloseButton");

        app.Bridge.CloseAd();
        app.Step(2);

        Assert.Equal(lives + 5, SavedGame.Lives);
        Assert.Equal("Full", app.TextOf("BuyLivesBar/Time"));
    }

    [Fact]
    public void The_shop_badges_its_rows_and_grants_their_coins()
    {
        using var app = StartOnMap(1, (SavedGame.CoinsKey, 30));
        QuarnelManager.instance.gameConfig.iapItems =
        [
            new() { numCoins = 10 },
            new() { numCoins = 20, discount = 5, mostPopular = true, bestValue = true },
            new() { numCoins = 40, bestValue = true },
        ];
        Map.OpenPopup<BuyCoinsPopup>("Popups/BuyCoinsPopup");
        app.Wait(0.5f);

        var rows = app.Find("Rows").GetComponentsInChildren<IapRow>();
        // The second row is marked both most popular and best value but shows just the first
        // badge; its discount badge is separate and stays.
        Assert.Equal(
            [(false, false, false), (true, true, false), (false, false, true)],
            rows.Select(row => (row.discount.IsActive, row.mostPopular.IsActive, row.bestValue.IsActive)));

        // The third row grants 40 on top of the 30 saved, which makes 70.
        app.Click(rows[2].SceneObject.Require("BuyButton"));
        Assert.Equal(70, SavedGame.Coins);
        Assert.Equal("70", app.TextOf("Purse/Amount"));
    }

    [Theory]
    [InlineData("ResumeButton", 3)]
    [InlineData("ExitButton", 2)]
    public void Leaving_a_level_costs_one_life_however_often_the_button_is_hit(string button, int livesLeft)
    {
        using var app = StartOnMap(1, (SavedGame.LivesKey, 3));
        Map.OpenPopup<ExitGamePopup>("Popups/ExitGamePopup");
        app.Wait(0.5f);

        // The point is taken once, since the button may be gone after the first tap. The remaining
        // taps land on the same spot while the popup closes, and must not take a second life.
        var point = app.ScreenPointOf(app.Find(button));
        for (var i = 0; i < 15; i++)
        {
            app.Tap(point);
        }

        app.Wait(1);
        Assert.Equal(livesLeft, SavedGame.Lives);
        Assert.False(app.IsShown("ExitGamePopup"));
    }
}
