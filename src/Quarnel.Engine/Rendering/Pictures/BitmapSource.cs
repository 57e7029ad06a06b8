using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A picture that has its pixels already, and is stretched to whatever size it is shown at.</summary>
internal sealed class BitmapSource : RasterSource
{
    public BitmapSource(SKImage image)
        : base(new Vector2(image.Width, image.Height))
    {
        Fixed = new Raster(this, image, new SKSizeI(image.Width, image.Height));
    }

    public override Raster Fixed { get; }

    public override void Paint(SKCanvas canvas)
    {
        // A render texture's pixels have to come back from the GPU first.
        using var copy = Fixed.Image.IsTextureBacked ? Fixed.Image.ToRasterImage() : null;
        canvas.DrawImage(copy ?? Fixed.Image, 0, 0, SKSamplingOptions.Default);
    }
}
