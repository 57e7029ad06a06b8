using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>The pixels of a <see cref="RasterSource"/> at one size.</summary>
internal sealed class Raster(RasterSource source, SKImage image, SKSizeI size) : IDisposable
{
    private SKShader? _shader;
    private SKImage? _reducible;

    public RasterSource Source { get; } = source;

    public SKImage Image { get; private set; } = image;

    /// <summary>Mipmaps are not worth making for a panel that is small for a few frames while it springs in.</summary>
    public bool IsWorthReducing => Area < RasterCache.LargeArea || this == Source.Fixed;

    /// <summary>
    /// The same pixels, to be drawn with mipmaps. <see cref="Image"/> never gets any, since a driver may then compile
    /// other programs for all that is done with it.
    /// </summary>
    public SKImage Reducible => _reducible ??= CreateTwin();

    public SKSizeI Size { get; } = size;

    /// <summary>The transparent pixels by which the image goes beyond <see cref="Size"/>, right and below.</summary>
    public SKSizeI Padding { get; } = new(image.Width - size.Width, image.Height - size.Height);

    public int Area => Size.Width * Size.Height;

    /// <summary>The number of the drawn frame that last used it.</summary>
    public long LastUsed { get; set; }

    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Hands the pixels over to the GPU, so that they are not held twice.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (_shader is null && _reducible is null && Image.ToTextureImage(gpu, false, budgeted: false) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _reducible?.Dispose();
        Image.Dispose();
    }

    private SKImage CreateTwin()
    {
        using var pixels = Image.PeekPixels();
        return pixels is null ? Image : SKImage.FromPixelCopy(pixels);
    }
}

/// <summary>A raster in the making on the background thread.</summary>
internal sealed record RasterJob(RasterSource Source, SKSizeI Size, Lazy<SKImage> Image);
