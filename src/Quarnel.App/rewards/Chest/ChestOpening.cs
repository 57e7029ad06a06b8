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
        ContentException? fault = null;
        try
        {
            if (CUIManager.Instance.OpenForm(CashOutFormPath.OpenChestForm, false, true, false) is not null)
            {
                return true;
            }
        }
        catch (ContentException exception)
        {
            fault = exception;
        }

        DamagedFile.Report(DamagedFile.ChestTextId, CashOutFormPath.OpenChestForm + ".xml", fault);
        return false;
    }
}
