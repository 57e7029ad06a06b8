using Quarnel.Engine.Animation;
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// An overlay that pauses the game and takes all input. It springs in, and any of its buttons closes it.
/// </summary>
internal abstract class Dialog
{
    private const float OpeningSeconds = 0.35f;
    private const float ClosingSeconds = 0.15f;
    private const float LongestStep = 0.25f;
    private const float PressedScale = 0.92f;

    private static readonly SKColor Backdrop = new(0x12, 0x14, 0x42);

    private (int Pointer, SKRect Button)? _press;
    private float? _closingFor;

    public bool IsClosed => _closingFor >= ClosingSeconds;

    /// <summary>Whether frames drawn from now on would repeat the last one, until input comes.</summary>
    public bool IsStill => StandsStillOnceOpen && Age >= OpeningSeconds && _closingFor is null;

    /// <summary>Seconds on screen. It stands still once the dialog begins to close.</summary>
    protected float Age { get; private set; }

    protected virtual float BackdropOpacity => 0.9f;

    /// <summary>True for content that moves only as the dialog opens and closes.</summary>
    protected virtual bool StandsStillOnceOpen => false;

    public void Step(float seconds)
    {
        if (_closingFor is null)
        {
            // What a stall hid from the player does not count as seen.
            Age += MathF.Min(seconds, LongestStep);
        }
        else
        {
            _closingFor += seconds;
        }
    }

    public void Handle(in InputEvent input, SKPoint point)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown when input.Button == PointerButton.Left && ButtonAt(point) is { } button:
                _press = (input.PointerId, button);
                break;
            case InputKind.PointerUp or InputKind.PointerCancel when _press?.Pointer == input.PointerId:
                if (input.Kind == InputKind.PointerUp && _press.Value.Button.Contains(point))
                {
                    _closingFor ??= 0;
                }

                _press = null;
                break;
            case InputKind.KeyDown when input.Key == Key.Escape:
                _closingFor ??= 0;
                break;
        }
    }

    public void Draw(OverlayPainter painter)
    {
        var canvas = painter.Canvas;
        var opening = Age / OpeningSeconds;
        var opacity = MathF.Min(1, 2 * opening) * (1 - ((_closingFor ?? 0) / ClosingSeconds));
        canvas.DrawPaint(painter.Ink(Backdrop, opacity * BackdropOpacity));

        var saved = opacity < 1 ? canvas.SaveLayer(painter.Ink(SKColors.White, opacity)) : canvas.Save();
        var scale = 0.8f + (0.2f * Ease.OutBack.Apply(opening));
        canvas.Scale(scale, scale, Design.CenterX, Design.Height / 2);
        DrawContent(painter);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Called once, after the dialog has left the screen.</summary>
    public virtual void OnClosed()
    {
    }

    protected abstract SKRect? ButtonAt(SKPoint point);

    protected abstract void DrawContent(OverlayPainter painter);

    protected float ScaleOf(SKRect button) => _press?.Button == button ? PressedScale : 1;

    protected void DrawContinueButton(OverlayPainter painter, SKRect button, float scale = 1) =>
        DrawButton(painter, button, painter.Texts[OverlayText.Continue], scale);

    protected void DrawButton(OverlayPainter painter, SKRect button, string text, float scale = 1)
    {
        scale *= ScaleOf(button);
        painter.Canvas.Save();
        painter.Canvas.Scale(scale, scale, button.MidX, button.MidY);
        painter.Art("Button", button.MidX, button.MidY);
        var label = new Lettering(text, 46, new Vector2(320, 76));
        painter.Text(label with { Outline = Design.DarkGreen }, button.MidX, button.MidY - 8);
        painter.Canvas.Restore();
    }
}
