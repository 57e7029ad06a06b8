/*
 * Holds a colour as four floats, with conversions to vectors for blending, from hex text, and to
 * Skia's byte colours. Arithmetic does not clamp, so channels may leave the range from 0 to 1
 * until ToSkia brings them back.
 */
using System.Globalization;
using SkiaSharp;

namespace Quarnel.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default struct skips the constructor's alpha of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Blends two colours; <paramref name="t"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        if (text.Length == 7)
        {
            // Six digits lack alpha, so they move up a byte and get full opacity: "#3366CC"
            // becomes 3366CCFF, or 51, 102, 204, 255.
            bits = (bits << 8) | 0xFF;
        }

        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte where the cast alone would cut off: 0.5 gives
    /// 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
