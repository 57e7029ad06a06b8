namespace Quarnel.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>Sends what is drawn through a material's shader, until the result is disposed of.</summary>
    internal Effect Through(Material? material)
    {
        if (material?.Shader.LayerPaint is not { } paint)
        {
            return default;
        }

        SetCanvasMatrix(Matrix3x2.Identity);
        _canvas.SaveLayer(Clip, paint);
        return new Effect(this);
    }

    internal readonly struct Effect(Painter? painter) : IDisposable
    {
        public void Dispose()
        {
            painter?._canvas.Restore();
            painter?._canvasMatrix = Matrix3x2.Identity;
        }
    }
}
