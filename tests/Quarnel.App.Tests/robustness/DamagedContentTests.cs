/*
 * Starts the app with one or more content files cut short or missing, taps through to the point
 * that needs them, and checks the toast, the scene and the player's holdings. StartWith boots
 * through the loading screen to the home screen, while StartLevel boots straight into level 1 and
 * waits for its board. Expected exceptions and log errors are announced to the app, mostly before
 * it boots, because the damage may be met during loading. World, SavedGame and the managers are
 * static and describe the running app, so a test that needs two apps disposes the first before it
 * starts the second.
 */
using System.Text;
using System.Xml;
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Newtonsoft.Json;
using Quarnel.App.Framework.Player;
using Quarnel.App.Resources.Localization;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Tests.Game;
using Quarnel.App.UI.Controllers;
using static Quarnel.App.Tests.Game.MenuPlayer;

namespace Quarnel.App.Tests.Robustness;

/// <summary>A content file cut short stops only what needs it, says which file it is, and costs the player nothing.</summary>
public class DamagedContentTests
{
    private const string Chest = "Canvas_OpenChestForm";
    private const string Toast = "ToastRoot/Toast/Text";
    private const string ChestFile = "Form/Canvas_OpenChestForm.xml";

    // Won by its first tap.
    private static readonly string OneTap = new TestLevel("11") { Goals = [new ReachScoreGoal { score = 1 }] }.ToJson();

    [Fact]
    public void A_damaged_level_is_named_on_the_map_and_the_other_levels_still_start()
    {
        // With level 8 as the next one, levels 6 and 7 are both open on the map. The stored
        // NewUserReward keeps the first-visit chest from coming between the map and the taps.
        using var app = StartWith("Levels/7.json", (SavedGame.NextLevelKey, 8), (PPKey.NewUserReward, 1));
        app.Click("PlayButton");

        app.Click(ButtonOf(7));

        WaitForToast(app, "Levels/7.json is damaged and can't be played.");
        // The damage is found before the start popup opens, so there is none to close before
        // another level is chosen.
        Assert.Empty(World.FindComponent<LevelScene>()!.currentPopups);
        app.Click(ButtonOf(6));
        app.Click("Play/PlayButton");
        app.WaitUntil(() => World.FindComponent<GameScene>() is { IsTakingTaps: true });
        // Starting level 6 took one of the 15 lives, and the attempt at level 7 took none.
        Assert.Equal((6, 14), (QuarnelManager.instance.lastSelectedLevel, SavedGame.Lives));
    }

    [Fact]
    public void A_damaged_next_level_leads_back_to_the_map_without_taking_a_life()
    {
        using var app = StartLevel(("Levels/1.json", OneTap), ("Levels/2.json", Cut(OneTap)));
        // StartLevel announces errors for XML files only, so a damaged JSON level has to be
        // announced here.
        app.AllowException<JsonException>();
        app.AllowError("Levels/2.json");
        app.Tap(World.FindComponent<GameScene>()!.tileEntities[0]!.SceneObject);
        // After a win the chest comes first, and the win popup follows once the chest is declined.
        app.WaitUntil(() => app.IsReachable(Chest + "/NoThanks"));
        app.Tap(Chest + "/NoThanks");
        app.WaitUntil(() => app.IsReachable("WinPopup/Panel/NextButton"));
        app.Wait(0.5f);

        app.Tap("WinPopup/Panel/NextButton");
        app.WaitUntil(() => World.SceneName == "LevelScene" && !Transition.IsRunning);

        WaitForToast(app, "Levels/2.json is damaged and can't be played.");
        // The win itself counts: level 2 is unlocked although its file can't be read, and the
        // lives are back at 15. The last selected level stays 1, as level 2 never started.
        Assert.Equal((15, 2), (SavedGame.Lives, SavedGame.NextLevel));
        Assert.Equal(1, QuarnelManager.instance.lastSelectedLevel);
    }

