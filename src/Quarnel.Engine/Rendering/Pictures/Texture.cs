using System.Runtime.InteropServices;
using Quarnel.Engine.Content;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A picture: an SVG drawing, or pixels. Pixel coordinates start at the bottom left.</summary>
public class Texture : Asset
{
    private RasterSource? _source;

    // Top row first. They exist only once code has read or written a pixel.
    private SKColor[]? _pixels;

    /// <summary>Makes a transparent texture to be filled with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Size = new Vector2(width, height);
    }

    internal Texture(RasterSource source)
    {
        _source = source;
        Size = source.Size;
    }

    public Vector2 Size { get; }

    public int Width => (int)MathF.Ceiling(Size.X);

    public int Height => (int)MathF.Ceiling(Size.Y);

    public override long MemorySize => PixelBytes + ((_source as SvgSource)?.DrawingBytes ?? 0);

    /// <summary>The bytes of pixels that it holds at present.</summary>
    public long PixelBytes =>
        4L * ((_pixels?.Length ?? 0) + (_source?.Fixed?.Area ?? _source?.Rasters.Sum(raster => raster.Area) ?? 0));

    /// <summary>The source, if it has one at present.</summary>
    internal RasterSource? HeldSource => _source;

    internal Vector2 Pivot { get; private init; } = new(0.5f);

    internal SpriteBorder Border { get; init; }

    internal RasterSource Source =>
        _source ??= new BitmapSource(SKImage.FromPixelCopy(PixelFormat, MemoryMarshal.AsBytes(Pixels.AsSpan())));

    private SKImageInfo PixelFormat => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    private SKColor[] Pixels => _pixels ??= ReadPixels();

    /// <summary>Decodes a PNG or JPEG file; null when it is neither.</summary>
    public static Texture? FromEncoded(byte[] file)
    {
        using var encoded = file.Length > 0 ? SKImage.FromEncodedData(file) : null;
        return encoded?.ToRasterImage(ensurePixelData: true) is { } image ? new Texture(new BitmapSource(image)) : null;
    }

    /// <summary>A copy of the screen as it would be drawn now.</summary>
    public static Texture CaptureScreen()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        GameEngine.Current.Draw(surface.Canvas);
        return new Texture(new BitmapSource(surface.Snapshot()));
    }

    /// <summary>A point outside the texture gives the nearest pixel of its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))];
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>A point outside the texture is ignored. The change shows from the next frame.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
        {
            Pixels[IndexOf(x, y)] = color.ToSkia();
            DropSource();
            VisibleChanges.Mark();
        }
    }

    public byte[] EncodeToJpeg()
    {
        using var image = Source.Rasterize(new SKSizeI(Width, Height));
        using var file = image.Encode(SKEncodedImageFormat.Jpeg, quality: 90);
        return file.ToArray();
    }

    internal static Texture Load(ContentFile file)
    {
        var bytes = file.ReadBytes();
        if (!file.FileName.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
        {
            return FromEncoded(bytes) ?? throw ContentException.In(file.FileName, "not a picture.");
        }

        try
        {
            var header = SvgHeader.Read(bytes);
            var parsed = Drawings.ParseUnpacked(bytes);
            var source = new SvgSource(file.FileName, bytes, header.Size, parsed) { Detail = header.Detail };
            GameEngine.Current.Stage.Prepare(source);
            return new Texture(source) { Pivot = header.Pivot, Border = header.Border };
        }
        catch (FormatException exception)
        {
            throw ContentException.In(file.FileName, exception.Message, exception);
        }
    }

    protected override void OnDestroy() => ReplaceSource(null);

    private protected void ReplaceSource(RasterSource? source)
    {
        DropSource();
        _source = source;
        _pixels = null;
        VisibleChanges.Mark();
    }

    private int IndexOf(int x, int y) => ((Height - 1 - y) * Width) + x;

    private void DropSource()
    {
        if (_source is not null)
        {
            GameEngine.Running?.Stage.Rasters.Release(_source);
            _source.Fixed?.Dispose();
            _source = null;
        }
    }

    private SKColor[] ReadPixels()
    {
        if (_source is null)
        {
            return new SKColor[Width * Height];
        }

        using var image = _source.Rasterize(new SKSizeI(Width, Height));
        using var bitmap = new SKBitmap(PixelFormat);
        image.ReadPixels(PixelFormat, bitmap.GetPixels());
        return MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan()).ToArray();
    }
}
