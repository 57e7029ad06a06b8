/*
 * Displays one IapItem and passes a press on to the popup that created the row. Fill must run
 * first, since it stores the item whose coin count the press sends.
 */
using Brindle.Game.Common;
using Brindle.Game.Popups;

namespace Brindle.Game.UI;

/// <summary>One offer of the coin shop.</summary>
public class IapRow : Component
{
    [Transient]
    public BuyCoinsPopup buyCoinsPopup = null!;

    public SceneObject mostPopular = null!;
    public SceneObject bestValue = null!;
    public SceneObject discount = null!;
    public Label discountText = null!;
    public Label numCoinsText = null!;
    public Label priceText = null!;
    public Image coinsImage = null!;

    /// <summary>One for each <see cref="CoinIcon"/>, in its order.</summary>
    public List<Sprite> coinIcons = [];

    private IapItem cachedItem = null!;

    public void Fill(IapItem item)
    {
        cachedItem = item;
        numCoinsText.Text = item.numCoins.ToString("n0");
        // The badge appears from a discount of 1 upwards; at 0 its text is still written, but
        // stays hidden with it.
        discount.SetActive(item.discount >= 1);
        discountText.Text = string.Format("{0}%", item.discount);
        mostPopular.SetActive(item.mostPopular);
        // An offer marked as both shows only the most popular badge.
        bestValue.SetActive(item.bestValue && !item.mostPopular);
        // The enum's number is the list index, so a value without a sprite at that position
        // throws.
        coinsImage.Sprite = coinIcons[(int)item.coinIcon];
        coinsImage.SetNativeSize();
        priceText.Text = "$5,99";
    }

    public void OnPurchaseButtonPressed() => buyCoinsPopup.OnBuyButtonPressed(cachedItem.numCoins);
}
