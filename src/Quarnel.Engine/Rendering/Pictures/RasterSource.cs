using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A picture that is turned into pixels at the sizes at which it is shown.</summary>
internal abstract class RasterSource(Vector2 size)
{
    /// <summary>The natural size, in design pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Pixels per design pixel beyond which the picture, being soft, gets no sharper.</summary>
    public float Detail { get; init; } = float.PositiveInfinity;

    /// <summary>The rasters made so far. Main thread only.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>A raster that is being made in the background.</summary>
    public RasterJob? Pending { get; set; }

    /// <summary>The one raster of a picture that is pixels to begin with.</summary>
    public virtual Raster? Fixed => null;

    /// <summary>Paints the picture at its natural size, y down. May be called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Does the work that no size depends on. May be called on any thread.</summary>
    public virtual void Prepare()
    {
    }

    public SKImage Rasterize(SKSizeI size) => Rasterize(size, size);

    /// <summary>
    /// Adds a transparent column or row where a side would be a power of two. A driver may compile programs of their
    /// own for such textures, and stall a frame for each.
    /// </summary>
    public SKImage RasterizeForDrawing(SKSizeI size)
    {
        static int Padded(int side) => side < RasterCache.MaxSide && int.IsPow2(side) ? Math.Max(3, side + 1) : side;

        return Rasterize(size, new SKSizeI(Padded(size.Width), Padded(size.Height)));
    }

    private SKImage Rasterize(SKSizeI size, SKSizeI room)
    {
        var info = new SKImageInfo(room.Width, room.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, pixels.Data))
        {
            surface.Canvas.Clear();
            surface.Canvas.ClipRect(SKRect.Create(size));
            surface.Canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
            Paint(surface.Canvas);
        }

        // A backdrop that is known to be opaque is copied instead of blended.
        return SKImage.FromPixels(IsOpaque(pixels.AsSpan()) ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        return !System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels)
            .ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
    }
}