    [Fact]
    public void A_damaged_level_that_the_game_is_started_on_leads_back_to_the_map()
    {
        // StartLevel is no use here, since it waits for a board that takes taps and this level
        // never gets one. The damage is met while the app starts, so the errors must be allowed
        // before the boot.
        var options = new AppOptions
        {
            Content = { { "game_configuration.json", GameRig.Configuration }, { "Levels/1.json", Cut(OneTap) } },
            BeforeBoot = started =>
            {
                started.AllowException<JsonException>();
                started.AllowError("Levels/1.json");
            },
        };
        using var app = TestApp.StartAtLevel(1, options, levelFiles: 1);

        app.WaitUntil(() => World.SceneName == "LevelScene" && !Transition.IsRunning);

        WaitForToast(app, "Levels/1.json is damaged and can't be played.");
        Assert.Equal(15, SavedGame.Lives);
    }

    [Fact]
    public void A_damaged_chest_on_the_first_visit_is_named_and_waits_for_the_next()
    {
        // Nothing is saved beforehand, so this counts as a first visit and the map tries to open
        // the chest.
        using var app = StartWith(ChestFile);

        app.Click("PlayButton");

        WaitForToast(app, $"{ChestFile} is damaged, so the chest can't be opened.");
        Assert.False(app.IsShown(Chest));
        // The reward is still pending, so a failed chest isn't counted as one the player has
        // received.
        Assert.True(PlayerData.Intance.NewUserReward);
        Assert.True(app.IsReachable("HomeButton"));
    }

    /// <summary>
    /// The chest stands between the win and its popup. When it can't open, the popup must come by
    /// itself, without a tap on NoThanks.
    /// </summary>
    [Fact]
    public void A_damaged_chest_after_a_win_is_named_and_the_win_popup_follows()
    {
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", ChestFile));
        using var app = StartLevel(("Levels/1.json", OneTap), (ChestFile, Cut(shipped)));
        app.AllowException<XmlException>();
        app.AllowError(ChestFile);

        app.Tap(World.FindComponent<GameScene>()!.tileEntities[0]!.SceneObject);
        app.WaitUntil(() => app.IsShown("WinPopup"));

        WaitForToast(app, $"{ChestFile} is damaged, so the chest can't be opened.");
        Assert.Equal((15, 2), (SavedGame.Lives, SavedGame.NextLevel));
    }

    /// <summary>
    /// The files are needed at different moments, some when the level is chosen and some when its
    /// scene is built, which is why the wording of the toast varies. Ice.svg is tried on level 10
    /// and the others on the default level 2.
    /// </summary>
    [Theory]
    [InlineData("Scenes/GameScene.xml", "Scenes/GameScene.xml is damaged, so that screen can't be opened.")]
    [InlineData("Sounds/CubePress.wav", "Sounds/CubePress.wav is damaged, so that screen can't be opened.")]
    [InlineData("Popups/LevelGoalsPopup.xml", "Popups/LevelGoalsPopup.xml is damaged and can't be played.")]
    [InlineData("Tiles/Block1.xml", "Tiles/Block1.xml is damaged, so that screen can't be opened.")]
    [InlineData("Effects/Explosion.xml", "Effects/Explosion.xml is damaged, so that screen can't be opened.")]
    [InlineData("Effects/Lightning.xml", "Effects/Lightning.xml is damaged, so that screen can't be opened.")]
    [InlineData("Game/Block1.svg", "Game/Block1.svg is damaged and can't be played.")]
    [InlineData("Game/Ice.svg", "Game/Ice.svg is damaged and can't be played.", 10)]
    [InlineData("Animations/Game/Banner.anim", "Animations/Game/Banner.anim is damaged and can't be played.")]
    [InlineData("Pools/Pool.xml", "Pools/Pool.xml is damaged, so that screen can't be opened.")]
    public void A_damaged_file_that_a_level_needs_keeps_the_player_on_the_map_at_no_cost(
        string file, string toast, int level = 2)
    {
        // The next level is one past the tested one, so the tested level is already open on the
        // map.
        using var app = StartWith(file, (SavedGame.NextLevelKey, level + 1), (PPKey.NewUserReward, 1));
        app.Click("PlayButton");

        app.Click(ButtonOf(level));
        // Some files stop the level before its start popup shows, and then there is no Play button
        // to tap.
        if (app.IsReachable("Play/PlayButton"))
        {
            app.Click("Play/PlayButton");
        }

        WaitForToast(app, toast);
        // Lives are still 15, so the life that a start costs is either not taken yet or given
        // back. A transition left running would keep the map from being used.
        Assert.Equal(("LevelScene", false, 15), (World.SceneName, Transition.IsRunning, SavedGame.Lives));
        Assert.Equal(level + 1, SavedGame.NextLevel);
    }

