using System.Globalization;
using pb;
using Quarnel.App.Framework.Player;

namespace Quarnel.App.Resources.Localization;

/// <summary>The texts of the reward screens in the player's language.</summary>
public static class CashOutLanguageMgr
{
    /// <summary>English where the language has no text. A missing row is logged and gives the empty text.</summary>
    public static string GetCashOutLocalizationStringById(int id) =>
        PlayerDataManger.Instance.XlsxData.GetCashOutLocalzationById(id) is { } row
            ? TextOf(row, PlayerDataManger.Instance.language)
            : TextRows.Missing(nameof(t_CashOutLanguage), id);

    /// <summary>
    /// A text with its values filled in, in the player's culture. A text that does not fit the values gives way to
    /// the program's own copy of the row, then to English.
    /// </summary>
    public static string FormatCashOutLocalizationStringById(int id, params object?[] values)
    {
        var text = GetCashOutLocalizationStringById(id);
        var data = PlayerDataManger.Instance.XlsxData;
        var shipped = data.GetCashOutLocalzationById(id);
        var builtIn = data.GetBuiltInCashOutLocalizationById(id);
        var builtInText = builtIn is null ? "" : TextOf(builtIn, PlayerDataManger.Instance.language);
        return TextFormat.Fill(
            data.ToldUnfit,
            nameof(t_CashOutLanguage),
            id,
            CultureInfo.CurrentCulture,
            values,
            text,
            builtInText,
            shipped?.English ?? "",
            (builtIn ?? shipped)?.English ?? "");
    }

    private static string TextOf(t_CashOutLanguage row, string language)
    {
        var text = Languages.IdOf(language) > 0 ? TextRows.Cell(row, language) : "";
        return text.Length == 0 ? row.English : TextRows.ForDisplay(text, language);
    }
}
