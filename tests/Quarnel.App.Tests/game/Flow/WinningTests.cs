/*
 * Follows a level from its winning move through the bonus and the chest to the win popup, and
 * checks what is saved on the way. Most tests win with one tap on OneTap and let
 * GameRig.ReachWinPopup pass the chest; others set the score by hand and call CheckEndGame, or
 * open the popup directly. Lives, stars and the next level are read back through SavedGame or the
 * app's store, not from the screen alone.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.App.Rewards.Economy;

namespace Quarnel.App.Tests.Game.Flow;

public class WinningTests
{
    /// <summary>
    /// The goal is exactly the two 1s that a tap at x 0, y 0 clears, which also scores 20.
    /// </summary>
    private static readonly TestLevel OneTap = new("1123 2345") { Goals = [TestLevel.Collect(BlockType.Block1, 2)] };

    [Theory]
    [InlineData(3, 4, 3)]
    [InlineData(2, 3, 0)]
    public void The_last_move_can_win_and_only_the_newest_level_unlocks_another(int number, int next, int passed)
    {
        // The saved next level is 3, so winning level 3 moves it to 4, while winning level 2 again
        // leaves it at 3 and reports no level passed. The life taken at the start, 15 to 14, comes
        // back with the win.
        using var game = GameRig.Play(OneTap with { Limit = 1 }, number, ("next_level", 3));
        Assert.Equal(14, SavedGame.Lives);

        game.Move(0, 0);
        game.ReachWinPopup();

        Assert.Equal((15, next, passed), (SavedGame.Lives, SavedGame.NextLevel, CashOutData.Instance.PassLevel));
        Assert.Equal(passed > 0, QuarnelManager.instance.unlockedNextLevel);
        Assert.Equal($"Level {number}", game.TextOf("WinPopup/Panel/Ribbon/Title"));
        Assert.False(game.App.IsShown("NoMovesOrTimePopup"));
    }

    /// <summary>
    /// Goals met before play must wait for a move: the level is still open after two seconds. The
    /// text parameter stands for the goals because attributes accept only constants.
    /// </summary>
    [Theory]
    [InlineData(LimitType.Moves, "[]")]
    [InlineData(LimitType.Time, "[]")]
    [InlineData(LimitType.Moves, "a goal of none")]
    public void A_level_whose_goals_are_met_from_the_start_is_won_by_its_first_move(LimitType type, string goals)
    {
        var level = OneTap with
        {
            LimitType = type,
            Limit = 30,
            Goals = goals == "[]" ? [] : [TestLevel.Collect(BlockType.Block4, 0)],
        };
        using var game = GameRig.Play(level);
        game.App.Wait(2);
        Assert.False(game.Scene.gameFinished);

        game.Move(0, 0);
        game.ReachWinPopup();

        Assert.Equal((15, 2), (SavedGame.Lives, SavedGame.NextLevel));
        Assert.False(game.App.IsShown("NoMovesOrTimePopup"));
    }

    // The window keeps the design's proportion at any height; the last is not a window's, but a phone's.
    [Theory]
    [InlineData(360, 640)]
    [InlineData(562, 1000)]
    [InlineData(750, 1334)]
    [InlineData(1080, 1920)]
    public void The_balance_bar_of_the_win_popup_covers_neither_the_popup_nor_the_display_above_the_board(
        int width, int height)
    {
        // The app is started here without GameRig, whose Open takes no screen size.
        var options = new AppOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Content = { { "game_configuration.json", GameRig.Configuration }, { "Levels/1.json", OneTap.ToJson() } },
        };
        using var app = TestApp.StartAtLevel(1, options, levelFiles: 1);
        var scene = World.FindComponent<GameScene>()!;
        app.WaitUntil(() => scene.IsTakingTaps);
        app.Run(scene.OpenWinPopup);
        app.WaitUntil(() => app.IsShown("WinPopup") && app.IsShown("BuyCoinsBar"));
        // Lets the popup and the bar come to rest before they are measured.
        app.Wait(1.5f);

        // The gem is measured with the bar, so a part of it that sticks out counts too.
        var bar = Box("BuyCoinsBar").Union(Box("BuyCoinsBar/Gem"));
        string[] covered = ["WinPopup/Panel", "TopBar/LimitBox", "TopBar/GoalBox", "TopBar/ScoreBox", "SettingsButton"];
        Assert.All(covered, path => Assert.False(Overlap(bar, Box(path)), $"The bar {bar} covers {path} {Box(path)}"));

        // Clear of the screen's edges, and of the banner that the desktop lays over the bottom. Y grows upwards.
        var banner = height * 64 / 1334f;
        Assert.True(bar.X > 0 && bar.Y > banner && bar.XMax < width && bar.YMax < height, $"{bar} of {width}x{height}");

        Rect Box(string path) => RectangleUtility.ScreenRect(app.Find(path).Transform);
        // The comparisons are strict, so boxes that only touch at an edge do not overlap.
        static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
    }

    /// <summary>
    /// The move scores 20, and a mark that is just reached counts: marks 20, 40, 50 give one star
    /// and 5, 10, 20 give three. The saved count changes only for the better, so one star leaves a
    /// stored 2 alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 40, 50 }, 0, 0, 0)]
    [InlineData(new[] { 20, 40, 50 }, 2, 1, 2)]
    [InlineData(new[] { 5, 10, 20 }, 2, 3, 3)]
    public void The_stars_earned_land_and_the_best_are_kept(int[] marks, int stored, int shown, int kept)
    {
        using var game = GameRig.Play(OneTap with { StarScores = marks }, saved: ("level_stars_1", stored));

        game.Move(0, 0);
        game.ReachWinPopup();

        var images = game.App.Find("WinPopup").GetComponentsInChildren<Image>();
        Assert.Equal(shown, images.Count(image => image.Sprite?.Name == "StarBig"));
        Assert.Equal((kept, 20), (SavedGame.GetStars(1), game.App.Store.GetInt("level_score_1")));
    }

    [Fact]
    public void A_win_keeps_its_stars_and_score_from_the_winning_move_so_that_quitting_during_the_bonus_loses_neither()
    {
        var goal = new ReachScoreGoal { score = 1 };
        var level = new TestLevel("1123 2345 3452")
        {
            Goals = [goal],
            Limit = 4,
            Award = BoosterType.VerticalBomb,
            StarScores = [1, 1000, 2000],
        };
        using var game = GameRig.Play(level);

        game.Scene.gameState.score = goal.score;
        game.Scene.CheckEndGame();
        // Stops while the left-over moves are still being turned into boosters. The store must
        // already hold the score of 1 and the one star it earns, since a player who quits now sees
        // no popup.
        game.App.WaitUntil(() => game.Scene.currentlyAwardingBoosters);

        Assert.Equal((1, 1), (SavedGame.GetStars(1), game.App.Store.GetInt("level_score_1")));
    }

    [Fact]
    public void Hammering_the_next_button_moves_on_by_one_level()
    {
        using var game = GameRig.Play(OneTap);
        game.Move(0, 0);
        game.ReachWinPopup();
        game.App.Wait(1);

        // Both points are taken before the first tap, because the buttons may be gone once the
        // next level loads.
        var next = game.App.ScreenPointOf(game.App.Find("NextButton"));
        var replay = game.App.ScreenPointOf(game.App.Find("ReplayButton"));
        for (var i = 0; i < 15; i++)
        {
            game.App.Tap(next);
            game.App.Tap(replay);
        }

        game.WaitForPlay();
        // One start was paid for: the win brought the lives back to 15 and the next level took
        // one. A second start would leave fewer lives and a third start event.
        Assert.Equal((2, 14, 0), (game.Scene.level.id, SavedGame.Lives, game.Scene.gameState.score));
        Assert.Equal(OneTap.Board, game.Board);
        Assert.Equal(2, game.App.Bridge.StatEvents.Count(name => name == "show_game_start"));
    }

    /// <summary>
    /// With four moves left, the first board has cubes enough for four boosters. The second has
    /// only the cubes 2 and 3, so two moves are used and two remain.
    /// </summary>
    [Theory]
    [InlineData("1123 2345 3452", 0)]
    [InlineData("## OO 23", 2)] // Two cells for four moves: the award stops when none is left.
    public void Moves_left_over_go_off_as_boosters_before_the_chest(string board, int movesLeft)
    {
        var goal = new ReachScoreGoal { score = 1 };
        var level = new TestLevel(board) { Goals = [goal], Limit = 4, Award = BoosterType.VerticalBomb };
        using var game = GameRig.Play(level);

        game.Scene.gameState.score = goal.score;
        game.Scene.CheckEndGame();
        game.App.WaitUntil(() => game.App.IsShown("Canvas_OpenChestForm"));

        Assert.Equal(movesLeft, game.Scene.currentLimit);
        // The awarded boosters must have gone off by the time the chest appears, not just been
        // placed.
        Assert.DoesNotContain('V', game.Board);
        Assert.True(game.Scene.gameState.score > goal.score);
    }
}
