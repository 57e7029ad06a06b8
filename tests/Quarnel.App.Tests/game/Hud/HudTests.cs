/*
 * Checks what is drawn around the board: goals, score bar, stars, tip and settings. The tests play
 * through GameRig and read labels, sprites and positions once the animations have had time to end.
 * One test reads the same notice in the goals popup, the top bar and the start popup in turn,
 * which requires opening the level without waiting for play. The last measures memory instead of
 * looks.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Tests.Game.Hud;

public class HudTests
{
    [Fact]
    public void Goals_count_down_to_a_tick_and_the_bar_lights_its_stars()
    {
        using var game = GameRig.Play(new TestLevel("11211 34543")
        {
            Goals = [TestLevel.Collect(BlockType.Block1, 3), new ReachScoreGoal { score = 500 }],
            StarScores = [20, 40, 80],
        });
        var hud = game.Scene.gameUi;
        // Only the cube goal gets an element of its own; the score goal is shown in
        // ScoreGoalAmount.
        var goal = Assert.Single(hud.SceneObject.GetComponentsInChildren<GoalUiElement>());
        int LitStars() => hud.SceneObject.GetComponentsInChildren<ProgressStar>()
            .Count(star => star.image.Sprite == star.onSprite);
        Assert.Equal(("3", "500", 0), (goal.amountText.Text, game.TextOf("ScoreGoalAmount"), LitStars()));

        game.Move(0, 0);
        // The 2 in the middle parts the pairs of 1s, so this move takes two cubes: 3 less 2 leaves
        // 1. The score of 20 just reaches the first star's mark.
        Assert.Equal(("1", false, 1), (goal.amountText.Text, goal.tickImage.SceneObject.IsActive, LitStars()));

        game.Move(4, 0);
        // Two more cubes come for the one still needed, and the tick replaces the number instead
        // of a count below zero.
        Assert.Equal((false, true), (goal.amountText.SceneObject.IsActive, goal.tickImage.SceneObject.IsActive));
        // The bar is full at the last mark, so 40 of 80 fills half, and the marks 20 and 40 are
        // both reached.
        Assert.Equal(("40", 0.5f, 2), (hud.scoreText.Text, hud.progressBar.progressBarImage.FillAmount, LitStars()));
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("a cube", false)]
    [InlineData("a score", false)]
    public void A_level_without_goals_says_so_where_its_goals_would_stand(string goals, bool saysSo)
    {
        var level = new TestLevel("1123 2345")
        {
            Goals = goals switch
            {
                "none" => [],
                "a cube" => [TestLevel.Collect(BlockType.Block1, 2)],
                _ => [new ReachScoreGoal { score = 500 }],
            },
        };
        // Open returns before play starts; Play would wait until the goals popup has gone.
        using var game = GameRig.Open(level);
        var app = game.App;
        void AssertSaysSo(string line, string box)
        {
            Assert.Equal(saysSo, app.IsShown(line));
            if (saysSo)
            {
                var label = app.Find<Label>(line);
                var (inner, outer) = (RectangleUtility.ScreenRect(label.Transform), ScreenRect(box));
                Assert.Equal(ResManager.GetGameLocalizationStringById(500), label.Text);
                Assert.False(label.Overflows, $"{line} leaves its box");
                // Both opposite corners inside mean that the whole label is inside the box.
                Assert.True(outer.Contains(inner.Min) && outer.Contains(inner.Max), $"{line} {inner} is outside {outer}");
            }
        }

        app.WaitUntil(() => app.IsShown("LevelGoalsPopup"));
        app.Wait(0.5f);
        AssertSaysSo("LevelGoalsPopup/Content/NoGoals", "LevelGoalsPopup/Content/Well");

        game.WaitForPlay();
        app.Wait(1);
        AssertSaysSo("TopBar/GoalBox/NoGoals", "TopBar/GoalBox");

        app.Run(() => World.FindComponent<BaseScene>()!.OpenPopup<StartGamePopup>(
            "Popups/StartGamePopup", popup => popup.LoadLevelData(1)));
        app.Wait(1);
        AssertSaysSo("StartGamePopup/Panel/Task/NoGoals", "StartGamePopup/Panel/Task");
        // A score goal on its own hides this title too, although the level then has a goal.
        Assert.Equal(goals == "a cube", app.IsShown("StartGamePopup/Panel/Task/GoalTitle"));

        Rect ScreenRect(string path) => RectangleUtility.ScreenRect(app.Find(path).Transform);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(450, true)]
    public void The_bar_and_the_tip_stay_away_until_play_starts(int tip, bool hasTip)
    {
        using var game = GameRig.Play(new TestLevel("1123") { Tip = tip });
        var hud = game.Scene.gameUi;
        game.App.Wait(0.5f);
        // Taken once the bar has come to rest, as the place it must return to after the restart.
        var place = hud.Transform.Position.Y;
        Assert.Equal(hasTip, game.App.IsShown("Tip"));

        game.App.Run(game.Scene.RestartGame);
        game.App.Wait(0.5f);
        // Y grows upwards, so a larger value means that the bar has been moved up, away from its
        // place.
        Assert.Equal((true, false), (hud.Transform.Position.Y > place, game.App.IsShown("Tip")));

        game.App.Wait(3);
        Assert.Equal((place, hasTip), (hud.Transform.Position.Y, game.App.IsShown("Tip")));
    }

    [Fact]
    public void The_settings_hold_the_board_switch_the_sound_and_lead_out_of_the_level()
    {
        using var game = GameRig.Play("1123");

        game.Press("SettingsButton");
        game.Press("SoundButton");
        game.Press("MusicButton");
        Assert.False(SavedGame.IsSoundEnabled);
        Assert.True(BackgroundMusic.instance.audioSource.Mute);
        Assert.Equal("SoundOff", game.App.Find<Image>("SoundButton/Icon").Sprite!.Name);
        // The tap lands on a pair that would clear in play. With the settings open it only closes
        // them, so the board is unchanged and takes taps again.
        game.Move(0, 0);
        Assert.Equal(("1123", true), (game.Board, game.Scene.IsTakingTaps));

        game.Press("SettingsButton");
        // A second press on the same button closes the settings.
        game.Press("SettingsButton");
        Assert.True(game.Scene.IsTakingTaps);

        game.Press("SettingsButton");
        game.Press("ExitButton");
        Assert.True(game.App.IsShown("ExitGamePopup"));
        Assert.False(game.App.IsReachable("SettingsButton"));
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        // With every life there, no countdown writes to the store.
        using var game = GameRig.Play(new TestLevel("11HD* C2345 23451"), saved: ("num_lives", 20));
        // Gives start-up animations and first-time allocations time to finish before the count is
        // taken.
        game.App.Wait(8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.App.Step(60);

        // The counter is a running total that garbage collection does not lower, so equality means
        // that not one byte was allocated on this thread in 60 steps.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