    [Fact]
    public void A_damaged_map_is_named_and_neither_the_home_screen_nor_a_level_is_left_for_it()
    {
        // These local names hide System.IO.File and the path constant Toast within this method, so
        // reading a file below needs the full name.
        const string File = "Scenes/LevelScene.xml";
        const string Toast = File + " is damaged, so that screen can't be opened.";
        // The first app is disposed at the end of this block, before the second one starts and
        // takes over the static state.
        using (var app = StartWith(File))
        {
            app.Click("PlayButton");

            WaitForToast(app, Toast);
            Assert.Equal(("HomeScene", false), (World.SceneName, Transition.IsRunning));
            Assert.True(app.IsReachable("PlayButton"));
        }

        var shipped = System.IO.File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", File));
        using var level = StartLevel(("Levels/1.json", OneTap), (File, Cut(shipped)));
        level.AllowException<XmlException>();
        level.AllowError(File);
        // Read after the level has started, so a life taken by the start isn't mistaken for one
        // lost by leaving.
        var lives = SavedGame.Lives;
        Press(level, "SettingsButton");
        Press(level, "ExitButton");

        Press(level, "ExitGamePopup/Panel/ExitButton");
        // The first attempt fails on the damaged map. The second shows that the button still
        // responds and that repeating the attempt costs nothing either.
        Press(level, "ExitGamePopup/Panel/ExitButton");

        WaitForToast(level, Toast);
        Assert.Equal(("GameScene", false, lives), (World.SceneName, Transition.IsRunning, SavedGame.Lives));
        Assert.True(level.IsReachable("ExitGamePopup/Panel/ResumeButton"));
    }

    /// <summary>
    /// Reachable is not taken as ready: half a second passes before the tap, and 0.7 seconds after
    /// it for what the tap set off, so that calls can follow each other directly.
    /// </summary>
    private static void Press(TestApp app, string path)
    {
        app.WaitUntil(() => app.IsReachable(path));
        app.Wait(0.5f);
        app.Tap(path);
        app.Wait(0.7f);
    }

