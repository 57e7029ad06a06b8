using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.Singletons;

namespace Brindle.Game.Common;

/// <summary>
/// What the game's scenes share: the configuration, lives and coins, and the level that the player chose.
/// </summary>
public class QuarnelManager : PersistentComponent<QuarnelManager>
{
    public GameConfiguration gameConfig = null!;
    public LivesSystem livesSystem = null!;
    public CoinsSystem coinsSystem = null!;

    /// <summary>The number of the level being played.</summary>
    public int lastSelectedLevel;

    /// <summary>The number of that level's file.</summary>
    public int lastSelectdLevelConfig;

    /// <summary>How many level files there are.</summary>
    public int configuredLevelNum = 30;

    /// <summary>Whether the last level won was the newest one.</summary>
    public bool unlockedNextLevel;

    public static QuarnelManager instance => Instance;

    /// <summary>Levels beyond the last file go through the files again.</summary>
    public int GetLevelFileNumber(int level) =>
        configuredLevelNum == 0 ? level : ((level - 1) % configuredLevelNum) + 1;

    public void SelectLevel(int level)
    {
        lastSelectedLevel = level;
        lastSelectdLevelConfig = GetLevelFileNumber(level);
    }

    protected override void OnRegistered()
    {
        livesSystem = RequireComponent<LivesSystem>();
        coinsSystem = RequireComponent<CoinsSystem>();
        gameConfig = GameConfiguration.Load();
        SetIfAbsent(SavedGame.LivesKey, PlayerDataManger.Instance.initialLives);
        SetIfAbsent(SavedGame.CoinsKey, gameConfig.initialCoins);
        SetIfAbsent(SavedGame.SoundKey, 1);
        SetIfAbsent(SavedGame.MusicKey, 1);
        SetIfAbsent(SavedGame.NotificationsKey, 1);
    }

    // An entry that holds no whole number reads as the fallback, and so starts afresh too.
    private static void SetIfAbsent(string key, int value) =>
        KeyValueStore.Current.SetInt(key, KeyValueStore.Current.GetInt(key, value));
}
