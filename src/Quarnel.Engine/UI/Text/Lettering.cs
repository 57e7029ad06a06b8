using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>
/// Text in the game's type for a canvas outside any scene, such as a host's own overlay. It is centred in its box,
/// and wraps and shrinks to fit.
/// </summary>
public readonly record struct Lettering(string Text, float FontSize, Vector2 Box)
{
    public SKColor Fill { get; init; } = SKColors.White;

    /// <summary>Transparent, the default, draws none.</summary>
    public SKColor Outline { get; init; }

    /// <summary>Null takes those of the running engine, which a host that has none must not leave.</summary>
    public HanForms? HanForms { get; init; }

    /// <summary>Lays the text out, which is slow, and paints it with the box's top left corner at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        var layout = new TextLayout(new TextRequest
        {
            Text = Text,
            Families = FaceCatalog.Rounded,
            FontSize = FontSize,
            MinFontSize = FontSize / 2,
            Box = Box,
            Alignment = TextAlignment.Center,
            HanForms = HanForms ?? Font.HanForms,
            LineSpacing = 1,
            Wrap = true,
        });
        var picture = TextPicture.Create(
            layout, new TextPaint(Fill, Outline, FontSize / 10, Outline, new Vector2(0, FontSize / 16)));
        var saved = canvas.Save();
        canvas.Translate(picture.Bounds.Left, picture.Bounds.Top);
        picture.Paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
