using System.Globalization;

namespace Quarnel.Engine.UI;

internal enum Script
{
    Other,
    Arabic,
    Devanagari,
    Thai,
    Han,
    Hangul,
}

/// <summary>What text layout needs to know about characters.</summary>
internal static class Scripts
{
    public const int ZeroWidthSpace = 0x200B;
    public const int RightToLeftMark = 0x200F;
    public const int WordJoiner = 0x2060;

    /// <summary>Kana and full-width punctuation count as Han: they share its fonts and its line breaking.</summary>
    public static Script Of(int codePoint) => codePoint switch
    {
        (>= 0x600 and <= 0x6FF) or (>= 0x750 and <= 0x77F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC)
            => Script.Arabic,
        >= 0x900 and <= 0x97F => Script.Devanagari,
        >= 0xE00 and <= 0xE7F => Script.Thai,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => Script.Hangul,
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF) => Script.Han,
        _ => Script.Other,
    };

    /// <summary>Whether the character draws nothing, and so needs no glyph.</summary>
    public static bool IsInvisible(int codePoint)
    {
        return codePoint is >= 0xFE00 and <= 0xFE0F || CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }

    public static bool IsMark(int codePoint)
    {
        return CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
    }

    /// <summary>Whether a line that ends between the two characters leaves every word whole.</summary>
    public static bool SeparatesWords(int before, int after)
    {
        if (before is WordJoiner or 0xA0 or 0x202F || after is WordJoiner)
        {
            return false;
        }

        return IsInvisible(before) || IsInvisible(after)
            || before is '-' or '/' or 0x2010 or 0x2013 or 0x2014 or 0x2026
            || Of(before) == Script.Han || Of(after) == Script.Han;
    }

    /// <summary>
    /// Thai has no spaces between words. Without a dictionary the safe places are the sure ends of syllables:
    /// before a leading vowel and after a final one.
    /// </summary>
    public static bool SeparatesThaiSyllables(int before, int after)
    {
        if (Of(before) != Script.Thai || Of(after) != Script.Thai || IsMark(after) || after is 'ๆ' or 'ฯ')
        {
            return false;
        }

        return before is 'ะ' or 'ำ' or 'ๆ' || (after is >= 'เ' and <= 'ไ' && before is not (>= 'เ' and <= 'ไ'));
    }
}
