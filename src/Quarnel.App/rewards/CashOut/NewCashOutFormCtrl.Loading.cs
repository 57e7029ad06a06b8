using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using UGUI;

namespace Quarnel.App.Rewards.CashOut;

// The overlay blocks the screen while the tiers load, but never the way out: the close button is lifted above it.
public sealed partial class NewCashOutFormCtrl
{
    /// <summary>The overlay is up for a request of this form.</summary>
    private bool isLoading;

    private void ShowLoading()
    {
        isLoading = true;
        NetLoadingCtrl.Show();
        if (CUIManager.Instance.GetForm(CashOutFormPath.NetLoading) is { } overlay)
        {
            LiftCloseButton(overlay.GetSortingOrder() + 1);
        }
    }

    private void HideLoading()
    {
        isLoading = false;
        NetLoadingCtrl.Hide();
        if (IsOpen)
        {
            LiftCloseButton(null);
        }
    }

    /// <summary>Sorts the close button on its own at the order given, or with the form again for null.</summary>
    private void LiftCloseButton(int? sortingOrder)
    {
        if (sortingOrder == null && CloseBtn.GetComponent<Canvas>() == null)
        {
            return;
        }

        var canvas = CloseBtn.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = sortingOrder != null;
        canvas.SortingLayer = canvas.RootCanvas.SortingLayer;
        canvas.SortingOrder = sortingOrder ?? 0;

        // While the button sorts with the form, the form's raycaster reaches it, and a second would hit it twice.
        CloseBtn.GetOrAddComponent<GraphicRaycaster>().Enabled = sortingOrder != null;
    }

    // A player who leaves during a load should not find the map blocked by the overlay that it left behind.
    private void HideLoadingOnClose()
    {
        if (isLoading)
        {
            isLoading = false;
            NetLoadingCtrl.Hide();
        }
    }
}
