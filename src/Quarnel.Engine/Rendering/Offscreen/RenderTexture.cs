using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A texture that cameras draw into. It lives on the GPU whenever the screen does.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private SKSurface? _surface;
    private GRRecordingContext? _context;

    internal SKImage Image => Source.Fixed!.Image;

    private SKRect Bounds => SKRect.Create(Width, Height);

    /// <summary>Replaces its picture with another texture's, stretched to fit and sent through a material.</summary>
    public void CopyFrom(RenderTexture source, Material? material = null)
    {
        if (source == this)
        {
            throw new ArgumentException("A texture cannot be copied onto itself.", nameof(source));
        }

        var canvas = BeginDrawing(source._context);
        canvas.Clear();
        if (material?.Shader.Program is { } program)
        {
            program.Draw(canvas, source.Image, Bounds, material);
        }
        else
        {
            canvas.DrawImage(source.Image, Bounds, new SKSamplingOptions(SKFilterMode.Linear));
        }

        EndDrawing();
    }

    /// <summary>Frees its pixels. It is transparent until it is next drawn into.</summary>
    public void Release()
    {
        ReplaceSource(null);
        _surface?.Dispose();
        _surface = null;
        _context = null;
    }

    /// <param name="context">The GPU that it will be shown on; null for none.</param>
    internal SKCanvas BeginDrawing(GRRecordingContext? context)
    {
        // While the last picture is held, drawing would first have to copy it.
        ReplaceSource(null);
        if (_surface is null || _context != context)
        {
            Release();
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _surface = (context is null ? null : SKSurface.Create(context, true, format)) ?? SKSurface.Create(format);
            _surface.Canvas.Clear();
            _context = context;
        }

        return _surface.Canvas;
    }

    internal void EndDrawing() => ReplaceSource(new BitmapSource(_surface!.Snapshot()));

    protected override void OnDestroy() => Release();
}
