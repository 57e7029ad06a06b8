using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// Shifts a picture's pixels to and fro within a ring around "_startPos" (fractions of the picture, y up). The ring's
/// radius "_curWaveDis" and half its thickness "_waveWidth" are in heights of the picture. "_distanceFactor" and
/// "_timeFactor" are the ripples' radians per height and per second, and "_totalFactor" is their strength.
/// </summary>
internal sealed class WaveProgram : ShaderProgram
{
    private const string Source = """
        uniform shader picture;
        uniform float2 size;
        uniform float2 center;
        uniform float radius, width, frequency, phase, strength;

        half4 main(float2 point) {
            float2 away = (point - center) / size.y;
            float far = length(away);
            float inRing = saturate(width - abs(radius - far));
            float shift = sin(far * frequency + phase) * strength * inRing * 0.03;
            return picture.eval(point + away / max(far, 0.0001) * shift * size.y);
        }
        """;

    private readonly SKRuntimeEffect _effect =
        SKRuntimeEffect.CreateShader(Source, out var errors) ?? throw new InvalidOperationException(errors);

    public override void Draw(SKCanvas canvas, SKImage image, SKRect target, Material material)
    {
        GameEngine.Current.Stage.WantsAnotherFrame = true;
        var start = material.GetVector("_startPos");
        var center = new SKPoint(start.X * target.Width, (1 - start.Y) * target.Height);
        var (radius, width) = (material.GetFloat("_curWaveDis"), material.GetFloat("_waveWidth"));
        using var uniforms = new SKRuntimeEffectUniforms(_effect)
        {
            ["size"] = new SKPoint(target.Width, target.Height),
            ["center"] = center,
            ["radius"] = radius,
            ["width"] = width,
            ["frequency"] = material.GetFloat("_distanceFactor"),
            ["phase"] = material.GetFloat("_timeFactor") * Time.Elapsed % MathF.Tau,
            ["strength"] = material.GetFloat("_totalFactor"),
        };
        using var picture = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(target.Width / image.Width, target.Height / image.Height));
        using var children = new SKRuntimeEffectChildren(_effect) { ["picture"] = picture };
        using var shader = _effect.ToShader(uniforms, children);

        // Without a GPU the shader is slow, so it runs on the ring alone.
        base.Draw(canvas, image, target, material);
        using var outer = Disc(center, (radius + width) * target.Height);
        using var inner = Disc(center, (radius - width) * target.Height);
        Paint.Shader = shader;
        Paint.BlendMode = SKBlendMode.Src;
        canvas.DrawRoundRectDifference(outer, inner, Paint);
        Paint.Reset();
    }

    public override void Dispose()
    {
        _effect.Dispose();
        base.Dispose();
    }

    private static SKRoundRect Disc(SKPoint center, float radius)
    {
        radius = Math.Max(0, radius);
        return new SKRoundRect(SKRect.Inflate(SKRect.Create(center, SKSize.Empty), radius, radius), radius);
    }
}
