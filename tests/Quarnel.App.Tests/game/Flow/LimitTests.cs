/*
 * Checks how a level's limit of moves or seconds runs down, and what follows when it is used up:
 * continuing after a rewarded video, giving up, or restarting. The tests derive their levels from
 * two shared records with a limit of one move or two seconds, so that one tap or a short wait
 * fails the level. Most timing is simulated through App.Wait, and the waits are chosen to land
 * before or after a certain event, so changing one can make a test miss the case it is for.
 */
using Brindle.Game.Common;

namespace Quarnel.App.Tests.Game.Flow;

public class LimitTests
{
    private const string FailPopup = "NoMovesOrTimePopup";

    /// <summary>
    /// The two 1s at the left make a valid move and use up the whole limit. The 3 at x 3, y 0 has
    /// no equal neighbour, so a tap there brings only the penalty.
    /// </summary>
    private static readonly TestLevel Moves = new("1123 2345") { Limit = 1 };
    private static readonly TestLevel Timed = Moves with { LimitType = LimitType.Time, Limit = 2 };

    [Fact]
    public void The_clock_starts_with_play_and_counts_seconds_but_not_moves()
    {
        using var game = GameRig.Open(Timed with { Limit = 62 });
        game.Tap(0, 0);
        Assert.Equal(Timed.Board, game.Board);

        game.WaitForPlay();
        game.Move(0, 0);
        // The first second goes as soon as play opens, so 62 already reads 01:01. Ticks about one
        // and two seconds later give 00:59; a move that counted would show less.
        Assert.Equal(("Time", "01:01"), (game.TextOf("LimitTitle"), game.TextOf("Limit")));
        game.App.Wait(1.5f);
        Assert.Equal("00:59", game.TextOf("Limit"));
    }

    /// <summary>
    /// The second tap comes while the first penalty is still running and costs nothing, so 10 less
    /// 3 leaves 7, not 4. A limit of 2 stops at 0, and a penalty of zero or less takes nothing. The
    /// timed case starts from 11 because play takes its first second at once.
    /// </summary>
    [Theory]
    [InlineData(LimitType.Moves, 10, 3, 7)]
    [InlineData(LimitType.Moves, 2, 3, 0)]
    [InlineData(LimitType.Time, 11, 3, 7)]
    [InlineData(LimitType.Moves, 10, 0, 10)]
    [InlineData(LimitType.Moves, 10, -2, 10)]
    public void A_lone_cube_costs_the_penalty_once_at_a_time(LimitType type, int limit, int penalty, int left)
    {
        using var game = GameRig.Play(Moves with { LimitType = type, Limit = limit, Penalty = penalty });

        game.Tap(3, 0);
        game.Move(3, 0);

        Assert.Equal((left, false), (game.Scene.currentLimit, game.Scene.gameFinished));
    }

    [Fact]
    public void A_penalty_does_not_restart_the_clock_of_a_won_level()
    {
        var firstMoveWins = Timed with { Limit = 60, Penalty = 10, Goals = [new ReachScoreGoal { score = 1 }] };
        using var game = GameRig.Play(firstMoveWins);
        // Tap does not wait for the board to settle, so the penalty of the next tap overlaps the
        // win.
        game.Tap(0, 0);
        game.Move(3, 0);
        Assert.True(game.Scene.gameFinished);
        var left = game.Scene.currentLimit;

        game.App.Wait(3);

        Assert.Equal(left, game.Scene.currentLimit);
    }

    [Theory]
    [InlineData(false, "Out of moves!", "5")]
    [InlineData(true, "Time's up!", "00:19")]
    public void Only_a_video_watched_to_its_end_continues_a_failed_level(bool isTimed, string title, string limit)
    {
        using var game = GameRig.Play(isTimed ? Timed : Moves);
        game.Move(0, 0);

        game.Press(FailPopup + "/Panel/PlayButton");
        Assert.Equal(title, game.TextOf(FailPopup + "/Panel/Ribbon/Title"));
        Assert.Equal("reward_game_continue", game.App.Bridge.OpenAd);
        // Closing without a reward must leave the popup usable, so the same button is pressed
        // again.
        game.App.Bridge.CloseAd(rewardCount: 0);
        game.Press(FailPopup + "/Panel/PlayButton");
        Assert.True(game.Scene.gameFinished);
        game.App.Bridge.CloseAd();
        game.WaitForPlay();

        // The spent limit grows by 5 moves, or by 20 seconds of which the first goes at once. The
        // score of 20 from the two cubes is kept.
        Assert.Equal((limit, 20), (game.TextOf("Limit"), game.Scene.gameState.score));
    }

