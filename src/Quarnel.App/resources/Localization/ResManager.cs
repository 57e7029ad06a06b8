using System.Globalization;
using System.Reflection;
using pb;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Resources.Atlases.Dormant;

namespace Quarnel.App.Resources.Localization;

/// <summary>The game's texts in the player's language. A missing row is logged and gives the empty text.</summary>
public static class ResManager
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Font? ArialFont;

    /// <summary>The languages whose game texts are set in the plain sans-serif font.</summary>
    public static IReadOnlyList<string> UseArialFont { get; } =
    [
        "Chinese", "Chinese_tw", "Thailand", "Hindi", "Russian",
        "Vietnamese", "Portuguese", "Indonasia", "Malay", "Japanese",
    ];

    /// <summary>The row of the last key lookup.</summary>
    public static t_Language? mylanguage { get; private set; }

    public static Font? ResourceBold { get; set; }

    public static Font? ResourceHeavy { get; set; }

    /// <summary>The text of a key of <see cref="t_Language"/>; empty for any other key.</summary>
    public static string GetTextById(string name)
    {
        var language = KnownLanguage();
        var id = Languages.IdOf(language);
        mylanguage = PlayerDataManger.Instance.XlsxData.GetLanguageTableById(id);
        return mylanguage is null
            ? TextRows.Missing(nameof(t_Language), id)
            : TextRows.ForDisplay(Print_VariablesOf(mylanguage, name), language);
    }

    /// <summary>A game text. A label that is given gets the font that the language needs, but not the text.</summary>
    public static string GetGameLocalizationStringById(int id, Label? mytext = null, int fontType = 1)
    {
        var language = KnownLanguage();
        if (mytext is not null && UseArialFont.Contains(language))
        {
            mytext.Font = ArialFont ??= Assets.Require<Font>("Arial.ttf");
            mytext.FontStyle = FontStyle.Bold;
        }

        return PlayerDataManger.Instance.XlsxData.GetGameLocalizationTableById(id) is { } row
            ? TextRows.ForDisplay(TextRows.Cell(row, Languages.GameColumnOf(language)), language)
            : TextRows.Missing(nameof(t_MosswickLanguage), id);
    }

    /// <summary>
    /// A game text with its values filled in, as <see cref="GetGameLocalizationStringById"/> gives it. A text that
    /// does not fit the values gives way to the program's own copy of the row, then to English.
    /// </summary>
    public static string FormatGameLocalizationStringById(int id, Label? mytext, params object?[] values)
    {
        var text = GetGameLocalizationStringById(id, mytext);
        var data = PlayerDataManger.Instance.XlsxData;
        var language = KnownLanguage();
        var shipped = data.GetGameLocalizationTableById(id);
        var builtIn = data.GetBuiltInGameLocalizationById(id);
        var builtInText = builtIn is null ? "" : TextRows.Cell(builtIn, Languages.GameColumnOf(language));
        return TextFormat.Fill(
            data.ToldUnfit,
            nameof(t_MosswickLanguage),
            id,
            CultureInfo.CurrentCulture,
            values,
            text,
            TextRows.ForDisplay(builtInText, language),
            shipped?.English ?? "",
            (builtIn ?? shipped)?.English ?? "");
    }

    public static TextAsset? LoadText(string path) => Assets.Load<TextAsset>(path);

    public static Sprite? LoadSprit(string atlName, string spriteName) =>
        LoadSpriteHelper.LoadSprite(atlName, spriteName + ".png");

    /// <summary>The text of the field "_" + <paramref name="name"/>; empty when there is none.</summary>
    public static string Print_VariablesOf<T>(T t, string name) =>
        typeof(T).GetField("_" + name, DeclaredFields)?.GetValue(t)?.ToString() ?? "";

    /// <summary>The player's language, which becomes English if none is set.</summary>
    internal static string CurrentLanguage()
    {
        if (string.IsNullOrEmpty(PlayerDataManger.Instance.language))
        {
            PlayerDataManger.Instance.language = Languages.English;
        }

        return PlayerDataManger.Instance.language;
    }

    private static string KnownLanguage()
    {
        var language = CurrentLanguage();
        if (Languages.IdOf(language) > 0)
        {
            return language;
        }

        Log.Info("没找到这个语言，默认使用英语");
        return Languages.English;
    }
}
