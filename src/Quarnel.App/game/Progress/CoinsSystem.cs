namespace Brindle.Game.Common;

/// <summary>The player's coins. Subscribers hear the new total after each change.</summary>
public class CoinsSystem : Component
{
    private Action<int>? onCoinsUpdated;

    public void BuyCoins(int amount) => Change(amount);

    /// <summary>Never takes the total below 0.</summary>
    public void SpendCoins(int amount) => Change(-amount);

    public void Subscribe(Action<int> callback) => onCoinsUpdated += callback;

    public void Unsubscribe(Action<int> callback) => onCoinsUpdated -= callback;

    private void Change(int amount)
    {
        SavedGame.Coins = SavedGame.Sum(SavedGame.Coins, amount);
        onCoinsUpdated?.Invoke(SavedGame.Coins);
    }
}