    /// <summary>Where the player stands when they tap, then what they tap: each opens the damaged file.</summary>
    [Theory]
    [InlineData("Popups/SettingsPopup.xml", "home", "Buttons/SettingsButton")]
    [InlineData("Widgets/Popup.xml", "home", "Buttons/SettingsButton")]
    [InlineData("Map/Page.xml", "home", "PlayButton")]
    [InlineData("Popups/BuyLivesPopup.xml", "map", "BuyLivesBar")]
    [InlineData("Form/Canvas_NewCashOutForm.xml", "map", "BuyCoinsBar")]
    [InlineData("Prefab/BankRct.xml", "map", "BuyCoinsBar")]
    [InlineData("Form/Canvas_WithdrawTipsForm.xml", "cash-out", "Canvas_NewCashOutForm/Top/TipsBtn")]
    [InlineData("Form/Canvas_MyRecordForm.xml", "cash-out", "Canvas_NewCashOutForm/Top/RecordBtn")]
    [InlineData("Art/Map/Cloud.svg", "home", "PlayButton")]
    [InlineData("Art/Map/Cloud.svg", "home", "PlayButton", true)]
    [InlineData("Prefab/BankRct.xml", "map", "BuyCoinsBar", true)]
    [InlineData("Atlas/Withdraw/PAYPAL.svg", "map", "BuyCoinsBar")]
    public void A_damaged_screen_is_named_when_its_button_is_tapped_and_the_player_stays(
        string file, string place, string button, bool missing = false)
    {
        using var app = StartWith(
            file,
            withServer: place == "cash-out",
            missing,
            (SavedGame.NextLevelKey, 3),
            (PPKey.NewUserReward, 1),
            (CashOutPPKey.NeedGuideCashout, 1));
        // Taken before the first tap, so the comparison at the end covers the whole way to the
        // button as well as the button itself.
        var before = Holdings();
        // The places lie behind one another: the map is reached from the home screen, and the
        // cash-out screen from the map. A damaged file met on the way would fail here instead of
        // at the tested button.
        if (place != "home")
        {
            app.Click("PlayButton");
        }

        if (place == "cash-out")
        {
            app.Click("BuyCoinsBar");
        }

        var scene = World.SceneName;
        app.WaitUntil(() => app.IsReachable(button));
        app.Click(button);

        WaitForToast(app, $"{file} is damaged, so that screen can't be opened.");
        // Opening a damaged file may log more than one line, so the count after the first tap
        // serves as the base. The second tap must not add to it.
        var named = app.LogLines.Count(line => line.Contains(file));
        app.Click(button);
        Assert.Equal(named, app.LogLines.Count(line => line.Contains(file)));
        Assert.Equal((scene, false), (World.SceneName, Transition.IsRunning));
        // Stands for the player not being stuck: no half-opened screen may be left covering the
        // button.
        Assert.True(app.IsReachable(button), $"{button} can no longer be tapped.");
        Assert.Equal(before, Holdings());
    }

