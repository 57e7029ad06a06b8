/*
 * Starts the real game on a virtual desktop with damaged files, missing system parts or unusual
 * file modes, and judges it from outside by its exit code, error lines, screen colours and files.
 * Two outcomes are told apart. A refusal ends with a code other than 0 and one error line, after a
 * notice in the window where one can open; a game that copes shows a notice or a line, plays on
 * and ends with 0 on a signal. ShowsNotice recognises the notice by its colours, and DismissNotice
 * clicks it away. Files are compared after the game has ended.
 */
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using Quarnel.Engine.Storage;
using SkiaSharp;

namespace Quarnel.Desktop.Tests.Executable;

/// <summary>The real executable on machines where something is wrong.</summary>
public sealed class BadCaseTests
{
    [LinuxFact]
    public void Without_a_display_or_with_a_bad_setting_it_refuses_in_one_line()
    {
        using var desktop = new VirtualDesktop();
        // The bad setting is tried while the display is still there, so the missing display cannot
        // be the reason for this refusal.
        AssertRefuses(desktop, "Renderer", "--Renderer", "chalk");

        desktop.SetVariable("DISPLAY", null);
        AssertRefuses(desktop, "no display");
    }

    [LinuxFact]
    public void Damaged_content_that_every_screen_needs_is_told_of_in_the_window_until_the_player_quits()
    {
        using var program = new TemporaryDirectory();
        // The copy lets the test damage shipped files without touching the build's output. Links
        // are followed, so the copy holds real files, and the dot at the end copies what is in the
        // directory rather than the directory itself.
        using var copy = new ChildProcess(["cp", "-RL", AppContext.BaseDirectory + ".", program.Path]);
        Assert.Equal(0, copy.WaitForExit());
        using var desktop = new VirtualDesktop { ProgramDirectory = program.Path };
        const string Scene = "content/Scenes/HomeScene.xml";
        const string Configuration = "content/game_configuration.json";
        var configuration = File.ReadAllText(program[Configuration]);
        // The scene made from these is nested 100,000 deep, which a reader that calls itself for
        // each level might not survive.
        var (open, close) = (string.Concat(Enumerable.Repeat("<Object>", 100_000)), "</Object>");

        // A damaged save would be set aside by a game that starts.
        File.WriteAllText(desktop.Data["save.db"], "This is no database, however long it goes on.");
        // Kept to show later that a game which refuses to start leaves even a damaged save as it
        // was.
        var save = File.ReadAllBytes(desktop.Data["save.db"]);
        Func<ChildProcess, int> click = game =>
        {
            desktop.Click(375, 900);
            return game.WaitForExit();
        };
        Func<ChildProcess, int> escape = game =>
        {
            // The key goes to the window that has the focus, so the window is focused first, and
            // xdotool waits until that has happened.
            desktop.Xdotool("search", "--onlyvisible", "--name", "Quarnel", "windowfocus", "--sync", "key", "Escape");
            return game.WaitForExit();
        };
        // A pipe in a file's place would wait for a writer for good, and 3 GB would not fit into memory.
        Action<string> pipe = path =>
        {
            using var making = new ChildProcess(["mkfifo", path]);
            Assert.Equal(0, making.WaitForExit());
        };
        Action<string> sparse = path =>
        {
            using var file = File.OpenWrite(path);
            // Setting the length leaves a hole, so the file takes up hardly any disk. 3 shifted by
            // 30 is 3221225472, the number the refusal has to name; as an int it would overflow.
            file.SetLength(3L << 30);
        };
        (string File, string? Text, Action<string>? Damage, string Reason, Func<ChildProcess, int> Quit)[] damages =
        [
            (Scene, "<Scene><Object><Nonsense /></Object></Scene>", null, "HomeScene.xml(1)", click),
            (Scene, null, null, "Scenes/HomeScene", escape),
            (Scene, $"<Scene>{open}{string.Concat(Enumerable.Repeat(close, 100_000))}</Scene>", null,
                "HomeScene.xml(1): Elements are nested", game => game.Stop("TERM")),
            (Scene, null, pipe, "Scenes/HomeScene.xml: it is not a regular file", click),
            (Configuration, configuration[..(configuration.Length / 2)], null, "game_configuration.json",
                game => game.Stop("INT")),
            (Configuration, configuration.Replace("\"maxLives\": 15", "\"maxLives\": \"fifteen\""), null, "maxLives",
                click),
            (Configuration, null, null, "game_configuration.json: the file is missing", click),
            (Configuration, null, pipe, "game_configuration.json: it is not a regular file", game => game.Stop("TERM")),
            (Configuration, configuration, sparse, "game_configuration.json: the file holds 3221225472 bytes", click),
        ];
        // Each round damages one file, expects the refusal and puts the file back, so the rounds
        // do not depend on each other. A null text deletes the file, and the damage is done after
        // that: mkfifo needs the name to be free, while the sparse file lengthens the text that
        // was just written.
        foreach (var (file, text, damage, reason, quit) in damages)
        {
            var shipped = File.ReadAllBytes(program[file]);
            if (text is null)
            {
                File.Delete(program[file]);
            }
            else
            {
                File.WriteAllText(program[file], text);
            }

            damage?.Invoke(program[file]);

            using (var game = desktop.StartGame())
            {
                game.WaitUntil(() => ShowsNotice(desktop), "the refusal in the window");
                // It waits for the player.
                Thread.Sleep(500);
                // The notice must stay until it is answered, so a game that shows it and then ends
                // by itself fails here.
                Assert.False(game.HasExited);

                // The code is 1 however the player quits, by click, key or signal. A signal to a
                // game that did start gives 0, as further down.
                Assert.Equal(1, quit(game));
                // The terminal gets the reason too, and in a single line.
                Assert.Contains(reason, Assert.Single(game.Errors));
            }

            // The path may be a pipe at this point, and opening that for writing would wait for a
            // reader. Deleting it first makes the write create a regular file.
            File.Delete(program[file]);
            File.WriteAllBytes(program[file], shipped);
        }

        // All nine rounds used this data directory, and none may have left a log, a ledger or a
        // save that was set aside.
        var left = Directory.GetFiles(desktop.Data.Path).Select(Path.GetFileName).Order();
        Assert.Equal(["quarnel.lock", "save.db"], left);
        Assert.Equal(save, File.ReadAllBytes(desktop.Data["save.db"]));

        // A window icon that cannot be drawn is left out, which the terminal says once, and the game plays on.
        var (group, ungroup) =
            (string.Concat(Enumerable.Repeat("<g>", 100_000)), string.Concat(Enumerable.Repeat("</g>", 100_000)));
        File.WriteAllText(program["content/Art/AppIcon.svg"], $"<svg width='8' height='8'>{group}{ungroup}</svg>");
        using (var game = desktop.StartGame())
        {
            game.WaitUntil(() => game.Errors.Any(line => line.Contains("AppIcon")), "the icon's line");
            // Gives the game time to fail after its complaint, so that going on is really seen.
            Thread.Sleep(1000);
            Assert.False(game.HasExited);
            Assert.Equal(0, game.Stop("INT"));
            Assert.Single(game.Errors, line => line.Contains(
                "Art/AppIcon.svg: its elements are nested more than 64 deep, so the window has no icon."));
        }

        // Where no window can open, the terminal alone tells, and at once.
        File.Delete(program[Scene]);
        // The scene is missing as well, yet the single error line has to be about the display.
        desktop.SetVariable("DISPLAY", null);
        AssertRefuses(desktop, "no display");
    }

