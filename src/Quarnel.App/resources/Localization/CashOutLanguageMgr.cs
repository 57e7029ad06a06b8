using pb;
using Quarnel.App.Framework.Player;

namespace Quarnel.App.Resources.Localization;

/// <summary>The texts of the reward screens in the player's language.</summary>
public static class CashOutLanguageMgr
{
    /// <summary>English where the language has no text. A missing row is logged and gives the empty text.</summary>
    public static string GetCashOutLocalizationStringById(int id)
    {
        if (PlayerDataManger.Instance.XlsxData.GetCashOutLocalzationById(id) is not { } row)
        {
            return TextRows.Missing(nameof(t_CashOutLanguage), id);
        }

        var language = PlayerDataManger.Instance.language;
        var text = Languages.IdOf(language) > 0 ? TextRows.Cell(row, language) : "";
        return text.Length == 0 ? row.English : TextRows.ForDisplay(text, language);
    }
}
