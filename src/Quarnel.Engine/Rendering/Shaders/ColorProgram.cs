using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Changes each pixel by itself.</summary>
internal sealed class ColorProgram : ShaderProgram
{
    // Colours are premultiplied, so the brightest channel is the least alpha that can carry them.
    private const string LightSource = """
        half4 main(half4 color) {
            return half4(color.rgb, max(color.r, max(color.g, color.b)));
        }
        """;

    private ColorProgram(SKColorFilter filter)
    {
        Paint.ColorFilter = filter;
    }

    public static ColorProgram Grey()
    {
        float[] grey = [0.299f, 0.587f, 0.114f, 0, 0];
        using var filter = SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]);
        return new ColorProgram(filter);
    }

    public static ColorProgram Light()
    {
        using var effect = SKRuntimeEffect.CreateColorFilter(LightSource, out var errors)
            ?? throw new InvalidOperationException(errors);
        using var filter = effect.ToColorFilter();
        return new ColorProgram(filter);
    }
}
