using Quarnel.Engine.Animation;
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// An overlay that pauses the game and takes all input. It springs in, and any of its buttons closes it. What moves in
/// it after that rests as the game's decoration does, and picks up where it stopped at the next input.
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
    private bool _isResting;

    public bool IsClosed => _closingFor >= ClosingSeconds;

    /// <summary>Whether the next frame would differ from this one without any input.</summary>
    public bool IsMoving => Age < OpeningSeconds || _closingFor is not null || (IsAnimated && !_isResting);

    /// <summary>Whether nothing of the game shows through it, so that the game need not be drawn.</summary>
    public bool HidesGame => BackdropOpacity >= 1 && Opacity >= 1;

    /// <summary>
    /// Seconds on screen, while it moves. It stands still once the dialog begins to close, and while it rests.
    /// </summary>
    protected float Age { get; private set; }

    protected virtual float BackdropOpacity => 0.9f;

    /// <summary>Whether its picture changes with <see cref="Age"/> after it has sprung in.</summary>
    protected virtual bool IsAnimated => false;

    /// <summary>Whether it may stand still now, once nobody has given input for a while.</summary>
    protected virtual bool MayRest => true;

    private float Opacity => MathF.Min(1, 2 * Age / OpeningSeconds) * (1 - ((_closingFor ?? 0) / ClosingSeconds));

    /// <param name="isQuiet">Whether nobody has given input for as long as the game's decoration waits to rest.</param>
    public void Step(float seconds, bool isQuiet)
    {
        _isResting = isQuiet && MayRest && Age >= OpeningSeconds;
        if (_closingFor is null && !_isResting)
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
        var opacity = Opacity;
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
