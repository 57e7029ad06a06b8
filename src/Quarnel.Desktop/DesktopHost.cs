using Framework;
using Quarnel.CashOutServer;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Settings;
using Quarnel.Desktop.StandIns;
using Quarnel.Desktop.StandIns.BaseLibrary;
using Quarnel.Desktop.StandIns.UtilityLibrary;
using Quarnel.Desktop.Window;
using Quarnel.Engine;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.Storage;
using Quarnel.Engine.UI;

namespace Quarnel.Desktop;

/// <summary>Puts the game together, runs it, and takes it apart in the reverse order.</summary>
internal static class DesktopHost
{
    private const string FirstScene = "HomeScene";

#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    /// <param name="play">Runs frames for as long as the game is to last.</param>
    public static void Run(HostSettings settings, Action<MainLoop> play)
    {
        var directory = settings.DataDirectory;
        using var instanceLock = InstanceLock.Take(directory);
        _ = Warmup.Libraries();
        using var video = new VideoSystem();
        var locale = SystemLocale.Read(settings.Language);
        var texts = new OverlayTexts(locale.LanguageName);
        using var overlays = new OverlayStack(texts);

        // Making the window takes longest and needs the main thread, so the rest gets ready beside it.
        var icon = Task.Run(() => WindowIcon.Render(ContentFolder.Shipped));
        var opening = Task.Run(() => KeyValueStore.Open(directory, problem => TellPlayer(problem, overlays)));
        using var server = settings.HasCashOutAddress ? null : StartLocalServer(settings);
        using var window = new GameWindow(settings.WindowHeight, settings.AllowsOpenGl, icon);
        using var store = opening.GetAwaiter().GetResult();
        if (!Font.IsAnyInstalled)
        {
            throw new StartupException("no font is installed. tools/prerequisites.sh names the packages.");
        }

        var calendar = TimeProvider.System;
        var platform = new DesktopPlatform(window, overlays);
        using var statistics = new StatisticsLog(directory, calendar);
        var bridge = new StandInBridge(
            new HostTool(settings, overlays, platform, calendar),
            new HostBaseTool(settings, locale, Installation.Load(directory, calendar), statistics, store, calendar),
            new AppUtilities(overlays, directory),
            new AssetFiles(ContentFolder.Shipped),
            new NotchScreenHelper(),
            new PhotoScanner(),
            new PushService());
        using var engine = new GameEngine(new EngineOptions
        {
            Content = ContentFolder.Shipped,
            ComponentAssemblies = [typeof(GameFrameworkImpl).Assembly],
            Store = store,
            Bridge = bridge,
            Platform = platform,
            Hardware = new Hardware { GraphicsName = window.GraphicsName },
            Calendar = calendar,
            Settings = settings.Get,
            DataDirectory = directory,
            Seed = settings.Seed ?? Random.Shared.Next(),
            IsDevelopmentBuild = IsDevelopmentBuild,
            ScreenWidth = window.Viewport.Width,
            ScreenHeight = window.Viewport.Height,
        });
        engine.Log.MinimumLevel = IsDevelopmentBuild ? LogLevel.Info : LogLevel.Warning;
        engine.Log.Written += Terminal.Log;
        using var sound = new SoundDevice(engine.Audio);

        Font.SetLanguage(locale.Language);
        _ = Warmup.Text(texts[OverlayText.Continue]);
        LoadFirstScene();
        play(new MainLoop(window, new GameView(engine, overlays)));
    }

    /// <summary>Without its first scene the game would be a black window, so it refuses to start.</summary>
    private static void LoadFirstScene()
    {
        try
        {
            World.LoadScene(FirstScene);
        }
        catch (ContentException fault)
        {
            throw new StartupException($"the game's content is damaged: {fault.Message}");
        }
    }

    private static LocalCashOutServer StartLocalServer(HostSettings settings)
    {
        var key = PayloadKey.Create();
        var server = LocalCashOutServer.Start(settings.DataDirectory, key, TimeProvider.System, Terminal.Say);
        settings.UseLocalCashOutServer(server.BaseAddress, key);
        return server;
    }

    private static void TellPlayer(StoreProblem problem, OverlayStack overlays)
    {
        var what = problem.Kind switch
        {
            StoreProblemKind.Damaged => "the saved game was damaged, and is kept as",
            StoreProblemKind.Unreadable => "progress is not being saved: cannot read",
            StoreProblemKind.DiskFull => "progress is not being saved: the disk is full for",
            _ => "progress is not being saved: cannot write",
        };
        Terminal.Say($"{what} {problem.Path} ({problem.Reason})");

        var text = problem.Kind == StoreProblemKind.Damaged ? OverlayText.SaveDamaged : OverlayText.NotSaving;
        overlays.Show(new Notice(text, problem.Path));
    }
}
