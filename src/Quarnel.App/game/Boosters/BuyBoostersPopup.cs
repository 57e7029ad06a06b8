/*
 * Fills the popup with the name, description, picture, amount and price of the booster whose
 * button opened it, and sells it for coins. Open passes that button to SetBooster, which keeps it,
 * since OnBuyButtonPressed later reads the kind from it and credits the purchase through it. Price
 * and amount both come from the game configuration. When the coins fall short, the coin shop takes
 * over, and its closing calls Open again with the same button.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Popups;

/// <summary>Sells one kind of booster for coins.</summary>
public class BuyBoostersPopup : Popup
{
    // Each booster has a name and then a description, in the order of BoosterType.
    private const int FirstTextId = 400;

    public Sprite horizontalBombSprite = null!;
    public Sprite verticalBombSprite = null!;
    public Sprite dynamiteSprite = null!;
    public Sprite colorBombSprite = null!;
    public Label boosterNameText = null!;
    public Label boosterDescriptionText = null!;
    public Image boosterImage = null!;
    public Label boosterAmountText = null!;
    public Label boosterCostText = null!;
    public Label numCoinsText = null!;
    public ParticleSystem coinParticles = null!;

    private BuyBoosterButton buyButton = null!;

    private static GameConfiguration Config => QuarnelManager.instance.gameConfig;

    public static void Open(BaseScene scene, BuyBoosterButton button) =>
        scene.OpenPopup<BuyBoostersPopup>("Popups/BuyBoostersPopup", popup => popup.SetBooster(button));

    public void SetBooster(BuyBoosterButton button)
    {
        buyButton = button;
        var type = button.boosterType;
        // Texts come in pairs, so a type of value 2 has its name at 404 and its description at
        // 405.
        var textId = FirstTextId + (2 * (int)type);
        // The order must match the numeric values of BoosterType, because the cast type is the
        // index; a value past the fourth sprite would throw.
        Sprite[] sprites = [horizontalBombSprite, verticalBombSprite, dynamiteSprite, colorBombSprite];
        boosterImage.Sprite = sprites[(int)type];
        boosterNameText.Text = ResManager.GetGameLocalizationStringById(textId, boosterNameText);
        boosterDescriptionText.Text = ResManager.GetGameLocalizationStringById(textId + 1, boosterDescriptionText);
        boosterAmountText.Text = Config.ingameBoosterAmount[type].ToString();
        boosterCostText.Text = Config.ingameBoosterCost[type].ToString();
    }

    /// <summary>With too few coins it leads through the coin shop and back here.</summary>
    public void OnBuyButtonPressed()
    {
        Close();
        if (parentScene is not GameScene scene)
        {
            return;
        }

        var price = Config.ingameBoosterCost[buyButton.boosterType];
        // A price equal to the coins can be paid, so 100 coins buy a booster that costs 100.
        if (price > SavedGame.Coins)
        {
            SoundManager.instance.PlaySound("Button");
            // The callback does not ask whether coins were bought; the reopened popup leads to
            // this same check again.
            scene.OpenPopup<Popup>(BuyCoinsPopup.Path, shop => shop.onClose.Add(() => Open(scene, buyButton)));
            return;
        }

        QuarnelManager.instance.coinsSystem.SpendCoins(price);
        coinParticles.Play();
        SoundManager.instance.PlaySound("CoinsPopButton");
        // Going through the button keeps the saved number and the label below the board in step.
        buyButton.AddOwned(Config.ingameBoosterAmount[buyButton.boosterType]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        numCoinsText.Text = SavedGame.Coins.ToString();
    }
}
