using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>What a <see cref="Shader"/> does to pixels. It works alike on the GPU and on a raster surface.</summary>
internal abstract class ShaderProgram : IDisposable
{
    protected SKPaint Paint { get; } = new();

    /// <summary>The paint that a finished picture is drawn with. It holds until the next call.</summary>
    public virtual SKPaint PaintFor(Material material, float pixelsPerUnit) => Paint;

    /// <summary>How many pixels beyond a picture's edge the result may reach.</summary>
    public virtual float Reach(Material material, float pixelsPerUnit) => 0;

    public virtual void Draw(SKCanvas canvas, SKImage image, SKRect target, Material material) =>
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear), PaintFor(material, 1));

    public virtual void Dispose() => Paint.Dispose();
}
