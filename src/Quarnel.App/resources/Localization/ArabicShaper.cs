namespace Quarnel.App.Resources.Localization;

/// <summary>Prepares a text for right-to-left display.</summary>
public static class ArabicShaper
{
    private const string RightToLeftMark = "\u200F";

    /// <summary>
    /// Labels join and order the letters themselves, so this only marks each line as right to left. Diacritics,
    /// Western digits and placeholders stay as they are.
    /// </summary>
    public static string Shape(string text) =>
        text.Length == 0 ? text : RightToLeftMark + text.Replace("\n", "\n" + RightToLeftMark).TrimEnd('\u200F');
}
