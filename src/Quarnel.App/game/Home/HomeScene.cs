/*
 * Opens the settings popup over the title screen and passes the sound and music buttons on to the
 * sound manager.
 */
using Brindle.Core;
using Brindle.Game.Popups;

namespace Brindle.Game.Scenes;

/// <summary>The title screen.</summary>
public class HomeScene : BaseScene
{
    public void OnSettingsButtonPressed() => OpenPopup<SettingsPopup>("Popups/SettingsPopup");

    public void OnSoundButtonPressed() => SoundManager.instance.ToggleSound();

    public void OnMusicButtonPressed() => SoundManager.instance.ToggleMusic();
}
