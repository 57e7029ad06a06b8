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

    public SKImage Rasterize(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, pixels.Data))
        {
            surface.Canvas.Clear();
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
