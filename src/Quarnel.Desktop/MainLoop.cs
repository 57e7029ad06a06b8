using Quarnel.Desktop.Window;
using Quarnel.Engine.Animation;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop;

/// <summary>
/// Feeds the view with the window's events and the wall clock, and shows it, until something asks to quit.
/// </summary>
internal sealed unsafe class MainLoop(GameWindow window, GameView view)
{
    // Signals do not wake the wait for events, so it has to end by itself now and then.
    private const int HiddenWaitMilliseconds = 200;

    // While the picture stands still, the engine is stepped this often for work that other threads post to it, and
    // sooner when a timer of the game falls due. Input ends the wait at once.
    private const ulong LongestStillWaitNanoseconds = 100_000_000;

    // A picture that stands still is drawn again this often all the same, so that a change that went unnoticed shows.
    private const ulong LongestStillNanoseconds = 2_000_000_000;

    // While only looping decoration moves, it is shown at 20 pictures a second: every third frame at 60, with room for
    // a frame that comes a little early. Decoration moves slowly, under a pixel from one picture to the next, and the
    // engine still steps at the display's rate, so that a picture shows the same moment as one drawn at 60 would.
    private const ulong DecorationFrameNanoseconds = 41_000_000;

    private readonly InputTranslator _input = new();
    private readonly FramePacer _pacer = new(SDL_GetTicksNS, SDL_DelayNS);
    private bool _isClosed;
    private bool _isStill;
    private bool _isRedrawDue = true;
    private ulong _lastDrawn;
    private bool _hasReleasedMemory;

    public GameWindow Window => window;

    public GameView View => view;

    public void RunUntilQuit(QuitSignals signals) => RunUntil(() => signals.IsRaised);

    /// <summary>Runs as <see cref="RunUntilQuit"/> does, and also stops as soon as a frame finds the end come.</summary>
    public void RunUntil(Func<bool> isOver)
    {
        while (!_isClosed && !isOver() && !view.Engine.IsQuitRequested)
        {
            // The wait comes first, so that a frame answers the very latest input.
            if (_isStill && view.IsVisible)
            {
                WaitWhileStill();
            }

            Update(WaitForNextFrame());

            // A frame that would repeat the last picture is neither drawn nor shown, and one that would only move
            // decoration waits for the next beat of its lower rate.
            var sinceDrawn = SDL_GetTicksNS() - _lastDrawn;
            _isStill = !view.HasVisibleChange && !_isRedrawDue && sinceDrawn < LongestStillNanoseconds;
            var isDecorationEarly = !view.HasLivelyChange && !_isRedrawDue && sinceDrawn < DecorationFrameNanoseconds;
            if (view.IsVisible && !_isStill && !isDecorationEarly)
            {
                Draw();
            }

            // Once a rest has stilled the picture, and again after the next one.
            if (!Ambience.IsResting)
            {
                _hasReleasedMemory = false;
            }
            else if (_isStill && !_hasReleasedMemory)
            {
                _hasReleasedMemory = true;
                RestingMemory.Release(window);
            }
        }
    }

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float WaitForNextFrame()
    {
        if (!view.IsVisible)
        {
            SDL_WaitEventTimeout(null, HiddenWaitMilliseconds);
        }

        return _pacer.WaitForNextFrame(view.Engine.TargetFrameRate);
    }

    /// <summary>All of a frame but its drawing.</summary>
    public void Update(float seconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        view.Step(seconds);
        window.KeepsScreenAwake = view.Engine.KeepScreenAwake && view.IsVisible;
    }

    public void Draw()
    {
        DrawView(window.BeginFrame());
        window.EndFrame();
        _isRedrawDue = false;
        _lastDrawn = SDL_GetTicksNS();
        if (window.FramesShown % RestingMemory.FramesBetweenReleases == 0)
        {
            RestingMemory.WhilePlaying(window);
        }
    }

    /// <summary>Draws the view onto the window's canvas, the game by way of its own surface, but does not show it.</summary>
    public void DrawView(SKCanvas canvas)
    {
        var (game, history) = window.TakeGameSurface();
        view.Draw(canvas, game, history);
    }

    /// <summary>
    /// Waits for input, but no longer than until a timer of the game falls due, counted from the start of the last frame,
    /// whose time the engine has. A timer drops the time past its end, so what the wait for events leaves below a
    /// millisecond is slept as well.
    /// </summary>
    private void WaitWhileStill()
    {
        var due = _pacer.LastFrame
            + (ulong)Math.Clamp(view.Engine.SecondsUntilDue * 1e9, 0, LongestStillWaitNanoseconds);
        var now = SDL_GetTicksNS();
        if (due > now && !SDL_WaitEventTimeout(null, (int)((due - now) / 1_000_000)))
        {
            now = SDL_GetTicksNS();
            if (due > now)
            {
                SDL_DelayNS(due - now);
            }
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                view.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
                or SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                view.IsVisible = window.IsVisible;
                _isRedrawDue = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isRedrawDue = true;
                window.Measure();
                view.Engine.Resize(window.Viewport.Width, window.Viewport.Height);
                break;
            default:
                if (_input.Translate(next, window.Viewport) is { } input)
                {
                    view.Post(input);
                }

                break;
        }
    }
}
