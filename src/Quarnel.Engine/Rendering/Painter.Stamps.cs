using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>One of many copies of a sprite: its centre and width in local units, and its turn in radians.</summary>
internal readonly record struct Stamp(Vector2 Position, float Width, float Rotation, Color Color);

public sealed partial class Painter
{
    private const float LeastStampWidth = 8;

    // Skia takes whole arrays only, so a run of stamps is drawn as batches whose lengths are powers of two.
    private readonly StampBatch[] _batches = [.. Enumerable.Range(0, 8).Select(power => new StampBatch(1 << power))];

    /// <summary>Draws many copies of a sprite in a few calls.</summary>
    /// <param name="usualWidth">The width, in local units, up to which they should be sharp.</param>
    internal void DrawStamps(Sprite sprite, ReadOnlySpan<Stamp> stamps, float usualWidth)
    {
        var source = sprite.Texture.Source;
        var scale = PixelsPerUnit.X;
        if (stamps.IsEmpty || !(usualWidth * scale > 0.01f))
        {
            return;
        }

        // Widths go in octaves, so that systems of many sizes share a few rasters.
        var octave = MathF.Ceiling(MathF.Log2(Math.Clamp(usualWidth * scale / LeastStampWidth, 1, 64)));
        var width = LeastStampWidth * MathF.Pow(2, octave);
        var shown = source.Size * (width / sprite.Size.X);
        var raster = _rasters.Get(source, shown, shown, Placement.Settled);
        var texels = Texels(raster, sprite.Region);
        var (image, sampling) = raster.Size.Width > shown.X * 1.5f && raster.IsWorthReducing
            ? (raster.Reducible, Reduced)
            : (raster.Image, Smooth);
        var turn = MathF.Atan2(Matrix.M12, Matrix.M11);
        SetCanvasMatrix(Matrix3x2.Identity);

        // The opacity goes into the stamps' own colours: on the paint it would need a program of its own.
        var opacity = Opacity;
        Opacity = 1;
        var blend = PaintFor(Color.White, tintsPicture: false);
        Opacity = opacity;
        while (!stamps.IsEmpty)
        {
            var batch = _batches[Math.Min(int.Log2(stamps.Length), _batches.Length - 1)];
            for (var i = 0; i < batch.Colors.Length; i++)
            {
                var stamp = stamps[i];
                var centre = Vector2.Transform(stamp.Position, Matrix);
                batch.Regions[i] = texels;
                batch.Colors[i] = stamp.Color.WithAlpha(stamp.Color.A * opacity).ToSkia();
                batch.Places[i] = SKRotationScaleMatrix.Create(
                    stamp.Width * scale / texels.Width, turn - stamp.Rotation, centre.X, centre.Y,
                    texels.Width * sprite.Pivot.X, texels.Height * (1 - sprite.Pivot.Y));
            }

            _list.DrawAtlas(
                image, batch.Regions, batch.Places, batch.Colors, SKBlendMode.Modulate, sampling, blend, _brush);
            stamps = stamps[batch.Colors.Length..];
        }
    }

    private sealed class StampBatch(int length)
    {
        public SKRect[] Regions { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
