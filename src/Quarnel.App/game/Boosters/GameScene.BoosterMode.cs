/*
 * Lets the player put an owned booster on the board. A button press opens the shop when none is
 * owned; otherwise it turns on boosterMode and remembers the button. PlaceBoughtBooster then swaps
 * the tapped tile for that button's booster, takes one from the stock and ends the mode. The
 * overlay fades in and out with the mode, and ending the level ends the mode too.
 */
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.UI;

namespace Brindle.Game.Scenes;

// The booster buttons, and placing one of the player's own boosters.
public partial class GameScene
{
    public BuyBoosterButton buyBooster1Button = null!;
    public BuyBoosterButton buyBooster2Button = null!;
    public BuyBoosterButton buyBooster3Button = null!;
    public BuyBoosterButton buyBooster4Button = null!;
    public CanvasGroup ingameBoosterPanel = null!;
    public CanvasGroup ingameBoosterText = null!;

    private BuyBoosterButton? currentBoosterButton;
    private int ingameBoosterBgTweenId;

    /// <summary>Whether the next tap on the board places a booster.</summary>
    public bool boosterMode { get; private set; }

    public void OnBooster1ButtonPressed() => OnBoosterButtonPressed(buyBooster1Button);

    public void OnBooster2ButtonPressed() => OnBoosterButtonPressed(buyBooster2Button);

    public void OnBooster3ButtonPressed() => OnBoosterButtonPressed(buyBooster3Button);

    public void OnBooster4ButtonPressed() => OnBoosterButtonPressed(buyBooster4Button);

    public void OnBoosterButtonPressed(BuyBoosterButton button)
    {
        if (currentlyAwardingBoosters)
        {
            return;
        }

        // With none owned the shop opens even after the game has finished; only placing is barred
        // then.
        if (SavedGame.GetBoosters(button.boosterType) == 0)
        {
            BuyBoostersPopup.Open(this, button);
        }
        else if (!gameFinished)
        {
            EnableBoosterMode(button);
        }
    }

    public void EnableBoosterMode(BuyBoosterButton button)
    {
        boosterMode = true;
        // Pressing another button during the mode just replaces the choice; nothing is spent until
        // a tile is tapped.
        currentBoosterButton = button;
        FadeInInGameBoosterOverlay();
    }

    public void FadeInInGameBoosterOverlay() => FadeOverlay(0, 1, 0.4f);

    /// <summary>
    /// Starts from the present alpha, so ending the mode halfway through the fade-in causes no
    /// jump.
    /// </summary>
    public void FadeOutInGameBoosterOverlay() => FadeOverlay(ingameBoosterPanel.Alpha, 0, 0.2f);

    /// <summary>
    /// Shows the buttons of the boosters that the level allows, each with the number that the player owns.
    /// </summary>
    public void SetPurchasableBoostersData()
    {
        foreach (var button in new[] { buyBooster1Button, buyBooster2Button, buyBooster3Button, buyBooster4Button })
        {
            button.SceneObject.SetActive(level.availableBoosters[button.boosterType]);
            button.UpdateAmount(SavedGame.GetBoosters(button.boosterType));
        }
    }

    private void FadeOverlay(float from, float to, float seconds)
    {
        // Both directions share one id, so a new fade stops the old one; otherwise two would write
        // the same alphas.
        Tween.Stop(ingameBoosterBgTweenId);
        // BlocksRaycasts changes only once the fade is complete: on after 0.4 seconds, off after
        // 0.2.
        ingameBoosterBgTweenId = Tween
            .Value(this, from, to, seconds, alpha => ingameBoosterPanel.Alpha = ingameBoosterText.Alpha = alpha)
            .OnComplete(() => ingameBoosterPanel.BlocksRaycasts = to > 0)
            .Id;
    }

    /// <summary>A tap beside the blocks ends booster mode; one on ice or on a booster leaves it on.</summary>
    private void PlaceBoughtBooster(TileEntity? tile)
    {
        if (tile is not null && (IsBoosterBlock(tile) || IsUnderIce(tile)))
        {
            return;
        }

        if (tile is not null && currentBoosterButton is { } button)
        {
            tile.ReturnToPool();
            // The tapped tile must still be in tileEntities here, since its index is the cell
            // where the booster goes.
            CreateBooster(button.boosterType, tileEntities.IndexOf(tile));
            // Spends one only after the booster is placed; at zero the button shows its sign to
            // buy more.
            button.AddOwned(-1);
            ResetHint();
        }

        // A null tile comes straight here, so the mode ends and the stock stays as it was.
        EndBoosterMode();
    }

    private void EndBoosterMode()
    {
        // EndGame calls this whether or not the mode is on; without the check it would start a
        // needless fade.
        if (boosterMode)
        {
            boosterMode = false;
            FadeOutInGameBoosterOverlay();
        }
    }
}
