using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>The pixels of a <see cref="RasterSource"/> at one size.</summary>
internal sealed class Raster(RasterSource source, SKImage image) : IDisposable
{
    private SKShader? _shader;

    public RasterSource Source { get; } = source;

    public SKImage Image { get; } = image;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    public int Area => Size.Width * Size.Height;

    /// <summary>The number of the drawn frame that last used it.</summary>
    public long LastUsed { get; set; }

    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}

/// <summary>A raster in the making on the background thread.</summary>
internal sealed record RasterJob(RasterSource Source, SKSizeI Size, Lazy<SKImage> Image);
