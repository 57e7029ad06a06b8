using Framework;
using Quarnel.CashOutServer;
using Quarnel.Engine;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.Storage;
using Quarnel.Engine.UI;
using Quarnel.Testing.Bridge;
using Quarnel.Testing.Isolation;

namespace Quarnel.Testing;

/// <summary>
/// A fresh run of the app without a window, on a hand-stepped clock. Stepping and disposing fail on any exception or
/// logged error that was not allowed, also on those that the app drops by design. A process holds one at a time.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    private const string HomeScene = "HomeScene";
    private const string BootTemplate = "Scenes/Shared/Boot";

    private static readonly StaticState AppStatics = new(typeof(GameFramework).Assembly);

    // A test that failed before it could dispose of its app must not take the later tests with it.
    private static TestApp? s_running;

    private readonly AppOptions _options;
    private readonly Action _enter;
    private readonly ProblemWatcher _problems;
    private readonly RequestWatcher _requests = new();
    private readonly LocalCashOutServer? _server;

    private TestApp(AppOptions options, Action enter, string? dataDirectory = null)
    {
        s_running?.Quit(keepData: false);
        _options = options;
        _enter = enter;
        Store = options.Store ?? KeyValueStore.InMemory();
        Calendar = options.Calendar ?? new SteppedCalendar();
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("quarnel-test-").FullName;
        Bridge = new RecordingBridge(options.Language, Store, Calendar);
        Settings = new Dictionary<string, string>(options.Settings);
        Settings.TryAdd("CashOut:PayloadKey", PayloadKey.Create());

        Host = new HeadlessHost(CreateEngineOptions());
        _problems = new ProblemWatcher(Engine.Log);
        s_running = this;
        if (options.WithCashOutServer)
        {
            var key = Settings["CashOut:PayloadKey"];
            _server = LocalCashOutServer.Start(DataDirectory, key, Calendar, EngineLog.Error);
            Settings.TryAdd("CashOut:ProductionUrl", _server.BaseAddress);
            Settings.TryAdd("CashOut:TestUrl", _server.BaseAddress);
        }

        Font.SetLanguage(options.Language);
        AppStatics.Reset();
        options.BeforeBoot?.Invoke(this);
        Run(enter);
        Step();
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public KeyValueStore Store { get; }

    public SteppedCalendar Calendar { get; }

    public RecordingBridge Bridge { get; }

    public HeadlessPlatform Platform { get; } = new();

    /// <summary>The settings that the app reads. A test may change them between steps.</summary>
    public Dictionary<string, string> Settings { get; }

    /// <summary>A temporary folder, deleted with the app.</summary>
    public string DataDirectory { get; }

    /// <summary>The latest lines of the engine's log.</summary>
    public IReadOnlyList<string> LogLines => [.. Engine.Log.GetHistory().Select(entry => entry.Message)];

    /// <summary>Starts as the game does, and returns after the first frame, with the loading screen up.</summary>
    public static TestApp Start(AppOptions? options = null) => new(options ?? new(), () => World.LoadScene(HomeScene));

    /// <summary>Starts on a scene that holds only the boot object. The boot opens the loading screen as ever.</summary>
    public static TestApp StartBooted(AppOptions? options = null) =>
        new(options ?? new(), () => Assets.Require<Template>(BootTemplate).Instantiate());

    /// <summary>Starts on an empty scene: no service exists.</summary>
    public static TestApp StartEmpty(AppOptions? options = null) => new(options ?? new(), () => { });

    /// <summary>Quits, and starts again in the same way on the same store, data folder and calendar.</summary>
    /// <param name="closedFor">How far the calendar moves in between.</param>
    /// <param name="beforeBoot">Takes the place of the first run's <see cref="AppOptions.BeforeBoot"/>.</param>
    public TestApp Restart(TimeSpan closedFor = default, Action<TestApp>? beforeBoot = null)
    {
        Quit(keepData: true);
        _problems.ThrowIfAny();
        Calendar.Advance(closedFor);
        var options = _options with { Store = Store, Calendar = Calendar, BeforeBoot = beforeBoot };
        return new TestApp(options, _enter, DataDirectory);
    }

    /// <summary>From now on, exceptions of this type are no failure, whether they are dropped or logged.</summary>
    public void AllowException<T>()
        where T : Exception => _problems.Allow((_, exception) => exception is T);

    /// <summary>From now on, logged errors and exceptions whose message holds this text are no failure.</summary>
    public void AllowError(string text) =>
        _problems.Allow((message, _) => message.Contains(text, StringComparison.Ordinal));

    /// <summary>Calls into the app between frames, watching for dropped exceptions as a step does.</summary>
    public void Run(Action action)
    {
        using (_problems.WatchThisThread())
        {
            action();
        }

        _problems.ThrowIfAny();
    }

    /// <summary>Quits as the game does. Disposing a second time does nothing.</summary>
    public void Dispose()
    {
        Quit(keepData: false);
        _problems.ThrowIfAny();
    }

    private EngineOptions CreateEngineOptions() => new()
    {
        Content = _options.Content,
        ComponentAssemblies = [typeof(GameFramework).Assembly, .. _options.ComponentAssemblies],
        Store = Store,
        Bridge = Bridge,
        Platform = Platform,
        Hardware = _options.Hardware,
        Calendar = Calendar,
        Settings = name => Settings.GetValueOrDefault(name),
        DataDirectory = DataDirectory,
        Seed = _options.Seed,
        IsDevelopmentBuild = _options.IsDevelopmentBuild,
        ScreenWidth = _options.ScreenWidth,
        ScreenHeight = _options.ScreenHeight,
    };

    private void Quit(bool keepData)
    {
        if (s_running != this)
        {
            return;
        }

        s_running = null;
        using (_problems.WatchThisThread())
        {
            Host.Dispose();
        }

        _problems.Dispose();
        _requests.Dispose();
        _server?.Dispose();
        if (!keepData)
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
