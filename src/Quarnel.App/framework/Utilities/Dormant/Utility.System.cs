using System.Globalization;

namespace Quarnel.App.Framework.Utilities;

public static partial class Utility
{
    public const uint CODE_VERSION_LEN = 20;
    public const uint RES_VERSION_LEN = 10;

    /// <summary>Not a secret: it protects nothing.</summary>
    public const string md5Salt = "quarnel-cubes";

    private const int WorldsPerPlatform = 1000;

    /// <summary>0 when <paramref name="b"/> is 0.</summary>
    public static float Divide(float a, float b) => b == 0 ? 0 : a / b;

    /// <summary>Does nothing: the game never vibrates.</summary>
    public static void VibrateHelper()
    {
    }

    /// <summary>The first core's, in MHz; 0 when the system does not tell.</summary>
    public static int GetCpuCurrentClock() => ReadMegahertz("/sys/devices/system/cpu/cpu0/cpufreq/scaling_cur_freq");

    /// <inheritdoc cref="GetCpuCurrentClock"/>
    public static int GetCpuMaxClock() => ReadMegahertz("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq");

    /// <inheritdoc cref="GetCpuCurrentClock"/>
    public static int GetCpuMinClock() => ReadMegahertz("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_min_freq");

    public static bool IsValidPlayer(ulong uid, int logicWorldId) => logicWorldId > 0 && uid != 0;

    public static bool IsSamePlatform(int logicWorldId1, int logicWorldId2) =>
        logicWorldId1 / WorldsPerPlatform == logicWorldId2 / WorldsPerPlatform;

    private static int ReadMegahertz(string path) =>
        int.TryParse(getFileContent(path), CultureInfo.InvariantCulture, out var kilohertz) ? kilohertz / 1000 : 0;
}
