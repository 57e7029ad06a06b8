using pb;
using Quarnel.App.Framework.Player;
using Quarnel.App.Resources.Localization;
using Quarnel.App.UI.Toasts;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Puts the reward screens' texts together in the player's language.</summary>
public static class CashOutTexts
{
    private const float ToastSeconds = 1;

    public static string Text(this CashOutTextId id) => CashOutLanguageMgr.GetCashOutLocalizationStringById((int)id);

    public static string Format(this CashOutTextId id, params object[] values) =>
        CashOutLanguageMgr.FormatCashOutLocalizationStringById((int)id, values);

    public static void Toast(this CashOutTextId id, float seconds = ToastSeconds) =>
        ToastManager.Instance.ShowToast(id.Text(), seconds);

    /// <summary>An amount of local money behind its currency sign.</summary>
    public static string Money(string? currency, string? amount)
    {
        var text = $"{currency} {amount}";
        return PlayerDataManger.Instance.language == Languages.Arabic ? ArabicShaper.Shape(text) : text;
    }
}
