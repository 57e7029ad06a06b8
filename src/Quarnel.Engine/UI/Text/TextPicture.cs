using Quarnel.Engine.Rendering;
using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>The colours and effects of a text. Lengths are at the full font size, y down.</summary>
internal readonly record struct TextPaint(
    SKColor Fill, SKColor Outline, float OutlineWidth, SKColor Shadow, Vector2 ShadowOffset);

/// <summary>A laid-out text with its outline and shadow as one picture, which is then drawn like any sprite.</summary>
internal sealed class TextPicture : RasterSource
{
    private const float BoldWeight = 1 / 40f;
    private const float ItalicSkew = -0.2f;

    private TextPicture(TextLayout layout, TextPaint colors, SKRect bounds)
        : base(new Vector2(bounds.Width, bounds.Height))
    {
        Layout = layout;
        Colors = colors;
        Bounds = bounds;
    }

    public TextLayout Layout { get; }

    public TextPaint Colors { get; }

    /// <summary>Where the picture lies in the layout's box.</summary>
    public SKRect Bounds { get; }

    public static TextPicture Create(TextLayout layout, TextPaint colors)
    {
        var ink = SKRect.Empty;
        foreach (var run in layout.Runs)
        {
            ink = Include(ink, InkOf(run));
        }

        var margin = (colors.OutlineWidth * layout.Scale) + 2;
        ink.Inflate(margin, margin);
        var shadow = ink;
        shadow.Offset(colors.ShadowOffset.X * layout.Scale, colors.ShadowOffset.Y * layout.Scale);
        return new TextPicture(layout, colors, Include(ink, shadow));
    }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var outline = Colors.OutlineWidth * Layout.Scale;
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        if (Colors.Shadow.Alpha > 0 && Colors.ShadowOffset != Vector2.Zero)
        {
            PaintSilhouette(canvas, paint, Colors.Shadow, outline, Colors.ShadowOffset * Layout.Scale);
        }

        if (Colors.Outline.Alpha > 0 && outline > 0)
        {
            PaintSilhouette(canvas, paint, Colors.Outline, outline, Vector2.Zero);
        }

        foreach (var run in Layout.Runs)
        {
            paint.Color = run.Style.Color ?? Colors.Fill;
            PaintRun(canvas, paint, run, 0);
        }
    }

    private static SKRect Include(SKRect sum, SKRect part)
    {
        return sum.IsEmpty ? part : part.IsEmpty ? sum : SKRect.Union(sum, part);
    }

    private static float WeightOf(GlyphRun run)
    {
        // Faces without extra weight are as bold as they can be before their counters close.
        var bold = run.Style.FontStyle.HasFlag(FontStyle.Bold) && run.Face.ExtraWeight > 0;
        return (run.Face.ExtraWeight + (bold ? BoldWeight : 0)) * run.Style.Size;
    }

    private static SKFont FontOf(GlyphRun run)
    {
        return new SKFont(run.Face.Typeface, run.Style.Size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            SkewX = run.Style.FontStyle.HasFlag(FontStyle.Italic) ? ItalicSkew : 0,
        };
    }

    private static SKRect InkOf(GlyphRun run)
    {
        using var font = FontOf(run);
        font.GetGlyphWidths(run.Glyphs, out var boxes);
        var ink = SKRect.Empty;
        for (var i = 0; i < boxes.Length; i++)
        {
            if (!boxes[i].IsEmpty)
            {
                boxes[i].Offset(run.Positions[i]);
                ink = Include(ink, SKRect.Inflate(boxes[i], WeightOf(run) / 2, WeightOf(run) / 2));
            }
        }

        return ink;
    }

    private static void PaintRun(SKCanvas canvas, SKPaint paint, GlyphRun run, float outline)
    {
        using var font = FontOf(run);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, run.Positions);
        using var blob = builder.Build();
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(blob, 0, 0, paint);

        // A stroke wider than a glyph's dots and bowls leaves holes in them, which a thinner one covers.
        paint.Style = SKPaintStyle.Stroke;
        var width = WeightOf(run) + (2 * outline);
        for (; width > 0; width = width > run.Style.Size / 6 ? width / 2 : 0)
        {
            paint.StrokeWidth = width;
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    private void PaintSilhouette(SKCanvas canvas, SKPaint paint, SKColor color, float outline, Vector2 offset)
    {
        // Outlines overlap, so a translucent one is painted solid and faded as a whole.
        paint.Color = color;
        var saved = color.Alpha < byte.MaxValue ? canvas.SaveLayer(paint) : canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        paint.Color = color.WithAlpha(byte.MaxValue);
        foreach (var run in Layout.Runs)
        {
            PaintRun(canvas, paint, run, outline);
        }

        canvas.RestoreToCount(saved);
    }
}
