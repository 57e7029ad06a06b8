using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;

namespace Brindle.Game.Popups;

/// <summary>Sound, music and the way out of a level. The settings button stays above it, and closes it.</summary>
public class InGameSettingsPopup : Popup
{
    public AnimatedButton soundButton = null!;
    public AnimatedButton musicButton = null!;

    public void OnSoundButtonPressed()
    {
        SoundManager.instance.ToggleSound();
        ShowStates();
    }

    public void OnMusicButtonPressed()
    {
        SoundManager.instance.ToggleMusic();
        ShowStates();
    }

    public void OnExitButtonPressed()
    {
        Close();

        // The question is skipped when it cannot be asked, and so is the life that leaving costs.
        if (!parentScene!.OpenPopup<Popup>(ExitGamePopup.Path))
        {
            GameScene.LeaveToMap();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowStates();
        MoveSettingsButton("Canvas");
    }

    protected override void DestroyPopup()
    {
        MoveSettingsButton("BackgroundCanvas");
        base.DestroyPopup();
    }

    private static void MoveSettingsButton(string canvasName)
    {
        if (World.Find("SettingsButton")?.Transform is { } button
            && World.Roots.FirstOrDefault(root => root.Name == canvasName) is { } canvas)
        {
            button.SetParent(canvas);
            button.SetAsLastSibling();
        }
    }

    private void ShowStates()
    {
        soundButton.Transform.GetChild(1).RequireComponent<SpriteSwapper>().SetEnabled(SavedGame.IsSoundEnabled);
        musicButton.Transform.GetChild(1).RequireComponent<SpriteSwapper>().SetEnabled(SavedGame.IsMusicEnabled);
    }
}
