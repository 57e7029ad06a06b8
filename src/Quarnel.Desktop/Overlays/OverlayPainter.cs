/*
 * Turns SVG resources and texts into images at the window's pixel scale, and draws them from two
 * caches. Begin must come first in a frame, as it sets the canvas and the scale that the other
 * calls work with. Art and Text look their picture up, rasterise it on a miss and hand it to Draw.
 * They all share one paint with Ink's callers, so what Ink returns holds only until the next call
 * of Ink, Art or Text.
 */
using Quarnel.Engine.Rendering;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>Draws the overlays' art and texts, each of which it rasterises once at the window's pixel scale.</summary>
internal sealed class OverlayPainter(OverlayTexts texts) : IDisposable
{
    private const float TextMargin = 12;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<string, Picture> _art = [];
    private readonly Dictionary<Lettering, Picture> _lettering = [];
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private float _pixelScale;

    public OverlayTexts Texts => texts;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Saves the canvas and scales it to design pixels; the caller restores it.</summary>
    public void Begin(SKCanvas canvas, float pixelScale)
    {
        // The images hold pixels for one scale only, so a new scale empties both caches. The field
        // starts at 0, so the first frame passes here too, with nothing to release.
        if (pixelScale != _pixelScale)
        {
            ReleasePictures();
            _pixelScale = pixelScale;
        }

        Canvas = canvas;
        canvas.Save();
        canvas.Scale(pixelScale);
    }

    /// <summary>The one shared paint, set up for a fill or, given a width, a stroke.</summary>
    public SKPaint Ink(SKColor color, float opacity = 1, float strokeWidth = 0)
    {
        // Opacity multiplies the colour's own alpha: 128 at 0.5 gives 64. Callers may overshoot 0
        // to 1, as springs and fades do; without the clamp the byte could not hold the result.
        _paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }

    /// <summary>Draws a file of the Art folder, centred on a point.</summary>
    public void Art(string name, float x, float y, float scale = 1, float degrees = 0, float opacity = 1)
    {
        if (!_art.TryGetValue(name, out var picture))
        {
            _art[name] = picture = RasteriseArt(name);
        }

        // Moving first and then turning and scaling makes the picture spin and grow about its own
        // centre at (x, y).
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        Draw(picture, 0, 0, opacity);
        Canvas.Restore();
    }

    /// <summary>Draws a text in its box, centred on a point.</summary>
    public void Text(Lettering lettering, float x, float y, float opacity = 1)
    {
        // The forms are filled in before the lookup, so that they are part of the key. A lettering
        // that names its own forms keeps them.
        lettering = lettering with { HanForms = lettering.HanForms ?? texts.HanForms };
        if (!_lettering.TryGetValue(lettering, out var picture))
        {
            _lettering[lettering] = picture = RasteriseText(lettering);
        }

        Draw(picture, x, y, opacity);
    }

    public void ReleasePictures()
    {
        foreach (var picture in _art.Values.Concat(_lettering.Values))
        {
            picture.Image.Dispose();
        }

        _art.Clear();
        _lettering.Clear();
    }

    public void Dispose()
    {
        ReleasePictures();
        _paint.Dispose();
    }

    private void Draw(Picture picture, float x, float y, float opacity)
    {
        var place = Design.Around(x, y, picture.Size.Width, picture.Size.Height);
        var paint = Ink(SKColors.White, opacity);

        // Smoothed edges would show as seams between tiles, and the pictures bring their own.
        paint.IsAntialias = false;
        Canvas.DrawImage(picture.Image, place, Smooth, paint);
        // Ink does not set smoothing, so it has to be put back here for the next shape drawn with
        // the shared paint.
        paint.IsAntialias = true;
    }

    private Picture RasteriseArt(string name)
    {
        using var file = typeof(OverlayPainter).Assembly.GetManifestResourceStream(name + ".svg")!;
        using var drawing = Drawings.Load(file);
        return Rasterise(drawing.CullRect.Size, canvas => canvas.DrawPicture(drawing));
    }

    private Picture RasteriseText(Lettering lettering)
    {
        // The margin gives strokes that reach over the box's edge room in the image. It is equal
        // on all sides, so the text stays centred: a box of 320 by 76 makes a picture of 344 by
        // 100.
        var size = new SKSize(lettering.Box.X + (2 * TextMargin), lettering.Box.Y + (2 * TextMargin));
        return Rasterise(size, canvas =>
        {
            canvas.Translate(TextMargin, TextMargin);
            if (Font.IsAnyAtHand)
            {
                lettering.Paint(canvas);
            }
            else
            {
                BlockLettering.Paint(canvas, lettering);
            }
        });
    }

    private Picture Rasterise(SKSize size, Action<SKCanvas> draw)
    {
        // Rounding up to whole pixels makes the image slightly larger than asked, and the scale
        // below stretches the drawing to fill it. A width of 75 at scale 1.5 is 112.5, so it gets
        // 113 pixels and a factor of 113 / 75.
        var width = (int)MathF.Ceiling(size.Width * _pixelScale);
        var height = (int)MathF.Ceiling(size.Height * _pixelScale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        draw(surface.Canvas);
        return new Picture(surface.Snapshot(), size);
    }

    private sealed record Picture(SKImage Image, SKSize Size);
}
