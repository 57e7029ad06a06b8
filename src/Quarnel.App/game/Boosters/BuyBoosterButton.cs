using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>A booster's button below the board: how many the player owns, or a sign to buy more.</summary>
public class BuyBoosterButton : Component
{
    public BoosterType boosterType;
    public SceneObject amountGroup = null!;
    public SceneObject moreGroup = null!;
    public Label amountText = null!;

    public void UpdateAmount(int amount)
    {
        amountGroup.SetActive(amount > 0);
        moreGroup.SetActive(amount <= 0);
        amountText.Text = amount.ToString();
    }

    /// <summary>Changes the stored number of this booster, and shows it.</summary>
    public void AddOwned(int amount)
    {
        SavedGame.SetBoosters(boosterType, SavedGame.Sum(SavedGame.GetBoosters(boosterType), amount));
        UpdateAmount(SavedGame.GetBoosters(boosterType));
    }
}
