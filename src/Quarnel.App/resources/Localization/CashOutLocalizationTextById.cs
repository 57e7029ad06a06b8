using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Resources.Localization;

/// <summary>Fills its object's label with a cash-out text, once, when it starts.</summary>
public sealed class CashOutLocalizationTextById : Component
{
    public int ID;

    protected override void OnStart()
    {
        if (ID > 0)
        {
            Log.Info("ID:" + ID);
            RequireComponent<Label>().Text = CashOutLanguageMgr.GetCashOutLocalizationStringById(ID);
        }
    }
}
