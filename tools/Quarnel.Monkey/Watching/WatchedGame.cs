/*
 * Drives the game for one run and keeps the record that explains a failure. Start passes the
 * options to TestApp, and Prepare, their callback, sets the app; until then App throws. Taps and
 * other input end in Step, which serves the server, steps the app and checks the invariants, in
 * that order for each frame. Note feeds both the coverage and a short history, which Describe puts
 * into the report. A restart renews the invariants, while the frame number, notes and coverage
 * carry on.
 */
using Brindle.Core;
using Quarnel.Engine.Hosting;
using Quarnel.Monkey.Playing;
using UGUI;

namespace Quarnel.Monkey.Watching;

/// <summary>The game under the monkey's hands. Every frame goes through here, and is checked and counted.</summary>
internal sealed class WatchedGame : IDisposable
{
    private const int NotesKept = 25;
    private const int FramesBetweenLooks = 5;

    private readonly AppOptions _options;
    private readonly Coverage _coverage;
    private readonly Queue<string> _notes = new();
    private HashSet<string> _screens = [];
    private TestApp? _app;
    private Invariants? _invariants;

    public WatchedGame(AppOptions options, Coverage coverage)
    {
        _options = options with { WithCashOutServer = true, BeforeBoot = Prepare };
        _coverage = coverage;
        Server = new UnreliableServer(options.Seed, Note);
    }

    public TestApp App => _app ?? throw new InvalidOperationException("The game has not started.");

    public UnreliableServer Server { get; }

    public int Frame { get; private set; }

    public void Start() => TestApp.Start(_options);

    public void Restart(TimeSpan closedFor, Action<KeyValueStore>? changeSave = null)
    {
        Server.Serve(App, int.MaxValue);
        App.Restart(closedFor, app =>
        {
            // The save changes before Prepare, because new Invariants read their starting counts
            // from the store. A count set to -3 here is then accepted for as long as it stays -3.
            changeSave?.Invoke(app.Store);
            Prepare(app);
        });
    }

    /// <summary>
    /// Unlike Dispose, this lets an UnexpectedProblemException from closing the app reach the
    /// caller.
    /// </summary>
    public void Quit()
    {
        Server.Serve(App, int.MaxValue);
        App.Dispose();
    }

    public void Step(int frames = 1, float frameSeconds = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Server.Serve(App, Frame);
            App.Step(1, frameSeconds);
            Frame++;
            _coverage.Frames++;
            // Check adds up the game time from call to call, so it has to run once after each
            // frame for its time limits to hold.
            _invariants?.Check();
            // A screen that opens in frame 6 and closes by frame 9 falls between two looks and is
            // not noted.
            if (Frame % FramesBetweenLooks == 0)
            {
                Look();
            }
        }
    }

    /// <summary>Has one frame handle all of these events.</summary>
    public void Send(params InputEvent[] events)
    {
        Array.ForEach(events, App.Engine.Post);
        Step();
    }

    /// <summary>
    /// Takes two frames, since each Send steps once: the press is handled before the release is
    /// posted.
    /// </summary>
    public void Tap(Vector2 point)
    {
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
    }

    public void Tap(Control control)
    {
        // Noted before the tap, so that the history names the control even if the tap breaks the
        // game.
        Note("control", control.Name);
        Tap(control.Point);
    }

    public void Draw() => App.Run(() => App.Host.Capture().Dispose());

    public void Note(string kind, string name)
    {
        _coverage.Count(kind, name);
        _notes.Enqueue($"  {Frame} {kind}: {name}");
        // Each call adds one note, so dropping one is enough to hold the limit.
        if (_notes.Count > NotesKept)
        {
            _notes.Dequeue();
        }
    }

    /// <summary>Says where the run is and how it got there, and saves a picture of the screen.</summary>
    public string Describe()
    {
        var picture = "none";
        // Before the start both sides of the comparison can be null, and so equal; hence the
        // second test.
        if (_app?.Engine == GameEngine.Running && _app != null)
        {
            picture = Path.Combine(Path.GetTempPath(), $"quarnel-monkey-{_options.Seed}.png");
            _app.Host.SavePng(picture);
        }

        return $"in frame {Frame} on {string.Join(" + ", _screens)} (picture: {picture}), after:\n"
            + string.Join('\n', _notes);
    }

    public void Dispose()
    {
        Server.Dispose();
        try
        {
            _app?.Dispose();
        }
        catch (UnexpectedProblemException)
        {
            // Only a run that has broken is still going here, and its first problem is the one to report.
        }
    }

    private void Prepare(TestApp app)
    {
        _app = app;
        _invariants = new Invariants(app.Store);
        Server.Intercept(app);

        // The game writes these two traces at the error level.
        app.AllowError("成功插屏广告回调");
        app.AllowError("OnApplicationFocus");
    }

    private void Look()
    {
        HashSet<string> screens =
        [
            World.SceneName,
            .. World.FindComponents<Popup>().Select(popup => popup.SceneObject.Name),
            .. World.FindComponents<CUIForm>().Select(form => form.SceneObject.Name),
        ];
        // A screen that stays open is noted once; one that was gone at a look and came back is
        // noted again.
        foreach (var opened in screens.Except(_screens))
        {
            Note("screen", opened);
        }

        _screens = screens;
        foreach (var statEvent in App.Bridge.StatEvents)
        {
            _coverage.Count("statistics event", statEvent);
        }

        App.Bridge.Calls.Clear();
    }
}
