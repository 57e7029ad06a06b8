/*
 * Shows a title, a message and one button on a panel, and runs the caller's action from the
 * closing hook, not from the button's hit test.
 */
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>A message of the app's with one button. Closing it in any way confirms it.</summary>
internal sealed class Alert(string title, string message, string buttonText, Action confirmed) : Dialog
{
    /// <summary>
    /// Hit testing and drawing both use this rectangle, so a change here moves the picture and the
    /// pressable area together.
    /// </summary>
    private static readonly SKRect Button = Design.Around(Design.CenterX, 900, 380, 124);

    public override void OnClosed() => confirmed();

    protected override SKRect? ButtonAt(SKPoint point) => Button.Contains(point) ? Button : null;

    protected override void DrawContent(OverlayPainter painter)
    {
        painter.Art("NoticePanel", Design.CenterX, 630);
        painter.Text(new Lettering(title, 34, new Vector2(500, 58)) { Fill = Design.Brown }, Design.CenterX, 773);
        painter.Text(new Lettering(message, 34, new Vector2(540, 230)) { Fill = Design.Brown }, Design.CenterX, 605);
        DrawButton(painter, Button, buttonText);
    }
}
