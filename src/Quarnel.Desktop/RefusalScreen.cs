using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Settings;
using Quarnel.Desktop.StandIns.BaseLibrary;
using Quarnel.Desktop.Window;
using Quarnel.Engine.Content;
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Desktop;

/// <summary>
/// Keeps the window on a message that the game cannot start, which names the file or the folder to blame, or the
/// packages that are missing, until the player quits.
/// Nothing moves once the message has opened, so it is drawn again only for input and for the window's changes.
/// </summary>
internal sealed unsafe class RefusalScreen(GameWindow window, OverlayStack overlays)
{
    // Signals do not wake the wait for events, so it has to end by itself now and then.
    private const int WaitMilliseconds = 200;

    private static readonly SKColor Background = new(0x17, 0x1a, 0x4d);

    private readonly InputTranslator _input = new();
    private readonly FramePacer _pacer = new(SDL_GetTicksNS, SDL_DelayNS);
    private bool _isQuit;
    private bool _isDrawDue = true;

    /// <summary>Returns when the window is closed, the button or Escape is pressed, or a signal comes.</summary>
    /// <param name="told">The message, and the line under it.</param>
    public static void Show(
        GameWindow window, OverlayTexts texts, (OverlayText Text, string Detail) told, QuitSignals? signals)
    {
        using var overlays = new OverlayStack(texts);
        var screen = new RefusalScreen(window, overlays);
        var notice = new Notice(told.Text, told.Detail, OverlayText.Quit, () => screen._isQuit = true);
        overlays.Show(notice);
        screen.Run(signals);
    }

    /// <summary>
    /// Tells of a refusal on the terminal and, where it has something to show, in a window of its own, until the player
    /// quits. Where no window can open, the terminal alone tells.
    /// </summary>
    /// <param name="settings">Null when they are what the game refused.</param>
    public static void Tell(StartupException refusal, HostSettings? settings, QuitSignals? signals)
    {
        Terminal.Say(refusal.Message);
        refusal.IsTold = true;
        if (refusal.Screen is not { } told)
        {
            return;
        }

        try
        {
            var locale = SystemLocale.Read(settings?.Language);
            var texts = new OverlayTexts(locale.LanguageName) { HanForms = Font.FormsFor(locale.Language) };
            using var window = new GameWindow(Task.Run(() => WindowIcon.Render(ContentFolder.Shipped)));
            _ = window.Plan(settings?.WindowHeight);
            window.Open(settings?.AllowsOpenGl ?? true);
            Show(window, texts, told, signals);
        }
        catch (StartupException)
        {
            // There is no display.
        }
    }

    private void Run(QuitSignals? signals)
    {
        while (!_isQuit && signals?.IsRaised != true)
        {
            if (!_isDrawDue)
            {
                SDL_WaitEventTimeout(null, WaitMilliseconds);
            }

            var seconds = _pacer.WaitForNextFrame(0);
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                Handle(next);
            }

            overlays.Step(seconds);
            var isStill = overlays.IsStill;
            if (_isDrawDue || !isStill)
            {
                Draw();
            }

            // The frame on which the message comes to rest is drawn once more, still.
            _isDrawDue = !isStill;
        }
    }

    private void Draw()
    {
        var canvas = window.BeginFrame();
        canvas.Clear(Background);
        overlays.Draw(canvas, window.Viewport.Width / Design.Width);
        window.EndFrame();
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                _isDrawDue = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isDrawDue = true;
                break;
            default:
                if (_input.Translate(next, window.Viewport) is { } input)
                {
                    var (viewport, scale) = (window.Viewport, window.Viewport.Width / Design.Width);
                    var point = new SKPoint(input.Position.X / scale, (viewport.Height - input.Position.Y) / scale);
                    _ = overlays.Takes(input, point);

                    // A press changes the button's size; a move alone changes nothing.
                    _isDrawDue |= input.Kind != InputKind.PointerMove;
                }

                break;
        }
    }
}
