/*
 * Judges role names, classifies characters, measures the width of texts and writes small numbers
 * as Roman numerals. CheckRoleName builds on the character and width helpers, and its first failed
 * test decides the result. The numerals come from two parallel tables that nothing else here
 * reads.
 */
using System.Text;

namespace Quarnel.App.Framework.Utilities;

public static partial class Utility
{
    public const int MIN_EN_NAME_LEN = 1;
    public const int MAX_EN_NAME_LEN = 12;
    public const int CHINESE_CHAR_START = 0x4E00;
    public const int CHINESE_CHAR_END = 0x9FFF;

    private static readonly char[] s_ban_chars = ['\n', '\r', ' '];
    /// <summary>
    /// Both tables pair up by index and must stay in descending order, because the conversion takes
    /// the greatest value that still fits.
    /// </summary>
    private static readonly int[] arabic = [90, 50, 40, 10, 9, 5, 4, 1];
    private static readonly string[] roman = ["XC", "L", "XL", "X", "IX", "V", "IV", "I"];

    public enum NameResult
    {
        Vaild,
        Null,
        OutOfLength,
        InVaildChar,
    }

    public static bool IsBanChar(char key) => s_ban_chars.Contains(key);

    public static bool HasBanCharInString(string? str) => str is not null && str.Any(IsBanChar);

    public static bool IsChineseChar(char key) => key >= CHINESE_CHAR_START && key <= CHINESE_CHAR_END;

    /// <summary>
    /// Works on single UTF-16 units, so either half of a surrogate pair, as in an emoji, counts as
    /// special.
    /// </summary>
    public static bool IsSpecialChar(char key) => !IsChineseChar(key) && !char.IsLetterOrDigit(key);

    public static bool IsValidText(string text) => !text.Any(IsSpecialChar);

    /// <summary>Whether a character counts as full-width, which any beyond ASCII does.</summary>
    public static bool IsQuanjiaoChar(string inputStr) => Encoding.Default.GetByteCount(inputStr) > 1;

    /// <summary>The text's width: 2 for a full-width character and 1 for any other.</summary>
    public static int GetByteCount(string inputStr) => inputStr.Sum(key => IsQuanjiaoChar(key.ToString()) ? 2 : 1);

    /// <summary>A text of spaces alone counts as empty.</summary>
    public static bool IsNullOrEmpty(string? str) => str.AsSpan().Trim(' ').IsEmpty;

    public static NameResult CheckRoleName(string? inputName)
    {
        if (inputName is null || IsNullOrEmpty(inputName))
        {
            return NameResult.Null;
        }

        // Spaces are banned anywhere in a name, so "a b" fails here, while spaces alone have
        // already returned Null.
        if (HasBanCharInString(inputName))
        {
            return NameResult.InVaildChar;
        }

        // The limit is on width, not on length: twelve ASCII letters fit, but only six Chinese
        // characters.
        var width = GetByteCount(inputName);
        return width is < MIN_EN_NAME_LEN or > MAX_EN_NAME_LEN ? NameResult.OutOfLength : NameResult.Vaild;
    }

    /// <summary>Empty outside 1 to 99.</summary>
    public static string NumToRomamNum(int n)
    {
        // The tables have no sign for 100, which would come out as "XCX".
        if (n is < 1 or > 99)
        {
            return "";
        }

        var numeral = new StringBuilder();
        for (var i = 0; i < arabic.Length; i++)
        {
            // Repeats a sign while its value fits: 94 takes 90, then 4, and gives "XCIV".
            for (; n >= arabic[i]; n -= arabic[i])
            {
                numeral.Append(roman[i]);
            }
        }

        return numeral.ToString();
    }
}
