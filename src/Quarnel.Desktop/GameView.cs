using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using Quarnel.Engine.Input;
using Quarnel.Engine.Rendering;
using SkiaSharp;

namespace Quarnel.Desktop;

/// <summary>
/// What the window shows: the game, and the host's overlays above it. Shares time and input between them.
/// </summary>
internal sealed class GameView(GameEngine engine, OverlayStack overlays)
{
    private readonly HashSet<int> _pointersInGame = [];
    private bool _isVisible = true;
    private bool _hadOverlays = true;
    private bool _hadBannerAlone;

    public GameEngine Engine => engine;

    public OverlayStack Overlays => overlays;

    /// <summary>Whether a frame drawn now could differ from the last one drawn.</summary>
    public bool HasVisibleChange => (engine.HasVisibleChange && !overlays.HidesGame) || overlays.HasVisibleChange;

    /// <summary>Whether that change is more than the game's looping decoration; the overlays' always is.</summary>
    public bool HasLivelyChange => (engine.HasLivelyChange && !overlays.HidesGame) || overlays.HasVisibleChange;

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

    public void Draw(SKCanvas canvas) => Draw(canvas, null, FrameHistory.None);

    /// <param name="game">
    /// A surface of the canvas's size that the game draws on before it is shown on the canvas; null draws the game on
    /// the canvas itself.
    /// </param>
    /// <param name="history">What the game's surface, or else the canvas, holds.</param>
    public void Draw(SKCanvas canvas, SKSurface? game, FrameHistory history)
    {
        // Overlays drawn on the canvas itself leave their pixels in the game's, so the game is drawn whole while they
        // show and once after. A banner alone that stood still in the last frame as well is the exception: it is drawn
        // again only where the game has drawn, over the game's new pixels, and elsewhere the canvas holds it already.
        var hasOverlays = overlays.ShowsBanner || overlays.HasDialog || !overlays.IsStill;
        var isBannerAlone = overlays.ShowsBanner && !overlays.HasDialog && overlays.IsStill;
        var isBannerKept = game is null && isBannerAlone && _hadBannerAlone && history == FrameHistory.Kept;
        if (game is null && (hasOverlays || _hadOverlays) && history == FrameHistory.Kept && !isBannerKept)
        {
            history = FrameHistory.Fresh;
        }

        _hadOverlays = hasOverlays;
        _hadBannerAlone = isBannerAlone;
        var drawn = SKRectI.Empty;

        // Under a dialog that hides it, the game is not drawn; it draws what has changed once the dialog goes.
        if (overlays.HidesGame)
        {
            _hadOverlays = true;
        }
        else if (game is not null)
        {
            engine.Draw(game.Canvas, history);
            canvas.DrawSurface(game, 0, 0);
        }
        else
        {
            var saved = canvas.Save();
            drawn = engine.Draw(canvas, history);
            canvas.RestoreToCount(saved);
        }

        if (!isBannerKept)
        {
            overlays.Draw(canvas, engine.ScreenWidth / Design.Width);
        }
        else
        {
            var (saved, matrix) = (canvas.Save(), canvas.TotalMatrix);
            canvas.ResetMatrix();
            canvas.ClipRect(drawn);
            canvas.SetMatrix(in matrix);
            overlays.Draw(canvas, engine.ScreenWidth / Design.Width);
            canvas.RestoreToCount(saved);
        }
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
