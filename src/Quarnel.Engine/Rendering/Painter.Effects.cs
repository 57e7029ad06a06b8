using SkiaSharp;

namespace Quarnel.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>Sends what is drawn through a material's shader, until the result is disposed of.</summary>
    /// <param name="bounds">The local rectangle that the drawing stays in, if known. It saves much work.</param>
    internal Effect Through(Material? material, Rect? bounds = null)
    {
        if (material?.Shader.Program is not { } program)
        {
            return default;
        }

        var scale = ScaleOf(Matrix);
        var reach = program.Reach(material, scale) + 1;
        var area = SKRect.Inflate(bounds is { } rect ? ToPixels(rect) : Clip, reach, reach);
        SetCanvasMatrix(Matrix3x2.Identity);
        _list.SaveLayer(area, program, material, scale);
        return new Effect(this);
    }

    internal readonly struct Effect(Painter? painter) : IDisposable
    {
        public void Dispose()
        {
            painter?._list.Restore();
            painter?._canvasMatrix = Matrix3x2.Identity;
        }
    }
}
