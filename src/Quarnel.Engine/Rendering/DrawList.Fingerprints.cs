using SkiaSharp;

namespace Quarnel.Engine.Rendering;

// What decides a draw's pixels, in 64 bits, besides the objects that it draws, which are compared as they are.
internal sealed partial class DrawList
{
    private const ulong Prime = 0x100000001b3;

    private static ulong Mix(ulong hash, ulong value)
    {
        hash ^= value + 0x9e3779b97f4a7c15 + (hash << 6) + (hash >> 2);
        return (hash ^ (hash >> 29)) * Prime;
    }

    private static ulong Of(float value) => BitConverter.SingleToUInt32Bits(value);

    private static ulong Of(SKRect rect) =>
        Mix(Mix(Mix(Of(rect.Left), Of(rect.Top)), Of(rect.Right)), Of(rect.Bottom));

    private static ulong Of(in SKMatrix m) => Mix(
        Mix(Mix(Mix(Of(m.ScaleX), Of(m.SkewX)), Mix(Of(m.TransX), Of(m.SkewY))), Mix(Of(m.ScaleY), Of(m.TransY))),
        Mix(Mix(Of(m.Persp0), Of(m.Persp1)), Of(m.Persp2)));

    private static ulong Of(SKSamplingOptions sampling) => Mix(
        Mix((ulong)sampling.Filter, (ulong)sampling.Mipmap),
        Mix(sampling.UseCubic ? 1UL : 0, Mix(Of(sampling.Cubic.B), Of(sampling.Cubic.C))));

    /// <summary>What a draw's paint holds.</summary>
    /// <param name="Filter">The tint, compared as the object it is.</param>
    /// <param name="Shader">A picture to fill with, compared as the object it is.</param>
    internal readonly record struct Brush(
        SKColor Color, SKColorFilter? Filter, SKShader? Shader, bool Antialias, SKBlendMode Blend, float StrokeWidth,
        SKStrokeCap StrokeCap)
    {
        public ulong Hash => Mix(
            Mix(Mix((uint)Color, Antialias ? 1UL : 0), (ulong)Blend), Mix(Of(StrokeWidth), (ulong)StrokeCap));

        public bool IsSame(in Brush other) =>
            Color == other.Color && ReferenceEquals(Filter, other.Filter) && ReferenceEquals(Shader, other.Shader)
            && Antialias == other.Antialias && Blend == other.Blend && StrokeWidth == other.StrokeWidth
            && StrokeCap == other.StrokeCap;
    }
}