    [LinuxFact]
    public void A_damaged_settings_file_or_no_fonts_is_told_of_in_the_window_until_the_player_quits()
    {
        using var program = new TemporaryDirectory();
        using var copy = new ChildProcess(["cp", "-RL", AppContext.BaseDirectory + ".", program.Path]);
        Assert.Equal(0, copy.WaitForExit());
        using var desktop = new VirtualDesktop { ProgramDirectory = program.Path };
        using var fonts = new TemporaryDirectory();
        // This configuration names no font directory, so the system finds no fonts through it.
        File.WriteAllText(fonts["fonts.conf"], $"<fontconfig><cachedir>{fonts["cache"]}</cachedir></fontconfig>");
        // The command line sets the window's height, which a refused settings file leaves at its default.
        const float Fitting = 0.9f;

        // Null settings hide the fonts from the system, and the font folders too where no files are found.
        (string? Settings, string Reason, float Share, bool IsWithoutFontFiles)[] damages =
        [
            ("""{ "Renderer": "chalk" }""", "Renderer must be", Fitting, false),
            ("""{ "WindowHight": 700 }""", "no setting WindowHight", Fitting, false),
            ("""{ "Renderer": "raster", "Lang""", "cannot read", Fitting, false),
            (null, "fonts-noto-core", 1, false),
            (null, "fonts-noto-core", 1, true),
        ];
        // The desktop is shared by the rounds, and variables set in one stay set for the next.
        // That is why the rounds with null settings come last, and the one that also hides the
        // font folders at the very end.
        foreach (var (settings, reason, share, isWithoutFontFiles) in damages)
        {
            if (settings is not null)
            {
                File.WriteAllText(program["settings.json"], settings);
            }
            else
            {
                File.Delete(program["settings.json"]);
                desktop.SetVariable("FONTCONFIG_FILE", fonts["fonts.conf"]);
            }

            string[] fontFolders = isWithoutFontFiles ? ["XDG_DATA_HOME", "XDG_DATA_DIRS", "HOME"] : [];
            foreach (var name in fontFolders)
            {
                // Points the places where font folders are looked up at a directory without any
                // font files.
                desktop.SetVariable(name, fonts.Path);
            }

            // Declared inside the loop, the game is ended at the end of each round, even if an
            // assertion fails.
            using var game = desktop.StartGame();
            game.WaitUntil(() => ShowsNotice(desktop, share), "the refusal in the window");
            Thread.Sleep(500);
            Assert.False(game.HasExited);

            // Without fonts that the system finds, the message is written with the files in the font folders, and
            // without those in the window library's own letters.
            var (left, top) = InWindow(150, 520, share);
            var (right, bottom) = InWindow(600, 690, share);
            var message = new SKRectI(left, top, right, bottom);
            // One dark brown pixel in the message's area is enough to show that letters were
            // drawn; an empty panel has none.
            Assert.Contains(desktop.ColorsIn(message), color => color is { Red: < 160, Green: < 90, Blue: < 40 });

            desktop.Click(375, 900);
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(reason, Assert.Single(game.Errors));
        }

        // A refusal may take the lock but must not begin a save or a log.
        Assert.Equal(["quarnel.lock"], Directory.GetFiles(desktop.Data.Path).Select(Path.GetFileName));
    }

