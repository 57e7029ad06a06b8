/*
 * Checks the screens around the game: the loading bar, the home buttons, both settings screens and
 * the overlay that outlives a scene change. Most tests start the whole app, or begin at the home
 * screen through MenuPlayer, and click by path; the last builds a form by hand in an empty app.
 * Results are read from sprites and texts as well as from saved settings, because the two can
 * drift apart.
 */
using System.Globalization;
using Brindle.Core;
using Brindle.Game.Common;
using Quarnel.App.Framework.Player;
using Quarnel.App.Game.Screens;
using Quarnel.App.Game.Screens.Dormant;
using Quarnel.App.UI.Controllers;
using UGUI;

namespace Quarnel.App.Tests.Game.Home;

public sealed class HomeTests
{
    [Fact]
    public void The_buttons_wait_for_the_loading_bar_on_the_first_visit_only()
    {
        using var app = TestApp.Start();
        PlayerData.Intance.NewUserReward = false;

        app.Wait(2.5f);
        // Loading takes about five seconds, so 2.5 is half of it; 49 is accepted too, as the frame
        // may fall just short.
        Assert.Matches(@"^(49|50)\.\d\d%$", app.TextOf("ProssBg/Text"));
        // The sound button need only be out of reach, since it may be drawn behind the loading
        // form.
        Assert.False(app.IsShown("PlayButton") || app.IsShown("SettingsButton") || app.IsReachable("SoundButton"));

        app.Wait(3);
        Assert.False(app.IsShown("Canvas_LoadingForm"));
        app.Click("PlayButton");
        app.Click("HomeButton");

        Assert.True(app.IsReachable("PlayButton") && app.IsReachable("SettingsButton"));
        // The home page is reported twice but the loading page once, which shows that coming back
        // skips the loading bar.
        Assert.Equal(
            ["show_gameloading_page", "show_home_page", "click_start_game", "show_home_page"],
            app.Bridge.StatEvents.Where(name => name != "start_time"));
    }

    [Fact]
    public void The_global_overlay_lives_through_the_scenes_with_its_touch_effect_hidden()
    {
        using var app = TestApp.Start();
        PlayerData.Intance.NewUserReward = false;
        var overlay = GlobalForm.Instance!;
        Assert.False(overlay.touchEffect.IsActive);

        app.FinishLoading();
        app.Click("PlayButton");

        Assert.Equal("LevelScene", World.SceneName);

        // The same object must survive the change of scene; a new one in its place would have lost
        // its state.
        Assert.Same(overlay, GlobalForm.Instance);
        Assert.False(overlay.touchEffect.IsActive);
        overlay.EnableTouchEffect();
        Assert.True(overlay.touchEffect.IsActive);
    }

    [Theory]
    [InlineData("de-DE", @"^(49|50),\d\d%$")]
    [InlineData("en-US", @"^(49|50)\.\d\d%$")]
    public void The_loading_bar_counts_in_the_players_notation(string culture, string expected)
    {
        var original = CultureInfo.CurrentCulture;
        // Set before the app starts, so that the texts it formats on this thread follow this
        // notation.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var app = TestApp.Start();
            app.Wait(2.5f);

            Assert.Matches(expected, app.TextOf("ProssBg/Text"));
        }
        finally
        {
            // The culture belongs to the thread, so without this later tests would inherit it. The
            // app is disposed before this runs.
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>
    /// Mixed values matter here: a close that wrote default switch positions, or swapped the two
    /// keys, would change one of them.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Settings_that_are_opened_and_closed_untouched_stay_as_they_were(int sound, int music)
    {
        using var app = MenuPlayer.StartAtHome((SavedGame.SoundKey, sound), (SavedGame.MusicKey, music));

        app.Click("SettingsButton");
        app.Click("SettingsPopup/Panel/CloseButton");

        Assert.Equal((sound, music), (app.Store.GetInt(SavedGame.SoundKey), app.Store.GetInt(SavedGame.MusicKey)));
    }

    [Fact]
    public void The_home_buttons_and_the_settings_switches_agree()
    {
        using var app = MenuPlayer.StartAtHome();
        app.Click("SoundButton");
        Assert.Equal("SoundOff", app.Find<Image>("SoundButton/Icon").Sprite!.Name);

        app.Click("SettingsButton");
        app.Click("Sound/Switch");
        app.Click("Music/Switch");
        // The switch has been clicked, yet music still counts as enabled: the settings are saved
        // when the popup closes, not at the click.
        Assert.True(SavedGame.IsMusicEnabled);
        app.Click("SettingsPopup/Panel/CloseButton");

        // Sound was turned off at home and on again in the settings, music only off. The icons at
        // home must follow without a reload of the scene.
        Assert.True(SavedGame.IsSoundEnabled && BackgroundMusic.instance.audioSource.Mute);
        Assert.Equal("SoundOn", app.Find<Image>("SoundButton/Icon").Sprite!.Name);
        Assert.Equal("MusicOff", app.Find<Image>("MusicButton/Icon").Sprite!.Name);
    }

    [Fact]
    public void Both_settings_screens_open_the_documents()
    {
        using var app = MenuPlayer.StartAtHome();
        app.Settings["PrivacyUrl"] = "https://example.org/privacy";
        app.Settings["TermsUrl"] = "https://example.org/terms";

        app.Click("SettingsButton");
        app.Click("PrivacyButton");
        app.Click("TermsButton");
        CUIManager.Instance.OpenForm(UIFormName.Canvas_SettingForm, useFormPool: false);
        app.Step(2);
        app.Click("UseBtn");
        app.Click("PrivacyBtn");

        // GetFileName keeps what follows the last slash, which is enough to tell the documents
        // apart. The two screens are clicked in opposite order, so a swapped pair of links would
        // show.
        Assert.Equal(["privacy", "terms", "terms", "privacy"], app.Platform.OpenedUrls.Select(Path.GetFileName));
    }

    [Fact]
    public void The_preload_screen_never_moves_its_bar_back()
    {
        using var app = TestApp.StartEmpty();
        var root = new SceneObject("Form");
        var form = root.AddComponent<LaunchLoadingForm>();
        form.Percentage = new SceneObject("Text", root.Transform).AddComponent<Label>();
        form.progressBar = root.AddComponent<ProgressBar>();
        form.progressBar.ProgressBarImage = root.AddComponent<Image>();
        form.progressBar.FillFlag = true;

        form.SetProgress(0.6f, bForce: false);
        // Lower than before and not forced, so the text must stay at the 42 % that 0.6 gave.
        form.SetProgress(0.4f, bForce: false);
        Assert.Equal("42 %", form.Percentage.Text);

        // Even a forced value above 1 must stop at a full bar.
        form.SetProgress(2, bForce: true);
        Assert.Equal(1, form.progressBar.ProgressBarImage.FillAmount);
    }
}
