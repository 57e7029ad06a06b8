using Brindle.Core;
using Quarnel.App.Rewards.Economy;
using UGUI;

namespace Quarnel.App.Rewards.Chest;

/// <summary>Opens the chest form for the game, which goes on without it when its template is damaged.</summary>
public static class ChestOpening
{
    /// <summary>False when the chest cannot open; the player has then been told which file keeps it shut.</summary>
    public static bool TryOpen()
    {
        const string file = CashOutFormPath.OpenChestForm + ".xml";
        try
        {
            // Read first, so that the toast says what a damaged template stops.
            _ = Assets.Require<Template>(CashOutFormPath.OpenChestForm).Prototype;
        }
        catch (ContentException fault)
        {
            DamagedFile.Report(DamagedFile.ChestTextId, fault, file);
            return false;
        }

        return CUIManager.Instance.OpenForm(CashOutFormPath.OpenChestForm, false, true, false) is not null;
    }
}
