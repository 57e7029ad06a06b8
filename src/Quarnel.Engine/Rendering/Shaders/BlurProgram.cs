using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A Gaussian blur, whose standard deviation is the material's "_Size".</summary>
internal sealed class BlurProgram : ShaderProgram
{
    private const float DefaultSize = 4;

    private float _sigma;

    public override SKPaint PaintFor(Material material, float pixelsPerUnit)
    {
        var sigma = Sigma(material, pixelsPerUnit);
        if (sigma != _sigma)
        {
            _sigma = sigma;
            using var filter = sigma > 0 ? SKImageFilter.CreateBlur(sigma, sigma) : null;
            Paint.ImageFilter = filter;
        }

        return Paint;
    }

    public override float Reach(Material material, float pixelsPerUnit) => 3 * Sigma(material, pixelsPerUnit);

    private static float Sigma(Material material, float pixelsPerUnit) =>
        Math.Max(0, material.GetFloat("_Size", DefaultSize)) * pixelsPerUnit;
}
