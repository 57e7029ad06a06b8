namespace Brindle.Game.Common;

/// <summary>
/// The game's entries in the key-value store. A count that is absent or below its least value reads as that.
/// </summary>
public static class SavedGame
{
    public const string LivesKey = "num_lives";
    public const string NextLifeTimeKey = "next_life_time";
    public const string CoinsKey = "num_coins";
    public const string NextLevelKey = "next_level";
    public const string SoundKey = "sound_enabled";
    public const string MusicKey = "music_enabled";
    public const string NotificationsKey = "notifications_enabled";

    // Further up, the map's positions would outgrow a float.
    private const int LastLevel = 99_999;

    public static int Lives
    {
        get => Count(LivesKey);
        set => Store.SetInt(LivesKey, Math.Max(0, value));
    }

    public static int Coins
    {
        get => Count(CoinsKey);
        set => Store.SetInt(CoinsKey, Math.Max(0, value));
    }

    /// <summary>The newest level that the player may play.</summary>
    public static int NextLevel
    {
        get => Math.Clamp(Store.GetInt(NextLevelKey), 1, LastLevel);
        set => Store.SetInt(NextLevelKey, value);
    }

    public static bool IsSoundEnabled
    {
        get => Store.GetInt(SoundKey) == 1;
        set => Store.SetInt(SoundKey, value ? 1 : 0);
    }

    public static bool IsMusicEnabled
    {
        get => Store.GetInt(MusicKey) != 0;
        set => Store.SetInt(MusicKey, value ? 1 : 0);
    }

    public static bool HasGirlAvatar => Store.GetInt("avatar_selected") == 0;

    private static KeyValueStore Store => KeyValueStore.Current;

    public static int GetBoosters(BoosterType type) => Count(BoostersKey(type));

    public static void SetBoosters(BoosterType type, int count) => Store.SetInt(BoostersKey(type), Math.Max(0, count));

    public static int GetStars(int level) => Count("level_stars_" + level);

    /// <summary>Keeps a level's stars and score where they beat the stored ones.</summary>
    public static void RecordResult(int level, int stars, int score)
    {
        KeepBest("level_stars_" + level, stars);
        KeepBest("level_score_" + level, score);
    }

    /// <summary>Adds to a count without wrapping round.</summary>
    public static int Sum(int count, int more) => int.CreateSaturating((long)count + more);

    private static string BoostersKey(BoosterType type) => string.Format("num_boosters_{0}", (int)type);

    private static int Count(string key) => Math.Max(0, Store.GetInt(key));

    private static void KeepBest(string key, int value)
    {
        if (value > Count(key))
        {
            Store.SetInt(key, value);
        }
    }
}
