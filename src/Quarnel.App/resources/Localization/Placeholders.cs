using System.Text.RegularExpressions;

namespace Quarnel.App.Resources.Localization;

/// <summary>
/// The places in a text, such as {0}, where the app fills in a value. The table builder refuses a translation whose
/// placeholders differ from the English row's, and the app, by the same rule, shows another copy of such a row.
/// </summary>
internal static partial class Placeholders
{
    [GeneratedRegex(@"\{[0-9]+(:[^{}]+)?\}")]
    private static partial Regex Pattern { get; }

    /// <summary>A description that is the same for two texts exactly when they take the same values.</summary>
    public static string Of(string text)
    {
        var found = Pattern.Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);
        return string.Join(' ', found.DefaultIfEmpty("no placeholder"));
    }

    public static bool AreWellFormed(string text) => !Pattern.Replace(text, "").AsSpan().ContainsAny('{', '}');
}