    [LinuxFact]
    public void A_damaged_save_is_set_aside_and_told_of_and_a_second_copy_is_refused_in_its_own_window()
    {
        using var desktop = new VirtualDesktop();
        File.WriteAllText(desktop.Data["save.db"], "This is no database, however long it goes on.");
        using var game = desktop.StartGame();

        // The first game's notice has to be gone before the second copy starts, since ShowsNotice
        // cannot tell whose notice it sees.
        DismissNotice(desktop, game);
        using (var second = desktop.StartGame())
        {
            second.WaitUntil(() => ShowsNotice(desktop), "the refusal in the window");
            Assert.Equal(1, second.Stop("TERM"));
            Assert.Contains("already running", Assert.Single(second.Errors));
        }

        Assert.Equal(0, game.Stop("TERM"));
        // This desktop offers OpenGL, so a complaint about it would mean that the game fell back
        // without need.
        Assert.DoesNotContain(game.Errors, line => line.Contains("OpenGL"));
        Assert.StartsWith("This is no database", File.ReadAllText(desktop.Data["save.damaged-1.db"]));
        // The game must have made a sound new save in place of the damaged one. Any problem found
        // on opening it fails the test.
        KeyValueStore.Open(desktop.Data.Path, problem => Assert.Fail(problem.Reason)).Dispose();
    }

