/*
 * Lists the configured coin offers and shows the current balance. OnStart builds one IapRow for
 * each offer; a press in a row comes back through OnBuyButtonPressed to the coin system, whose
 * notification then updates the label and plays the effects.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.UI;

namespace Brindle.Game.Popups;

/// <summary>The coin shop. It grants coins at a tap: nothing is paid.</summary>
public class BuyCoinsPopup : Popup
{
    public const string Path = "Popups/BuyCoinsPopup";

    public Transform iapItemsParent = null!;
    public Template iapRowPrefab = null!;
    public Label numCoinsText = null!;
    public ParticleSystem coinsParticles = null!;
    public Popup? loadingPopup;

    private CoinsSystem coinsSystem = null!;

    public void OnBuyButtonPressed(int numCoins) => coinsSystem.BuyCoins(numCoins);

    public void OnCloseButtonPressed() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        coinsSystem = QuarnelManager.instance.coinsSystem;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Set directly, so that opening the popup shows the balance without the particles and
        // sound of OnCoinsChanged.
        numCoinsText.Text = SavedGame.Coins.ToString("n0");
        coinsSystem.Subscribe(OnCoinsChanged);
        foreach (var item in QuarnelManager.instance.gameConfig.iapItems)
        {
            var row = iapRowPrefab.Instantiate<IapRow>(iapItemsParent);
            row.Fill(item);
            // The row reports its purchase through this reference, so it must be set before the
            // row can be pressed.
            row.buyCoinsPopup = this;
        }
    }

    /// <summary>
    /// Ends the subscription from OnStart; otherwise the coin system would go on calling a
    /// destroyed popup.
    /// </summary>
    protected override void OnDestroy() => coinsSystem.Unsubscribe(OnCoinsChanged);

    private void OnCoinsChanged(int coins)
    {
        numCoinsText.Text = coins.ToString("n0");
        coinsParticles.Play();
        RequireComponent<PlaySound>().Play("CoinsPopButton");
    }
}