    /// <summary>
    /// Starting the level takes one life and giving up two more: 15 becomes 14, then 12. From 2 the
    /// start leaves 1, and the count stops at 0.
    /// </summary>
    [Theory]
    [InlineData(15, 12)]
    [InlineData(2, 0)]
    public void Giving_up_starts_again_after_an_ad_for_two_lives(int livesBefore, int livesAfter)
    {
        using var game = GameRig.Play(Moves, saved: ("num_lives", livesBefore));
        game.App.AllowError("成功插屏广告回调");
        game.Move(0, 0);

        game.Press(FailPopup + "/Panel/ExitButton");
        Assert.Equal("inter_fail", game.App.Bridge.OpenAd);
        game.App.Bridge.CloseAd();
        game.WaitForPlay();

        Assert.Equal((Moves.Board, 1, livesAfter), (game.Board, game.Scene.currentLimit, SavedGame.Lives));
    }

    [Fact]
    public void A_tap_on_the_settings_just_before_the_fail_popup_does_not_close_it()
    {
        using var game = GameRig.Play(Moves);
        game.Tap(0, 0);
        game.App.WaitUntil(() => game.Scene.gameFinished);
        game.App.Wait(0.7f);

        game.App.Tap("SettingsButton");
        // Proves that the tap came before the popup; otherwise the test would pass without trying
        // the overlap.
        Assert.False(game.App.IsShown(FailPopup));
        game.App.Wait(1);

        Assert.True(game.App.IsReachable(FailPopup + "/Panel/PlayButton"));
    }

    [Fact]
    public void Time_that_runs_out_under_the_settings_takes_them_off_the_board()
    {
        using var game = GameRig.Play(Timed);
        game.Press("SettingsButton");
        Assert.True(game.App.IsShown("InGameSettingsPopup"));

        game.Press(FailPopup + "/Panel/PlayButton");
        game.App.Bridge.CloseAd();
        game.App.Wait(1);

        Assert.False(game.App.IsShown("InGameSettingsPopup"));
        Assert.True(game.Scene.IsTakingTaps);
        Assert.Equal(19, game.Scene.currentLimit);
    }

    [Fact]
    public void Giving_up_without_a_life_offers_lives_over_the_same_darkness()
    {
        // Starting the level takes this only life, so none is left to give up with.
        using var game = GameRig.Play(Moves, saved: ("num_lives", 1));
        game.Move(0, 0);
        game.App.WaitUntil(() => game.App.IsReachable(FailPopup + "/Panel/ExitButton"));
        game.App.Wait(0.5f);
        var darkened = BrightnessBesideThePopups(game.App);

        game.Press(FailPopup + "/Panel/ExitButton");
        game.App.Wait(0.5f);

        Assert.True(game.App.IsShown("BuyLivesPopup"));
        Assert.Null(game.App.Bridge.OpenAd);
        // The second popup must not add another dark layer over the first. The tolerance is little
        // more than one step of 255.
        Assert.Equal(darkened, BrightnessBesideThePopups(game.App), tolerance: 0.005f);
        game.App.Run(game.Scene.CloseCurrentPopup);
        game.App.Wait(0.5f);
        Assert.Equal(darkened, BrightnessBesideThePopups(game.App), tolerance: 0.005f);
    }

    [Fact]
    public void A_restart_ends_whatever_the_last_attempt_left_running()
    {
        var level = Timed with { Limit = 60, Penalty = 20, Goals = [TestLevel.Collect(BlockType.Block1, 2)] };
        using var game = GameRig.Play(level);
        // The lone cube starts a penalty and the pair then meets the goal, so a penalty, a win, a
        // regeneration and booster mode are all under way at the restart.
        game.Tap(3, 0);
        game.Tap(0, 0);
        game.App.Wait(0.2f);
        game.Scene.StartRoutine(game.Scene.RegenerateLevel());
        game.Scene.EnableBoosterMode(game.Scene.buyBooster1Button);

        game.App.Run(game.Scene.RestartGame);
        game.App.Wait(2.2f);
        // A clock left over from the last attempt would have written a number here before play
        // opens.
        Assert.Equal("", game.TextOf("Limit"));
        game.WaitForPlay();

        Assert.Equal((level.Board, 59, false), (game.Board, game.Scene.currentLimit, game.Scene.boosterMode));
        Assert.Equal(game.Scene.tilePositions, game.Scene.tileEntities.Select(t => t!.Transform.Position.ToVector2()));
    }

    /// <summary>Of the scenery in a corner of the screen, which no popup covers, from 0 to 1.</summary>
    private static float BrightnessBesideThePopups(TestApp app)
    {
        var brightness = 0f;
        // The lambda returns nothing, so the mean of the three colour channels comes out through
        // the outer variable.
        app.Run(() =>
        {
            using var picture = app.Host.Capture();
            var pixel = picture.GetPixel(8, picture.Height - 8);
            brightness = (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f);
        });
        return brightness;
    }
}