    [LinuxFact]
    public void A_damaged_ledger_is_set_aside_and_the_player_told_where_the_earlier_balance_is()
    {
        using var desktop = new VirtualDesktop();
        File.WriteAllText(desktop.Data["cash-out-ledger.db"], "This is no database, however long it goes on.");
        using var game = desktop.StartGame();

        // The ledger is opened by the first request, which the map's first visit sends.
        var setAside = desktop.Data["cash-out-ledger.db.damaged-1"];
        // The click is repeated on each poll because the play button does nothing until loading
        // has finished, and a single early click would be lost.
        game.WaitUntil(
            () =>
            {
                desktop.Click(375, 1122);
                return File.Exists(setAside);
            },
            "the ledger to be set aside");
        DismissNotice(desktop, game);

        Assert.Equal(0, game.Stop("TERM"));
        // The player is told the full path of the file that was set aside, once.
        Assert.Single(game.Errors, line => line.Contains("set aside") && line.Contains(setAside));
        Assert.StartsWith("This is no database", File.ReadAllText(setAside));
    }

    [LinuxFact]
    public void A_save_of_a_newer_version_is_told_of_and_never_written()
    {
        using var desktop = new VirtualDesktop();
        using (var save = new SqliteConnection($"Data Source={desktop.Data["save.db"]};Pooling=False"))
        {
            save.Open();
            // The version number is stored in the database's header, and 9 is more than the game
            // knows.
            using var layout = new SqliteCommand("CREATE TABLE prefs(key, value); PRAGMA user_version = 9", save);
            layout.ExecuteNonQuery();
        }

        // Read after the connection has closed, which without pooling also closes the file, so the
        // bytes are final.
        var before = File.ReadAllBytes(desktop.Data["save.db"]);
        using var game = desktop.StartGame();

        DismissNotice(desktop, game);

        Assert.Equal(0, game.Stop("TERM"));
        Assert.Contains(game.Errors, line => line.Contains("a newer version") && line.Contains(desktop.Data["save.db"]));
        // Not even the header may have changed, although the game was started, its notice
        // dismissed and the game ended normally.
        Assert.Equal(before, File.ReadAllBytes(desktop.Data["save.db"]));
    }

    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_directory_left_open_to_others_is_taken_back_and_what_the_game_adds_is_private()
    {
        using var desktop = new VirtualDesktop();
        File.WriteAllText(desktop.Data["device.txt"], "0123456789abcdef0123456789abcdef\n");
        // The file starts at mode 644 and the directory at 755, both readable by others. The
        // directory holds nothing but a file of the game's, unlike in the next test, so the game
        // may tighten both.
        File.SetUnixFileMode(desktop.Data["device.txt"], (UnixFileMode)0b_110_100_100);
        File.SetUnixFileMode(desktop.Data.Path, (UnixFileMode)0b_111_101_101);
        using var game = desktop.StartGame();

        // The ledger is made by the first request, which the map's first visit sends.
        string[] made = ["save.db", "cash-out-ledger.db", "statistics.log", "quarnel.lock"];
        // Waits for all four files, as the modes of a file that does not exist yet would go
        // unchecked.
        game.WaitUntil(
            () =>
            {
                desktop.Click(375, 1122);
                return made.All(name => File.Exists(desktop.Data[name]));
            },
            "the game's files");
        Assert.Equal(0, game.Stop("TERM"));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(desktop.Data.Path));
        // This includes device.txt, which was there before the game and must have gone from 644 to
        // 600.
        Assert.All(
            Directory.GetFiles(desktop.Data.Path),
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_of_the_players_own_keeps_its_modes_and_what_it_holds_and_the_log_says_so_once()
    {
        using var desktop = new VirtualDesktop();
        var photo = desktop.Data["photos/2024/a.jpg"];
        Directory.CreateDirectory(Path.GetDirectoryName(photo)!);
        File.WriteAllText(photo, "");
        File.SetUnixFileMode(photo, (UnixFileMode)0b_110_100_100);
        // The photo and its folders make this a directory that is not the game's alone, so 755 has
        // to stay.
        foreach (var folder in new[] { desktop.Data.Path, desktop.Data["photos"], desktop.Data["photos/2024"] })
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0b_111_101_101);
        }

