using System.Globalization;
using System.Text.RegularExpressions;

namespace UGUI;

// Texts and stored values.
public static partial class CUIUtility
{
    /// <summary>Control characters, emoji, the bar, and anything between angle brackets.</summary>
    [GeneratedRegex(
        @"[\u0000-\u0019]|\ud83c[\udf00-\udfff]|\ud83d[\udc00-\udeff]|\ud83d[\ude80-\udeff]|\u007c|<[^>]*>")]
    public static partial Regex s_regexEmoji { get; }

    public static string RemoveEmoji(string text) => s_regexEmoji.Replace(text, "");

    public static string StringReplace(string format, params string[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    /// <summary>Always zero: labels measure themselves.</summary>
    public static Vector2 GetFixedTextSize(Label text, string content, float width) => Vector2.Zero;

    public static int GetIntValueToPlayerPrefeb(string key) => KeyValueStore.Current.GetInt(key);

    public static string GetStringValueToPlayerPrefeb(string key) => KeyValueStore.Current.GetString(key);

    public static void SetIntValueToPlayerPrefeb(string key, int value)
    {
        if (value != GetIntValueToPlayerPrefeb(key))
        {
            KeyValueStore.Current.SetInt(key, value);
            KeyValueStore.Current.Flush();
        }
    }

    public static void SetStringValueToPlayerPrefeb(string key, string value)
    {
        if (value != GetStringValueToPlayerPrefeb(key))
        {
            KeyValueStore.Current.SetString(key, value);
            KeyValueStore.Current.Flush();
        }
    }
}
