using SkiaSharp;

namespace Quarnel.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>The region that is all of a picture.</summary>
    internal static readonly SKRect Whole = new(0, 0, 1, 1);

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private Vector2 PixelsPerUnit => new(
        new Vector2(Matrix.M11, Matrix.M12).Length(),
        new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>Stretches a sprite over a rectangle.</summary>
    /// <param name="placement">A field of the caller's, kept from frame to frame.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, ref Placement placement)
    {
        DrawPicture(sprite.Texture.Source, sprite.Region, rect, color, ref placement);
    }

    /// <summary>Draws a part of a picture, given in fractions of its size, y down.</summary>
    internal void DrawPicture(RasterSource source, SKRect region, Rect rect, Color color, ref Placement placement)
    {
        var box = ToPixels(rect);
        var size = new Vector2(rect.Width / region.Width, rect.Height / region.Height);
        if (Acquire(source, size, box, ref placement) is not { } raster)
        {
            return;
        }

        var shown = size * PixelsPerUnit;
        var upright = IsUpright(Matrix) && Matrix.M11 > 0 && Matrix.M22 < 0;
        var tint = PaintFor(color, tintsPicture: true, antialias: !IsUpright(Matrix));
        if (upright && region == Whole && !placement.IsDrifting && raster.Size == RasterCache.WholePixels(shown) &&
            Math.Abs(raster.Size.Width - shown.X) + Math.Abs(raster.Size.Height - shown.Y) < 2)
        {
            SetCanvasMatrix(Matrix3x2.Identity);
            var left = MathF.Floor(box.MidX - (raster.Size.Width / 2f) + 0.5f);
            var top = MathF.Floor(box.MidY - (raster.Size.Height / 2f) + 0.5f);
            _list.DrawImage(raster.Image, left, top, Exact, tint, _brush);
            return;
        }

        SetCanvasMatrix(upright ? Matrix3x2.Identity : Downwards(rect));
        var target = upright ? box : SKRect.Create(rect.Width, rect.Height);
        var isMuchSmaller = shown.X < raster.Size.Width * 0.5f && shown.Y < raster.Size.Height * 0.5f;
        var (image, sampling) = isMuchSmaller && raster.IsWorthReducing
            ? (raster.Reducible, Reduced)
            : (raster.Image, Smooth);
        _list.DrawImage(image, Texels(raster, region), target, sampling, tint, _brush);
    }

    /// <summary>Draws a sprite whose borders keep their size while its middle stretches.</summary>
    /// <param name="unit">Local units per pixel of the sprite.</param>
    internal void DrawSliced(Sprite sprite, Rect rect, float unit, Color color, ref Placement placement)
    {
        var border = sprite.Border;
        unit = BorderUnit(sprite, rect, unit);
        var source = sprite.Texture.Source;
        var box = ToPixels(rect);
        if (!(unit > 0) || Acquire(source, source.Size * unit, box, ref placement) is not { } raster)
        {
            return;
        }

        var texels = new Vector2(raster.Size.Width, raster.Size.Height) / source.Size;
        var (left, right) = Middle(border.Left * texels.X, border.Right * texels.X, raster.Size.Width);
        var (top, bottom) = Middle(border.Top * texels.Y, border.Bottom * texels.Y, raster.Size.Height);
        var target = SKRect.Create(rect.Width * texels.X / unit, rect.Height * texels.Y / unit);
        var matrix = Matrix3x2.CreateScale(unit / texels.X, unit / texels.Y) * Downwards(rect);
        if (IsUpright(Matrix) && Matrix.M11 > 0 && Matrix.M22 < 0 && !placement.IsDrifting &&
            raster.Size == RasterCache.WholePixels(source.Size * unit * PixelsPerUnit))
        {
            matrix = Matrix3x2.Identity;
            target = SKRectI.Round(box);
        }

        SetCanvasMatrix(matrix);
        target.Size += raster.Padding;
        var middle = new SKRectI(left, top, right, bottom);
        var paint = PaintFor(color, true);
        _list.DrawImageNinePatch(raster.Image, middle, target, SKFilterMode.Linear, paint, _brush);
    }

    /// <summary>Draws a sector of a sprite, or of a plain colour. Degrees run clockwise from the right.</summary>
    internal void DrawSector(Sprite? sprite, Rect rect, float start, float sweep, Color color, ref Placement placement)
    {
        if (sprite is null)
        {
            FillSector(rect, SKRect.Create(rect.Width, rect.Height), start, sweep, PaintFor(color, false, true));
            return;
        }

        var region = sprite.Region;
        var size = new Vector2(rect.Width / region.Width, rect.Height / region.Height);
        if (Acquire(sprite.Texture.Source, size, ToPixels(rect), ref placement) is not { } raster)
        {
            return;
        }

        var fill = PaintFor(color, tintsPicture: true, antialias: true);
        fill.Shader = raster.Shader;
        _brush = _brush with { Shader = raster.Shader };
        FillSector(rect, Texels(raster, region), start, sweep, fill);
        fill.Shader = null;
        _brush = _brush with { Shader = null };
    }

    /// <summary>Paints a picture that is too large to be worth keeping as pixels.</summary>
    internal void PaintDirectly(RasterSource source, Rect rect, float alpha)
    {
        SetCanvasMatrix(Downwards(rect));
        var saved = alpha * Opacity < 1
            ? _list.SaveLayer(PaintFor(new Color(1, 1, 1, alpha), tintsPicture: false), _brush)
            : _list.Save();
        _list.Paint(source);
        _list.RestoreToCount(saved);
    }

    private static SKRect Texels(Raster raster, SKRect region)
    {
        var (width, height) = (raster.Size.Width, raster.Size.Height);
        return new SKRect(region.Left * width, region.Top * height, region.Right * width, region.Bottom * height);
    }

    /// <summary>
    /// Borders are scaled on both axes alike, so that round corners stay round: down where they do not fit, and to the
    /// rectangle's thickness for a bar that has a border at its two ends only.
    /// </summary>
    private static float BorderUnit(Sprite sprite, Rect rect, float unit)
    {
        var border = sprite.Border;
        var sum = new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        var wanted = sum.Y == 0 ? rect.Height / sprite.Size.Y : sum.X == 0 ? rect.Width / sprite.Size.X : unit;
        return Math.Min(wanted, Math.Min(rect.Width / sum.X, rect.Height / sum.Y));
    }

    /// <summary>The texels that stretch: at least one, and none that a border reaches into.</summary>
    private static (int Start, int End) Middle(float before, float after, int length)
    {
        var start = Math.Min((int)MathF.Ceiling(before - 0.01f), length - 1);
        return (start, Math.Max(start + 1, length - (int)MathF.Ceiling(after - 0.01f)));
    }

    private void FillSector(Rect rect, SKRect texels, float start, float sweep, SKPaint fill)
    {
        PushClip(rect, 0);
        SetCanvasMatrix(Matrix3x2.CreateTranslation(-texels.Left, -texels.Top)
            * Matrix3x2.CreateScale(rect.Width / texels.Width, rect.Height / texels.Height) * Downwards(rect));
        _list.DrawArc(SKRect.Inflate(texels, texels.Width / 4, texels.Height / 4), start, sweep, fill, _brush);
        PopClip();
    }

    /// <summary>To pixels from coordinates that start at the rectangle's top left corner, y down.</summary>
    private Matrix3x2 Downwards(Rect rect) => new Matrix3x2(1, 0, 0, -1, rect.X, rect.Y + rect.Height) * Matrix;

    /// <summary>The raster to draw, or null for a picture that is out of sight.</summary>
    /// <param name="size">The whole picture's size in local units.</param>
    private Raster? Acquire(RasterSource source, Vector2 size, SKRect box, ref Placement placement)
    {
        var shown = size * PixelsPerUnit;
        if (!(shown.X > 0.01f && shown.Y > 0.01f))
        {
            return null;
        }

        placement.Update(shown / source.Size, new Vector2(box.MidX, box.MidY));
        var isLarge = source is SvgSource && shown.X * shown.Y >= RasterCache.LargeArea;
        if (Clip.IntersectsWith(box) && !(isLarge && _rasters.IsLookingAhead))
        {
            return _rasters.Get(source, shown, size * RestScale, placement);
        }

        // A large picture just outside the view is about to scroll in.
        if (isLarge && SKRect.Inflate(Clip, Clip.Width, Clip.Height).IntersectsWith(box))
        {
            _rasters.Prefetch(source, shown);
        }

        return null;
    }
}
