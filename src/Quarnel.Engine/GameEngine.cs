using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quarnel.Engine.Animation;
using Quarnel.Engine.Audio;
using Quarnel.Engine.Bridge;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine;

/// <summary>
/// One run of the engine, and the owner of all its state. A host makes one, steps it and draws it, on one thread at
/// a time. The static facades (<see cref="Time"/>, <see cref="World"/> and so on) reach the one that is running.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private long _drawnChanges = -1;
    private long _drawnLivelyChanges = -1;
    private double _askedWakeIn = double.PositiveInfinity;
    private double _dueIn = double.PositiveInfinity;

    public GameEngine(EngineOptions options)
    {
        if (Running is not null)
        {
            throw new InvalidOperationException("Another engine is still running in this process.");
        }

        Options = options;
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(~options.Seed);
        Assets = new AssetLibrary(options.Content);
        ComponentCatalog = new ComponentCatalog([typeof(GameEngine).Assembly, .. options.ComponentAssemblies]);
        Routines = new RoutineScheduler(Clock);
        Audio = new AudioMixer(this);
        Animations = new AnimationScheduler(Clock);
        Running = this;
    }

    public static GameEngine? Running { get; private set; }

    public static GameEngine Current => Running ?? throw new InvalidOperationException("No engine is running.");

    public EngineOptions Options { get; }

    public EngineLog Log { get; } = new();

    public AudioMixer Audio { get; }

    public Quality Quality { get; } = new();

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    /// <summary>Set by a host whose screen can be turned.</summary>
    public ScreenOrientation Orientation { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitRequested { get; internal set; }

    public int TargetFrameRate { get; internal set; } = 60;

    public bool RunInBackground { get; internal set; }

    public bool KeepScreenAwake { get; internal set; }

    /// <summary>
    /// Whether a frame drawn now could differ from the last one drawn. While it is false, a host may leave frames
    /// undrawn and step the engine less often, but input makes it true within the step that handles it. A picture
    /// that has just come to rest asks for the frames in which it settles on a raster of its own size.
    /// </summary>
    public bool HasVisibleChange => VisibleChanges.Count != _drawnChanges || Stage.WantsAnotherFrame;

    /// <summary>
    /// Whether a frame drawn now could differ from the last one drawn by more than looping decoration, which rests with
    /// the ambience. While only decoration moves, a host may draw at a lower rate; input, the game's own motion and
    /// whatever answers the player make this true.
    /// </summary>
    public bool HasLivelyChange => VisibleChanges.LivelyCount != _drawnLivelyChanges
        || (Stage.WantsAnotherFrame && VisibleChanges.Count == _drawnChanges);

    /// <summary>
    /// The real seconds from the last frame until a timer of the game or a routine's delay falls due, or infinity. A host
    /// that steps the engine seldom while the picture stands still runs a frame by then, so that timers keep time as
    /// they do at the full frame rate. Moving pictures need no such wake, since they keep the host drawing.
    /// </summary>
    public double SecondsUntilDue => IsSuspended ? double.PositiveInfinity : _dueIn;

    /// <summary>While true, frames do not run and sound is held. The sound device's thread reads it too.</summary>
    internal bool IsSuspended => IsPaused || !(HasFocus || RunInBackground);

    internal Clock Clock { get; } = new();

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    internal AssetLibrary Assets { get; }

    /// <summary>Every asset of the run, from any library or from code. Being listed does not keep one alive.</summary>
    internal ConditionalWeakTable<Asset, object?> MadeAssets { get; } = [];

    internal ComponentCatalog ComponentCatalog { get; }

    internal SceneGraph Graph { get; } = new();

    internal HookScheduler Hooks { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal AnimationScheduler Animations { get; }

    internal AmbientRest Ambience { get; } = new();

    internal Stage Stage { get; } = new();

    internal InputState Input { get; } = new();

    internal EventRouter EventRouter { get; } = new();

    internal LayoutQueue LayoutQueue { get; } = new();

    /// <summary>Runs one frame. The order of its stages is a contract: see docs/architecture.md.</summary>
    public void Step(float seconds)
    {
        Clock.AdvanceRealTime(seconds);
        if (IsSuspended)
        {
            return;
        }

        Clock.AdvanceFrame(seconds);
        _askedWakeIn = double.PositiveInfinity;
        Graph.LoadPendingScene();
        Stage.FitCanvases();
        Hooks.RunStarts();
        RunPosted();

        while (Clock.TryTakeFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
        }

        Input.BeginFrame();
        var hasInput = Input.Events.Count > 0;
        if (hasInput)
        {
            VisibleChanges.Mark();
        }

        Ambience.Advance(seconds, hasInput);
        EventRouter.Dispatch(Input.Events);

        Hooks.Run(Hook.Frame);
        Routines.Resume(endOfFrame: false);
        Hooks.RunStarts();
        Animations.Advance();
        Hooks.Run(Hook.AfterFrame);
        Routines.Resume(endOfFrame: true);
        Hooks.RunStarts();

        Graph.CompleteDestruction(Clock.Scaled);
        LayoutQueue.Flush();
        Audio.EndFrame(seconds);
        Options.Store.EndFrame();
        _dueIn = Math.Min(_askedWakeIn, Routines.SecondsUntilDue());
    }

    /// <summary>Draws the current state onto a canvas of the screen's size.</summary>
    public void Draw(SKCanvas canvas) => Draw(canvas, FrameHistory.None);

    /// <summary>
    /// Draws the current state onto a canvas of the screen's size that keeps its pixels, such as a surface of the
    /// host's own. Where it holds the last frame drawn so (<see cref="FrameHistory.Kept"/>), only the box in which
    /// this frame differs is drawn.
    /// </summary>
    /// <returns>The box of pixels drawn, empty when nothing differs.</returns>
    public SKRectI Draw(SKCanvas canvas, FrameHistory history)
    {
        var drawn = Stage.Draw(canvas, history: history);

        // What drawing itself changes, such as canvases fitted to the screen, is in this picture already.
        _drawnChanges = VisibleChanges.Count;
        _drawnLivelyChanges = VisibleChanges.LivelyCount;
        return drawn;
    }

    /// <summary>Asks for a frame within so many real seconds from this one. Asked anew in each frame.</summary>
    internal void WakeIn(double seconds) => _askedWakeIn = Math.Min(_askedWakeIn, seconds);

    /// <summary>Queues input for the next frame.</summary>
    public void Post(InputEvent input) => Input.Enqueue(input);

    /// <summary>Queues work for the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Delivers a message from the Java side to the named scene object. Any thread may call this.</summary>
    public void SendMessage(string objectName, string method, string argument) =>
        Post(() => JavaMessages.Deliver(objectName, method, argument));

    public void Resize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
        VisibleChanges.Mark();
        Stage.FitCanvases();
    }

    /// <summary>While paused, steps move real time alone. Pausing waits until the store is written.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        VisibleChanges.Mark();

        // What ends a pause is the player's doing, such as a tap on the dialog that held the game.
        if (!paused)
        {
            Ambience.Wake();
        }

        Graph.Broadcast(paused ? Hook.Pause : Hook.Resume);
        if (paused)
        {
            Options.Store.Flush();
        }
    }

    public void SetFocused(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            VisibleChanges.Mark();
            if (focused)
            {
                Ambience.Wake();
            }

            Graph.Broadcast(focused ? Hook.GainFocus : Hook.LoseFocus);

            // No frame may follow for a long time, and what the hooks wrote must not wait for one.
            Options.Store.EndFrame();
        }
    }

    /// <summary>Quits in order: the quit hooks run, every scene object is destroyed and the store is written.</summary>
    public void Dispose()
    {
        if (Running != this)
        {
            return;
        }

        Graph.Broadcast(Hook.Quit);
        Graph.DestroyAll();
        Audio.Close();
        Assets.Dispose();
        Stage.Dispose();
        Options.Store.Flush();
        Running = null;
    }

    private void RunPosted()
    {
        // Work that is posted meanwhile waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            VisibleChanges.Mark();
            try
            {
                work();
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }
    }
}
