using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>The white dot with a fading edge that particles are when they have no sprite.</summary>
internal sealed class SoftDot() : RasterSource(new Vector2(2))
{
    public override void Paint(SKCanvas canvas)
    {
        SKColor[] colors = [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(1, 1), 1, colors, [0, 0.35f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
