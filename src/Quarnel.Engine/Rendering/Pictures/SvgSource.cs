using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>An SVG file, parsed when it is first painted.</summary>
internal sealed class SvgSource : RasterSource
{
    private readonly Lazy<SKPicture?> _picture;
    private readonly int _fileLength;
    private string? _fault;

    /// <param name="parsed">The drawing, if it has been parsed already.</param>
    public SvgSource(string path, byte[] file, Vector2 size, SKPicture? parsed = null)
        : base(size)
    {
        _picture = parsed is null ? new Lazy<SKPicture?>(() => Parse(path, file)) : new Lazy<SKPicture?>(parsed);
        _fileLength = file.Length;
    }

    /// <summary>The size of the parsed drawing, or until then of the file.</summary>
    public long DrawingBytes => _picture.IsValueCreated ? _picture.Value?.ApproximateBytesUsed ?? 0 : _fileLength;

    public override void Prepare() => _ = _picture.Value;

    public override void Paint(SKCanvas canvas)
    {
        if (_picture.Value is { } parsed)
        {
            canvas.DrawPicture(parsed);
        }
    }

    /// <summary>Hands over, once, why the file could not be parsed: only the main thread may log it.</summary>
    public string? TakeFault() => Interlocked.Exchange(ref _fault, null);

    private SKPicture? Parse(string path, byte[] file)
    {
        try
        {
            return Drawings.Load(file);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            _fault = $"{path}: the picture cannot be drawn: {exception.Message}";
            return null;
        }
    }
}
