using Brindle.Core;
using Brindle.Game.Common;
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
using SkiaSharp;

namespace Quarnel.Desktop;

/// <summary>The engine, with the saved game, the local server and the stand-ins that it runs on.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const string FirstScene = "HomeScene";

    // Debian's and Ubuntu's names of the fonts that the game's faces list first.
    private const string FontPackages = "fonts-comfortaa fonts-noto-core fonts-noto-cjk";

#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    private readonly TaskCompletionSource _serverMayStart = new();
    private readonly Task<LocalCashOutServer?> _server;
    private readonly KeyValueStore _store;
    private readonly string _directory;
    private readonly OverlayStack _overlays;
    private readonly StatisticsLog _statistics;
    private readonly bool _hasOwnLedger;
    private Installation? _installation;

    /// <summary>Any thread may do this, and the window need not be open yet.</summary>
    public DesktopGame(HostSettings settings, SystemLocale locale, GameWindow window, OverlayStack overlays)
    {
        var directory = settings.DataDirectory;
        _server = Task.Run(() =>
            settings.HasCashOutAddress ? null : StartLocalServer(settings, _serverMayStart.Task, overlays));
        _store = KeyValueStore.Unopened();
        (_directory, _overlays, _hasOwnLedger) = (directory, overlays, !settings.HasCashOutAddress);

        var calendar = BoundedCalendar.OfTheSystem;
        var platform = new DesktopPlatform(window, overlays);
        _statistics = new StatisticsLog(directory, calendar);
        var bridge = new StandInBridge(
            new HostTool(settings, overlays, platform, calendar),
            new HostBaseTool(settings, locale, () => _installation!, _statistics, _store, calendar),
            new AppUtilities(overlays, directory),
            new AssetFiles(ContentFolder.Shipped),
            new NotchScreenHelper(),
            new PhotoScanner(),
            new PushService());
        Engine = new GameEngine(new EngineOptions
        {
            Content = ContentFolder.Shipped,
            ComponentAssemblies = [typeof(GameFrameworkImpl).Assembly],
            Store = _store,
            Bridge = bridge,
            Platform = platform,
            Calendar = calendar,
            Settings = settings.Get,
            DataDirectory = directory,
            Seed = settings.Seed ?? Random.Shared.Next(),
            IsDevelopmentBuild = IsDevelopmentBuild,
        });
        Engine.Log.MinimumLevel = IsDevelopmentBuild ? LogLevel.Info : LogLevel.Warning;
        Engine.Log.Written += Terminal.Log;
        Font.SetLanguage(locale.Language);
    }

    public GameEngine Engine { get; }

    /// <summary>Runs the first frame and makes its pictures.</summary>
    /// <param name="screen">The screen's size, which is waited for only when the scene has been read.</param>
    /// <exception cref="StartupException">The game could show nothing.</exception>
    public void Start(Task<SKSizeI> screen)
    {
        LoadFirstScene();

        // Without the pack the pictures are parsed from their files, which is slower but shows them all the same.
        if (Drawings.PackFault is { } packFault)
        {
            var fault = new ContentException(
                $"{Drawings.PackFileName}: {packFault}; the pictures are drawn from their files.");
            DamagedFile.ReportWhenShown(Engine, DamagedFile.PicturesTextId, Drawings.PackFileName, fault);
        }

        if (!Font.IsAnyInstalled)
        {
            throw new StartupException($"no font is installed. Install the packages {FontPackages}.")
            {
                Notice = (OverlayText.NoFonts, FontPackages),
            };
        }

        // Only a game that can start reads the saved game and the device's record, which it may make or set aside:
        // a refused start leaves the data directory as it found it.
        _store.Load(_directory, problem => TellPlayer(problem, _overlays));
        _installation = Installation.Load(
            _directory,
            TimeProvider.System,
            () => _hasOwnLedger ? LocalCashOutServer.PlayersIn(_directory) : [],
            path => _overlays.Show(new Notice(OverlayText.DeviceLost, path)));

        Engine.Resize(screen.Result.Width, screen.Result.Height);

        // The first frame may ask for the server's address.
        _server.Wait();
        Engine.Step(1f / Engine.TargetFrameRate);
        Warmup.NextFrame();
    }

    /// <summary>
    /// Until this is called, the game's requests wait at the local server's port. After it, the server starts with the
    /// first request: the home screen asks for nothing, and may be all that a run shows.
    /// </summary>
    public void StartServing() => _serverMayStart.TrySetResult();

    /// <summary>Writes what the frames that have ended changed; any thread may call it.</summary>
    public void SaveEndedFrames() => _store.FlushEndedFrames();

    public void Dispose()
    {
        StartServing();
        Engine.Dispose();
        _statistics.Dispose();
        _store.Dispose();
        _server.Result?.Dispose();
    }

    /// <summary>
    /// Without its first scene the game would be a black window, and without its configuration no screen would work:
    /// it refuses to start then, before the first frame stores anything.
    /// </summary>
    private static void LoadFirstScene()
    {
        try
        {
            World.LoadScene(FirstScene);
            _ = GameConfiguration.Load();
        }
        catch (ContentException fault)
        {
            // A scene that is missing altogether has no file to name but its own.
            throw new StartupException($"the game's content is damaged: {fault.Message}")
            {
                DamagedFile = fault.FileName ?? $"Scenes/{FirstScene}.xml",
            };
        }
    }

    /// <summary>A ledger set aside shows a balance of 0, so the player is told where the earlier one is.</summary>
    private static LocalCashOutServer StartLocalServer(HostSettings settings, Task after, OverlayStack overlays)
    {
        var key = PayloadKey.Create();
        var server = LocalCashOutServer.Start(
            settings.DataDirectory,
            key,
            BoundedCalendar.OfTheSystem,
            Terminal.Say,
            after,
            onDemand: true,
            reportSetAside: path => overlays.Show(new Notice(OverlayText.LedgerDamaged, path)));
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
            StoreProblemKind.Newer => "progress is not being saved: a newer version of the game made",
            StoreProblemKind.Foreign => "progress is not being saved: this is not a saved game:",
            StoreProblemKind.Displaced => "what lay at a journal's name of the saved game is not the game's; it is kept as",
            _ => "progress is not being saved: cannot write",
        };
        Terminal.Say($"{what} {problem.Path} ({problem.Reason})");
        if (problem.Kind is StoreProblemKind.Displaced)
        {
            // Nothing of the player's game is lost or left unsaved.
            return;
        }

        var text = problem.Kind switch
        {
            StoreProblemKind.Damaged => OverlayText.SaveDamaged,
            StoreProblemKind.Newer => OverlayText.SaveNewer,
            StoreProblemKind.Foreign => OverlayText.SaveForeign,
            _ => OverlayText.NotSaving,
        };
        overlays.Show(new Notice(text, problem.Path));
    }
}
