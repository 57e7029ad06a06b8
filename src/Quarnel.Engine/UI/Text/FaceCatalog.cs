using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quarnel.Engine.UI;

/// <summary>Finds the installed typeface for each character. Each list goes Linux, Windows, macOS.</summary>
internal sealed class FaceCatalog : FontMapper, ICharacterMatcher
{
    public static readonly string[] Rounded = ["Comfortaa", "Arial Rounded MT Bold", "Segoe UI", "Helvetica Neue"];
    public static readonly string[] SansSerif = ["Noto Sans", "Arial", "Liberation Sans", "Helvetica", "DejaVu Sans"];

    private static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    private static readonly string[] Devanagari = ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Symbols = ["Noto Sans Symbols2", "Segoe UI Symbol", "Apple Symbols"];

    /// <summary>Indexed by <see cref="HanForms"/>.</summary>
    private static readonly string[][] Han =
    [
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    ];

    private readonly ConcurrentDictionary<string, Face> _byKey = new();
    private readonly ConcurrentDictionary<string[], Face?> _byFamilies = new();
    private readonly ConcurrentDictionary<int, Face?> _byCodePoint = new();

    private FaceCatalog()
    {
        FontFallback.CharacterMatcher = this;
    }

    public static FaceCatalog Shared { get; } = new();

    /// <summary>The first installed one of the families, else any bold sans-serif.</summary>
    public Face Primary(string[] families)
    {
        return First(families) ?? First(SansSerif)
            ?? Register(FontFiles.Any() ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));
    }

    /// <summary>A face for a character that the primary one lacks; null when no installed font has it.</summary>
    public Face? Fallback(int codePoint, HanForms forms)
    {
        var script = Scripts.Of(codePoint) switch
        {
            Script.Arabic => Arabic,
            Script.Devanagari => Devanagari,
            Script.Thai => Thai,
            Script.Han or Script.Hangul => Han[(int)forms],
            _ => SansSerif,
        };
        return Having(script, codePoint) ?? Having(Symbols, codePoint) ?? _byCodePoint.GetOrAdd(codePoint, AskSystem);
    }

    public Face Named(string key) => _byKey[key];

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        return Named(style.FontFamily).Typeface;
    }

    // Every character has been given its face before the shaper sees it, so the shaper's own search stays off.
    SKTypeface? ICharacterMatcher.MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;

    private Face? Having(string[] families, int codePoint)
    {
        return First(families) is { } face && face.Has(codePoint) ? face : null;
    }

    private Face? First(string[] families)
    {
        return _byFamilies.GetOrAdd(families, static (names, catalog) => catalog.Open(names), this);
    }

    private Face? Open(string[] families)
    {
        foreach (var family in families)
        {
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) ?? FontFiles.Match(family);
            if (typeface is not null)
            {
                return Register(typeface);
            }
        }

        return null;
    }

    private Face? AskSystem(int codePoint)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint)
            ?? FontFiles.Having(codePoint);
        return typeface is not null && Register(typeface) is var face && face.Has(codePoint) ? face : null;
    }

    private Face Register(SKTypeface typeface)
    {
        // Comfortaa's bold is light beside the art, and beside the bold of the other scripts.
        var extraWeight = typeface.FamilyName == "Comfortaa" ? 1 / 24f : 0;

        // These scripts keep much of the em free for the marks above and below their letters.
        var magnification = Thai.Contains(typeface.FamilyName) || Devanagari.Contains(typeface.FamilyName) ? 1.1f : 1;
        var key = $"{typeface.FamilyName} {typeface.FontWeight}";
        return _byKey.GetOrAdd(key, _ => new Face(typeface, key, extraWeight) { Magnification = magnification });
    }
}
