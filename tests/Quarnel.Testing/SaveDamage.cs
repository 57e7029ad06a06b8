using Quarnel.Engine.Storage;

namespace Quarnel.Testing;

/// <summary>Wrong types, extreme numbers and nonsense to put into a saved game.</summary>
public static class SaveDamage
{
    // Keys that the game reads, but that a short visit does not write.
    private static readonly string[] RareKeys =
    [
        "num_boosters_0", "num_boosters_1", "num_boosters_2", "num_boosters_3", "avatar_selected", "level_stars_2",
        "DANAAccount", "DANAName", "MusicOnOff", "SoundOnOff", "VibrateOnOff", "StartTime", "LastShowFullscreenAdTime",
        "userId", "userToken", "mobileId", "gameSettings_RenderQuality", "gameSettings_ParticleQuality",
        "GameSettingEnableHDMode_New2", "TodayShowChestADTimes", "LastChestAdDay", "ShowChestFormTimes",
    ];

    public static IReadOnlyList<object> Values { get; } =
    [
        int.MaxValue, int.MinValue, 99_999, float.NaN, float.NegativeInfinity, float.MaxValue, "", "{0}{ <b>\0\u202e%s",
        "9223372036854775807", "-9223372036854775808",
        "79228162514264337593543950335", "-79228162514264337593543950335",
    ];

    /// <summary>The keys of a game that has been played, and those that it may read besides.</summary>
    public static List<string> KeysOf(KeyValueStore store) =>
        [.. store.Keys.Union(RareKeys).Order(StringComparer.Ordinal)];

    public static void Put(KeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int number:
                store.SetInt(key, number);
                break;
            case float number:
                store.SetFloat(key, number);
                break;
            default:
                store.SetString(key, (string)value);
                break;
        }
    }
}
