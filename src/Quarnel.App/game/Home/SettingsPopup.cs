/*
 * Holds the two switches as 1 for on and 0 for off from OnStart, which reads the saved state,
 * until the close button hands them to the sound manager.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Quarnel.App.Game.Screens;

namespace Brindle.Game.Popups;

/// <summary>The sound and music switches, which are saved on closing, and the way to the legal documents.</summary>
public class SettingsPopup : Popup
{
    public Slider soundSlider = null!;
    public Slider musicSlider = null!;

    private int currentSound;
    private int currentMusic;

    public void OnSoundSliderValueChanged() => currentSound = (int)soundSlider.Value;

    public void OnMusicSliderValueChanged() => currentMusic = (int)musicSlider.Value;

    /// <summary>
    /// Closing by Close alone, as CloseCurrentPopup does, skips this method and drops the changes.
    /// </summary>
    public void OnCloseButtonPressed()
    {
        SoundManager.instance.SetSoundEnabled(currentSound == 1);
        SoundManager.instance.SetMusicEnabled(currentMusic == 1);
        Close();
    }

    public void OnPrivacyBtnClick() => LegalDocuments.OpenPrivacyPolicy();

    public void OnUseBtnClick() => LegalDocuments.OpenTermsOfUse();

    protected override void OnStart()
    {
        base.OnStart();
        currentSound = SavedGame.IsSoundEnabled ? 1 : 0;
        currentMusic = SavedGame.IsMusicEnabled ? 1 : 0;
        // Set without notifying, since the fields already hold these values.
        soundSlider.SetWithoutNotify(currentSound);
        musicSlider.SetWithoutNotify(currentMusic);
    }
}
