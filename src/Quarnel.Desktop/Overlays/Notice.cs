/*
 * Shows a message and the path it concerns on a panel with a single button. The base class handles
 * presses, Escape and the closing; this class supplies the button's area and the picture.
 */
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>Tells the player of trouble with a file.</summary>
/// <param name="closed">Hears that the notice has left the screen.</param>
internal sealed class Notice(
    OverlayText text, string path, OverlayText button = OverlayText.Continue, Action? closed = null) : Dialog
{
    private static readonly SKRect Button = Design.Around(Design.CenterX, 900, 380, 124);

    public override void OnClosed() => closed?.Invoke();

    /// <summary>
    /// The rectangle is also the button's identity: ScaleOf shrinks a button only while the pressed
    /// rectangle equals the drawn one.
    /// </summary>
    protected override SKRect? ButtonAt(SKPoint point) => Button.Contains(point) ? Button : null;

    protected override void DrawContent(OverlayPainter painter)
    {
        painter.Art("NoticePanel", Design.CenterX, 630);
        var message = new Lettering(painter.Texts[text], 34, new Vector2(540, 230)) { Fill = Design.Brown };
        painter.Text(message, Design.CenterX, 605);
        painter.Text(new Lettering(path, 20, new Vector2(500, 58)) { Fill = Design.Brown }, Design.CenterX, 773);
        DrawButton(painter, Button, painter.Texts[button]);
    }
}
