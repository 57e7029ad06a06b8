using System.Globalization;

namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>The pacing of full-screen ads. One stored time, in Unix milliseconds, serves every entrance.</summary>
public static class AdTimeUtils
{
    public const string LastShowFullscreenAdTime = "LastShowFullscreenAdTime";

    private static long Now => new DateTimeOffset(Time.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>0 when no time is stored.</summary>
    public static long GetLastShowFullVideoADTime(string entrance)
    {
        var stored = KeyValueStore.Current.GetString(LastShowFullscreenAdTime);
        return long.TryParse(stored, CultureInfo.InvariantCulture, out var time) ? time : 0;
    }

    public static void SetLastShowFullVideoADTime(string entrance) =>
        KeyValueStore.Current.SetString(LastShowFullscreenAdTime, Now.ToString(CultureInfo.InvariantCulture));

    public static bool ShouldShowFullVideoAd(string entrance, float minutes) =>
        Math.Abs(Now - GetLastShowFullVideoADTime(entrance)) > minutes * 60 * 1000;
}
