using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quarnel.Bench.Trials;
using Quarnel.Desktop;
using Quarnel.Desktop.Settings;
using Quarnel.Engine;
using Quarnel.Engine.Input;
using Quarnel.Engine.Scenes;
using Quarnel.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Quarnel.Bench.Playing;

/// <summary>Plays the real game in its real window, frame by frame. Taps go in as events of the window.</summary>
internal sealed partial class Player(MainLoop loop)
{
    public const float FrameRate = 60;

    private const int HurriedFramesPerPicture = 60;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private List<Frame>? _recording;
    private long _frameCount;

    /// <summary>In a hurry, frames follow each other without a wait, and most of them are not drawn.</summary>
    public bool IsHurried { get; set; }

    public MainLoop Loop => loop;

    /// <summary>Starts the game, and hands it over when its first picture is on the screen.</summary>
    public static void Start(TrialOrder order, Action<Player> play)
    {
        string[] settings =
        [
            "--DataDirectory", order.DataDirectory, "--WindowHeight", $"{TrialOrder.WindowHeight}",
            "--Seed", "1", "--Language", "en",
        ];
        DesktopHost.Run(HostSettings.Load(AppContext.BaseDirectory, settings), loop =>
        {
            // Waiting for the display's beat would count as work. The loop's own pacing holds the frame rate.
            SDL_GL_SetSwapInterval(0);

            // The trial goes on when its window loses the focus.
            Application.RunInBackground = true;
            play(new Player(loop) { IsHurried = order.IsBrief });
        });
    }

    public static Vector2 PointOf(SceneObject element) => RectangleUtility.ScreenRect(element.Transform).Center;

    public void Step()
    {
        var seconds = IsHurried ? 1 / FrameRate : loop.WaitForNextFrame();
        var start = Stopwatch.GetTimestamp();
        loop.Update(seconds);
        var update = Stopwatch.GetElapsedTime(start);
        if (_frameCount++ % HurriedFramesPerPicture == 0 || !IsHurried)
        {
            loop.Draw();
        }

        _recording?.Add(new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, update.TotalMilliseconds));
    }

    public void Wait(float seconds)
    {
        for (var left = seconds * FrameRate; left > 0; left--)
        {
            Step();
        }
    }

    public void WaitUntil(
        Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var start = Stopwatch.GetTimestamp();
        while (!isDone())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw new TimeoutException($"In the scene {World.SceneName}, this never came true: {what}");
            }

            Step();
        }
    }

    /// <summary>Presses in one frame and releases in the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        PushButtonEvent(screenPoint, isDown: true);
        Step();
        PushButtonEvent(screenPoint, isDown: false);
        Step();
    }

    /// <summary>Waits until an element of the UI can be reached and has come to rest, and taps it.</summary>
    public void Press(string path)
    {
        WaitUntil(() => World.Find(path) is { } element && IsReachable(element), $"{path} can be reached");
        Wait(0.6f);
        Tap(PointOf(World.Find(path)!));
    }

    /// <summary>Runs work of the game's between two frames, on the game's thread.</summary>
    public void Run(Action work)
    {
        work();
        Step();
    }

    /// <summary>Moves the pointer in a corner where it taps nothing, as a player's hand that wakes the game.</summary>
    public static unsafe void PushPointerMove()
    {
        var move = default(SDL_Event);
        move.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        (move.motion.x, move.motion.y, move.motion.xrel) = (2, 2, 1);
        SDL_PushEvent(&move);
    }

    /// <summary>Presses and lets go of the Escape key, in two frames.</summary>
    public unsafe void PressEscape()
    {
        var press = default(SDL_Event);
        press.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        press.key.key = SDL_Keycode.SDLK_ESCAPE;
        press.key.down = true;
        SDL_PushEvent(&press);
        Step();
        press.key.type = SDL_EventType.SDL_EVENT_KEY_UP;
        press.key.down = false;
        SDL_PushEvent(&press);
        Step();
    }

    private static bool IsReachable(SceneObject element) =>
        EventSystem.Current?.ObjectAt(PointOf(element)) is { } hit && hit.Transform.IsWithin(element.Transform);

    private unsafe void PushButtonEvent(Vector2 screenPoint, bool isDown)
    {
        var place = loop.Window.Viewport.ToWindow(new Rect(screenPoint, Vector2.Zero));
        var click = default(SDL_Event);
        click.button.type =
            isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        click.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        (click.button.x, click.button.y) = (place.Left, place.Top);
        SDL_PushEvent(&click);
    }
}