        using var game = desktop.StartGame();

        game.WaitUntil(() => File.Exists(desktop.Data["save.db"]), "the saved game");
        Assert.Equal(0, game.Stop("TERM"));

        // The modes are written in octal. The empty name stands for the data directory itself; of
        // the five entries only the save, which the game added, is private.
        Assert.Equal(
            ["755", "755", "755", "644", "600"],
            new[] { "", "photos", "photos/2024", "photos/2024/a.jpg", "save.db" }
                .Select(name => Convert.ToString((int)File.GetUnixFileMode(desktop.Data[name]), 8)));
        Assert.Single(game.Errors, line => line.Contains("holds more than the game's files"));
    }

    [LinuxFact]
    public void It_runs_without_OpenGL_sound_its_fonts_or_a_writable_directory_and_quits_on_Ctrl_C()
    {
        using var desktop = new VirtualDesktop(hasOpenGl: false);
        // One font file under a different name is all that the system will find, so the game's
        // usual fonts are missing but text can still be drawn.
        File.Copy("/usr/share/fonts/truetype/noto/NotoSerif-Regular.ttf", desktop.Data["only.ttf"]);
        File.WriteAllText(
            desktop.Data["fonts.conf"],
            $"<fontconfig><dir>{desktop.Data.Path}</dir><cachedir>{desktop.Data["cache"]}</cachedir></fontconfig>");
        desktop.SetVariable("FONTCONFIG_FILE", desktop.Data["fonts.conf"]);
        desktop.SetVariable("SDL_AUDIO_DRIVER", "missing");
        // No directory can be created under /proc, not even by root, so saving fails whoever runs
        // the test.
        using var game = desktop.StartGame("--DataDirectory", "/proc/quarnel");

        DismissNotice(desktop, game);

        Assert.Equal(0, game.Stop("INT"));
        // Each lack is told of once and none stops the game, which ended with 0 above.
        Assert.All(
            ["OpenGL is not available", "no sound device", "not being saved"],
            complaint => Assert.Single(game.Errors, line => line.Contains(complaint)));
    }

    /// <summary>
    /// For refusals without a window: nothing is clicked or signalled, so the game has to end by
    /// itself. One that waited for the player would fail when the patience of WaitForExit runs out.
    /// </summary>
    private static void AssertRefuses(VirtualDesktop desktop, string reason, params string[] settings)
    {
        using var game = desktop.StartGame(settings);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    private static void DismissNotice(VirtualDesktop desktop, ChildProcess game)
    {
        game.WaitUntil(() => ShowsNotice(desktop), "the notice");
        desktop.Click(375, 900);
        // Waiting for the notice to go proves that the click was taken, and lets a later check for
        // a notice mean a new one.
        game.WaitUntil(() => !ShowsNotice(desktop), "the notice to close");
    }

    /// <param name="share">The share of the screen's height that the window takes, in its middle.</param>
    private static bool ShowsNotice(VirtualDesktop desktop, float share = 1)
    {
        // The pattern matches whatever the point is; it only names the two coordinates within the
        // expression, so the default is not reached.
        SKColor At(int x, int y) => InWindow(x, y, share) is var (left, top) ? desktop.ColorAt(left, top) : default;
        // Three points must fit together, a green one at the height of the button, a pale one on
        // the panel and a dark one near the window's edge, so a screen that shares one of these
        // colours is not taken for the notice.
        return At(220, 900) is { Red: < 130, Green: > 160, Blue: < 90 }
            && At(80, 600) is { Red: > 240, Green: > 220, Blue: > 180 }
            && At(10, 600) is { Red: < 60, Green: < 60 };
    }

    /// <summary>Where a point of a window that takes a share of the screen's height, in its middle, lies.</summary>
    private static (int X, int Y) InWindow(int x, int y, float share) =>
        ((int)((375 * (1 - share)) + (x * share)), (int)((667 * (1 - share)) + (y * share)));
}
