using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>One installed typeface. Shared by all runs and threads.</summary>
internal sealed class Face(SKTypeface typeface, string key, float extraWeight)
{
    private readonly SKFont _font = new(typeface, 100);

    public SKTypeface Typeface { get; } = typeface;

    /// <summary>The name under which <see cref="FaceCatalog"/> gives it to the shaper.</summary>
    public string Key { get; } = key;

    /// <summary>The width of the stroke that brings its glyphs up to the game's weight, in ems.</summary>
    public float ExtraWeight { get; } = extraWeight;

    /// <summary>The factor on the font size that makes its letters as large as those of the game's face.</summary>
    public float Magnification { get; init; } = 1;

    /// <summary>The height of capitals and digits, in ems.</summary>
    public float CapHeight => _font.Metrics.CapHeight is > 0 and var height ? height / _font.Size : 0.72f;

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);
}