    /// <summary>Missing, each of these once kept the loading screen from giving way to the home screen.</summary>
    [Theory]
    [InlineData("Scenes/GameScene.xml", true)]
    [InlineData("Popups/WinPopup.xml", true)]
    [InlineData("Art/Map/Cloud.svg", true)]
    [InlineData(UIFormName.Canvas_LoadingForm + ".xml", false)]
    public void A_file_that_the_loading_screen_prepares_leaves_the_home_screen_playable(string file, bool missing)
    {
        var options = new AppOptions
        {
            Content = new MemoryContent(missing ? new Without(ContentFolder.Shipped, file) : ContentFolder.Shipped),
            BeforeBoot = started =>
            {
                started.AllowException<XmlException>();
                // The extension is taken off, so the allowance reads Scenes/GameScene for
                // Scenes/GameScene.xml and also fits a message that names the file without it.
                started.AllowError(Path.ChangeExtension(file, null));
            },
        };
        if (!missing)
        {
            var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));
            options.Content.Add(file, Cut(shipped));
        }

        using var app = TestApp.Start(options);

        // Without a loading screen, loading has finished before the test could listen.
        app.WaitUntil(() => app.IsReachable("PlayButton") && app.IsReachable("Buttons/SettingsButton"));
        // For a missing file the test asks only for a usable home screen, and a toast is expected
        // just for the one that is cut.
        if (!missing)
        {
            WaitForToast(app, $"{file} is damaged, so that screen can't be opened.");
        }
    }

    /// <summary>
    /// Reporting damage needs the toast, so here the messenger is broken too. Its template or its
    /// picture is damaged, and the message must still arrive in full.
    /// </summary>
    [Theory]
    [InlineData("Widgets/Toast.xml", false)]
    [InlineData("Widgets/Toast.xml", true)]
    [InlineData("Art/Ui/Toast.svg", false)]
    public void A_damaged_toast_still_names_a_damaged_file_in_a_plain_toast(string toast, bool missing)
    {
        var content = new MemoryContent(missing ? new Without(ContentFolder.Shipped, toast) : ContentFolder.Shipped);
        if (!missing)
        {
            content.Add(toast, Cut(ReadShipped(toast)));
        }

        // The second damaged file gives the toast something to report: the tap on the settings
        // button below needs it.
        content.Add("Popups/SettingsPopup.xml", Cut(ReadShipped("Popups/SettingsPopup.xml")));
        using var app = TestApp.Start(new AppOptions
        {
            Content = content,
            BeforeBoot = started =>
            {
                started.AllowException<XmlException>();
                started.AllowException<FormatException>();
                started.AllowError("");
            },
        });
        app.FinishLoading();
        var before = Holdings();

        app.Click("Buttons/SettingsButton");

        WaitForToast(app, "Popups/SettingsPopup.xml is damaged, so that screen can't be opened.");
        Assert.Equal(before, Holdings());
    }

    /// <summary>
    /// The two popups stand in for each other in opposite ways. Without the leave question the exit
    /// button leaves at once, and without the settings popup its button opens the leave question,
    /// so the player can still get out.
    /// </summary>
    [Fact]
    public void A_level_is_left_without_its_leave_question_at_no_cost_and_without_its_settings_through_the_question()
    {
        using (var level = StartLevel(("Levels/1.json", OneTap), DamagedShipped("Popups/ExitGamePopup.xml")))
        {
            // Counted with the level already running, so equality below means that leaving without
            // being asked took no further life.
            var lives = SavedGame.Lives;
            Press(level, "SettingsButton");
            Press(level, "ExitButton");

            WaitForToast(level, "Popups/ExitGamePopup.xml is damaged, so that screen can't be opened.");
            level.WaitUntil(() => World.SceneName == "LevelScene" && !Transition.IsRunning);
            Assert.Equal(lives, SavedGame.Lives);
        }

        using var game = StartLevel(("Levels/1.json", OneTap), DamagedShipped("Popups/InGameSettingsPopup.xml"));
        Press(game, "SettingsButton");

        WaitForToast(game, "Popups/InGameSettingsPopup.xml is damaged, so that screen can't be opened.");
        // Resume belongs to the leave question, so reaching it proves that this popup opened in
        // place of the settings. The board has to take taps again once it closes.
        Press(game, "ExitGamePopup/Panel/ResumeButton");
        Assert.True(World.FindComponent<GameScene>() is { IsTakingTaps: true });
    }

    [Fact]
    public void A_damaged_start_popup_leaves_the_level_to_start_without_it()
    {
        // The popup only stands before the level, so choosing the level on the map starts it
        // directly.
        using var app = StartWith("Popups/StartGamePopup.xml", (SavedGame.NextLevelKey, 3), (PPKey.NewUserReward, 1));
        app.Click("PlayButton");

        app.Click(ButtonOf(2));

        WaitForToast(app, "Popups/StartGamePopup.xml is damaged, so that screen can't be opened.");
        app.WaitUntil(() => World.FindComponent<GameScene>() is { IsTakingTaps: true });
        // One life is gone, 14 of 15, because the level really started, unlike the cases where
        // damage keeps the player on the map.
        Assert.Equal((2, 14), (QuarnelManager.instance.lastSelectedLevel, SavedGame.Lives));
    }

    [Fact]
    public void A_won_level_is_saved_without_its_popup_and_the_player_goes_back_to_the_map()
    {
        // The result has to be saved without help from the popup: when it can't open, the player
        // goes straight back to the map with level 2 unlocked.
        using var app = StartLevel(("Levels/1.json", OneTap), DamagedShipped("Popups/WinPopup.xml"));
        app.Tap(World.FindComponent<GameScene>()!.tileEntities[0]!.SceneObject);
        app.WaitUntil(() => app.IsReachable(Chest + "/NoThanks"));
        app.Tap(Chest + "/NoThanks");

        WaitForToast(app, "Popups/WinPopup.xml is damaged, so that screen can't be opened.");
        app.WaitUntil(() => World.SceneName == "LevelScene" && !Transition.IsRunning);
        Assert.Equal((15, 2), (SavedGame.Lives, SavedGame.NextLevel));
        // Any positive score will do, since what matters is that one was stored for level 1.
        Assert.InRange(KeyValueStore.Current.GetInt("level_score_1"), 1, int.MaxValue);
    }

    [Fact]
    public void A_lost_level_ends_on_the_map_without_its_popup_at_no_further_cost()
    {
        // The goal can't be met within a limit of 1, so the single tap below loses the level.
        var lost = new TestLevel("1123 2345") { Limit = 1 }.ToJson();
        using var app = StartLevel(("Levels/1.json", lost), DamagedShipped("Popups/NoMovesOrTimePopup.xml"));
        var lives = SavedGame.Lives;
        app.Tap(World.FindComponent<GameScene>()!.tileEntities[0]!.SceneObject);

        WaitForToast(app, "Popups/NoMovesOrTimePopup.xml is damaged, so that screen can't be opened.");
        app.WaitUntil(() => World.SceneName == "LevelScene" && !Transition.IsRunning);
        // The lives are compared with the count taken after the start, so losing costs nothing on
        // top of that. The next level stays 1, as the loss unlocks nothing.
        Assert.Equal((lives, 1), (SavedGame.Lives, SavedGame.NextLevel));
    }

    /// <summary>
    /// A table can be cut to half its length or keep its length with garbled bytes inside. Both
    /// must be noticed, and the second can't be told from the size.
    /// </summary>
    [Theory]
    [InlineData("t_MosswickLanguage", false)]
    [InlineData("t_MosswickLanguage", true)]
    [InlineData("t_Language", false)]
    [InlineData("t_CashOutLanguage", true)]
    public void A_damaged_language_table_is_named_and_its_built_in_copy_answers(string table, bool garbled)
    {
        var file = $"Localization/{table}.bytes";
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", file));
        if (garbled)
        {
            // Overwrites 64 bytes starting a third of the way in: in a table of 900 bytes, those
            // at 300 to 363. The start of the file and its length stay as shipped.
            Array.Fill(bytes, (byte)0xFF, bytes.Length / 3, 64);
        }

        var options = new AppOptions
        {
            Content = { { file, garbled ? bytes : bytes[..(bytes.Length / 2)] } },
            BeforeBoot = started => started.AllowError(""),
        };
        using var app = TestApp.Start(options);

        // The game's own table is read by the loading screen, and the toast shows over it.
        Assert.Equal("Play", ResManager.GetTextById("home_start"));
        // Both texts are asked for whichever table is damaged, so damage to one must not disturb
        // the answers of another.
        Assert.Equal("Paid", CashOutLanguageMgr.GetCashOutLocalizationStringById(29));
        WaitForToast(app, $"{file} is damaged, so the game shows its own copy of the texts.");
        app.FinishLoading();

        // The label on the home screen is checked as well as the lookup, since the text has to
        // reach the screen after loading.
        Assert.Equal("Play", World.Find("PlayButton")!.GetComponentInChildren<Label>()!.Text);
    }

    /// <summary>Toasts queue: one of a request that failed, since there is no server, may come first.</summary>
    private static void WaitForToast(TestApp app, string text) =>
        app.WaitUntil(() => app.IsShown(Toast) && app.TextOf(Toast) == text, what: $"the toast \"{text}\" shows");

    /// <summary>Starts on the first of two level files, once its board takes taps.</summary>
    private static TestApp StartLevel(params (string File, string Text)[] files)
    {
        // Only the XML files get an allowance for logged errors. A caller that passes a damaged
        // level in JSON must add its own.
        var templates = files.Where(file => file.File.EndsWith(".xml")).ToList();
        var options = new AppOptions
        {
            Content = { { "game_configuration.json", GameRig.Configuration } },
            BeforeBoot = started =>
            {
                started.AllowException<XmlException>();
                templates.ForEach(file => started.AllowError(file.File));
            },
        };
        // The files join the content before the app starts, so the boot already sees them. Of two
        // entries, one may be a level and the other a damaged template.
        Array.ForEach(files, file => options.Content.Add(file.File, file.Text));
        var app = TestApp.StartAtLevel(1, options, levelFiles: 2);
        app.WaitUntil(() => World.FindComponent<GameScene>() is { IsTakingTaps: true });
        return app;
    }

    /// <summary>What a damaged file must not change.</summary>
    private static (int Lives, int Coins, int NextLevel, decimal Bonus) Holdings() =>
        (SavedGame.Lives, SavedGame.Coins, SavedGame.NextLevel, CashOutData.Instance.Bonus);

    private static string ReadShipped(string file) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));

    /// <summary>A shipped file cut in half.</summary>
    private static (string File, string Text) DamagedShipped(string file) =>
        (file, Cut(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file))));

    /// <summary>The first half of a file, as a copy that broke off leaves it.</summary>
    private static string Cut(string text) => text[..(text.Length / 2)];

    /// <summary>
    /// For the usual case: the file is cut, not missing, and there is no cash-out server.
    /// </summary>
    private static TestApp StartWith(string file, params (string Key, int Value)[] saved) =>
        StartWith(file, withServer: false, missing: false, saved);

    /// <param name="missing">Whether the file is missing, rather than cut in half.</param>
    private static TestApp StartWith(string file, bool withServer, bool missing, params (string Key, int Value)[] saved)
    {
        // The shipped file is read even when it is to be missing, so a misspelt name fails here
        // instead of passing as a file that the app never asks for.
        var shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", file));

        // A sound keeps its header a little longer.
        var damaged = file.EndsWith(".wav") ? shipped[..60] : Encoding.UTF8.GetBytes(Cut(Encoding.UTF8.GetString(shipped)));
        // A file counts as missing only if it is neither in the shipped folder nor added on top,
        // so the damaged bytes are added in the other case alone.
        var content = new MemoryContent(missing ? new Without(ContentFolder.Shipped, file) : ContentFolder.Shipped);
        if (!missing)
        {
            content.Add(file, damaged);
        }

        var app = TestApp.Start(new AppOptions
        {
            WithCashOutServer = withServer,
            Content = content,
            BeforeBoot = started =>
            {
                // What a cut file raises depends on its format, so the kinds for XML, JSON, binary
                // data and malformed values are all allowed. Logged errors are allowed for the
                // damaged file only, and an error about another file still fails the test.
                started.AllowException<XmlException>();
                started.AllowException<JsonException>();
                started.AllowException<InvalidDataException>();
                started.AllowException<FormatException>();
                started.AllowError(file);
                // Saved values go into the store before the boot, so the app finds them as if an
                // earlier session had left them.
                Array.ForEach(saved, entry => started.Store.SetInt(entry.Key, entry.Value));
            },
        });
        app.FinishLoading();
        app.Wait(0.5f);
        return app;
    }

    /// <summary>A content source that lacks one file, as a player's folder may.</summary>
    private sealed class Without(IContentSource source, string missing) : IContentSource
    {
        /// <summary>
        /// The name is left out of the list as well as refused by Open, so code that looks a file
        /// up first and code that opens it directly both find it missing.
        /// </summary>
        public IEnumerable<string> FileNames => source.FileNames.Where(name => name != missing);

        /// <summary>
        /// Throws the exception that opening an absent file on disk would give, so the app's
        /// handling of a real folder is what gets tested.
        /// </summary>
        public Stream Open(string fileName) =>
            fileName == missing ? throw new FileNotFoundException(null, fileName) : source.Open(fileName);
    }
}
