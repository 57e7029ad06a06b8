using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using Quarnel.Engine.Input;
using SkiaSharp;

namespace Quarnel.Desktop;

/// <summary>
/// What the window shows: the game, and the host's overlays above it. Shares time and input between them.
/// </summary>
internal sealed class GameView(GameEngine engine, OverlayStack overlays)
{
    private readonly HashSet<int> _pointersInGame = [];
    private bool _isVisible = true;

    public GameEngine Engine => engine;

    public OverlayStack Overlays => overlays;

    /// <summary>Whether a frame drawn now could differ from the last one drawn.</summary>
    public bool HasVisibleChange => (engine.HasVisibleChange && !overlays.HidesGame) || overlays.HasVisibleChange;

    /// <summary>False while the window is minimised or hidden, which pauses the game and the overlays.</summary>
    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            UpdatePause();
        }
    }

    public void SetFocused(bool focused)
    {
        if (!focused)
        {
            CancelPresses();
        }

        engine.SetFocused(focused);
    }

    public void Post(InputEvent input)
    {
        var scale = engine.ScreenWidth / Design.Width;
        var point = new SKPoint(input.Position.X / scale, (engine.ScreenHeight - input.Position.Y) / scale);
        if (overlays.Takes(input, point))
        {
            return;
        }

        if (input.Kind == InputKind.PointerDown)
        {
            _pointersInGame.Add(input.PointerId);
        }
        else if (input.Kind is InputKind.PointerUp or InputKind.PointerCancel)
        {
            _pointersInGame.Remove(input.PointerId);
        }

        engine.Post(input);
    }

    public void Step(float seconds)
    {
        engine.Step(seconds);
        if (IsVisible)
        {
            overlays.Step(seconds);
        }

        UpdatePause();
    }

    public void Draw(SKCanvas canvas)
    {
        // Under a dialog that hides it, the game is not drawn; it draws what has changed once the dialog goes.
        if (!overlays.HidesGame)
        {
            var saved = canvas.Save();
            engine.Draw(canvas);
            canvas.RestoreToCount(saved);
        }

        overlays.Draw(canvas, engine.ScreenWidth / Design.Width);
    }

    private void UpdatePause()
    {
        var paused = !IsVisible || overlays.HasDialog;
        if (paused)
        {
            CancelPresses();
        }

        engine.SetPaused(paused);
    }

    /// <summary>The game will not see these pointers come up, so their presses end without a click.</summary>
    private void CancelPresses()
    {
        foreach (var pointer in _pointersInGame)
        {
            engine.Post(InputEvent.PointerCancel(pointer));
        }

        _pointersInGame.Clear();
    }
}
