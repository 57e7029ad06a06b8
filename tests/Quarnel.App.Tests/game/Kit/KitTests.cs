/*
 * Plays short levels in a headless game and checks the parts that scenes share: stacked popups,
 * sound sources, and scene transitions. Each test starts its own rig, moves game time on with
 * Wait, and then looks at the scene or the world's components. The waits matter, because popups,
 * sounds and transitions finish over time and not within the call that starts them.
 */
using Brindle.Core;
using Brindle.Game.Common;

namespace Quarnel.App.Tests.Game.Kit;

public class KitTests
{
    [Fact]
    public void Closing_a_popup_twice_leaves_the_one_below_with_its_backdrop()
    {
        using var game = GameRig.Play("1123");
        Popup top = null!;
        var closings = 0;
        game.Scene.OpenPopup<Popup>("Popups/LosePopup");
        game.Scene.OpenPopup<Popup>("Popups/LoadingPopup", popup => top = popup);
        game.App.Wait(0.5f);
        top.onClose.Add(() => closings++);

        // The second call comes while the first close may still be running, so it must neither
        // raise onClose again nor take LosePopup or its backdrop away. The two children left on
        // the canvas are that pair.
        top.Close();
        top.Close();
        game.App.Wait(0.6f);

        Assert.Equal(1, closings);
        Assert.Equal(2, game.Scene.canvas.Transform.ChildCount);
        Assert.Equal(0.859375f, game.App.Find<Image>("Canvas/Panel").Color.A);
        Assert.Equal("LosePopup", Assert.Single(game.Scene.currentPopups).Name);
    }

    [Fact]
    public void The_regeneration_popup_counts_dots_and_closes_itself()
    {
        using var game = GameRig.Play("1123");

        game.Scene.OpenPopup<Popup>("Popups/RegenLevelPopup");
        game.App.Wait(0.6f);
        Assert.Equal("Regenerating level..", game.TextOf("RegenLevelPopup/Content/Text"));
        game.App.Wait(3.1f);

        Assert.False(game.App.IsShown("RegenLevelPopup"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Sounds_play_only_while_switched_on_and_give_their_source_back(int switchedOn, int sources)
    {
        using var game = GameRig.Play(new TestLevel("1123"), saved: ("sound_enabled", switchedOn));

        // With sound off the tap must create no source at all; with it on, the one source must be
        // gone within two seconds.
        game.Tap(3, 0);
        Assert.Equal(sources, World.FindComponents<SoundFx>().Count);
        game.App.Wait(2);
        Assert.Empty(World.FindComponents<SoundFx>());
    }

    [Fact]
    public void A_transition_changes_scene_and_music_and_keeps_the_managers()
    {
        using var game = GameRig.Play("1123");
        var (manager, music) = (QuarnelManager.instance, BackgroundMusic.instance);
        var transition = game.Scene.SceneObject.AddComponent<SceneTransition>();
        transition.scene = "GameScene";

        transition.PerformTransition();
        // At 0.4 s the old scene still lives but is already out of reach of taps; by 1.2 s in all
        // it has been replaced.
        game.App.Wait(0.4f);
        Assert.True(game.Scene.IsAlive());
        Assert.False(game.App.IsReachable("SettingsButton"));
        game.App.Wait(0.8f);

        Assert.False(game.Scene.IsAlive() || Transition.IsRunning);
        Assert.Same(manager, Assert.Single(World.FindComponents<QuarnelManager>()));
        Assert.Same(music.GameMusic, Assert.Single(World.FindComponents<BackgroundMusic>()).audioSource.Clip);
    }
}
