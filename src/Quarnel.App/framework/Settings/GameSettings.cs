/*
 * Holds the quality grades and the HD switch in static fields, loads them from the key-value store
 * in Init and writes them back in Save. Init grades the device by memory first, because that grade
 * is the default for the stored render quality, which in turn is the default for the particle
 * quality. The resolution work rests on one measurement of the screen, taken on first need and
 * kept, so that later sizes derive from the original one.
 */
namespace Framework;

/// <summary>Frame rates, picture quality and resolution. Only <see cref="c_renderFPS"/> is applied at boot.</summary>
public static class GameSettings
{
    public const string str_renderQuality = "gameSettings_RenderQuality";
    public const string str_particleQuality = "gameSettings_ParticleQuality";
    public const string GameSettingEnableHDMode = "GameSettingEnableHDMode_New2";
    public const int maxScreenWidth = 750;
    public const int maxScreenHeight = 1334;

    public static int c_renderFPS = 60;
    public static int c_NormalFPS = 60;
    public static int c_HighPerfomanceFPS = 60;
    public static enGameRenderQuality RenderQuality;
    public static enGameRenderQuality ParticleQuality;
    public static enGameRenderQuality DeviceLevel = enGameRenderQuality.eLow;
    public static enGameRenderQuality MaxShadowQuality;

    /// <summary>The shorter side of the screen before any change of resolution; 0 until it is measured.</summary>
    public static int DefaultScreenWidth;

    /// <summary>The longer side of the screen before any change of resolution; 0 until it is measured.</summary>
    public static int DefaultScreenHeight;

    private static bool m_dynamicParticleLOD = true;
    private static bool _EnableHDMode;

    /// <summary>A change takes effect at the next <see cref="Save"/>.</summary>
    public static bool EnableHDMode
    {
        get => _EnableHDMode;
        set => _EnableHDMode = value;
    }

    public static bool IsHighQuality => RenderQuality == enGameRenderQuality.eHigh;

    public static int ModelLOD
    {
        get => (int)RenderQuality;
        // Out-of-range numbers are clamped and not rejected: 7 becomes eLow and -1 becomes eHigh.
        set => RenderQuality = ToQuality(value);
    }

    public static int ParticleLOD
    {
        get => (int)ParticleQuality;
        set => ParticleQuality = ToQuality(value);
    }

    /// <summary>Never finer than the render quality.</summary>
    public static enGameRenderQuality ShadowQuality
    {
        // A larger value is a lower quality, so Math.Max picks the coarser of the two: a shadow
        // limit of eHigh with a render quality of eLow gives eLow.
        get => (enGameRenderQuality)Math.Max((int)MaxShadowQuality, (int)RenderQuality);
        set => MaxShadowQuality = value;
    }

    public static bool AllowRadialBlur => DeviceLevel != enGameRenderQuality.eLow;

    public static bool DynamicParticleLOD
    {
        get => m_dynamicParticleLOD;
        set => m_dynamicParticleLOD = value;
    }

    public static void Init()
    {
        DeviceLevel = Device.MemoryMegabytes switch
        {
            <= 1024 => enGameRenderQuality.eLow,
            <= 2048 => enGameRenderQuality.eMedium,
            _ => enGameRenderQuality.eHigh,
        };
        var store = KeyValueStore.Current;
        // With nothing stored, a device of 1536 MB is graded eMedium, and both qualities start
        // there. Clamping keeps a stored number outside the enum from getting through.
        RenderQuality = ToQuality(store.GetInt(str_renderQuality, (int)DeviceLevel));
        ParticleQuality = ToQuality(store.GetInt(str_particleQuality, (int)RenderQuality));

        // Only eLow gets the reduced engine settings; eMedium and eHigh share the same level and
        // bone count.
        var isLow = RenderQuality == enGameRenderQuality.eLow;
        Quality.Current.Level = isLow ? 0 : 5;
        Quality.Current.SkinningBones = isLow ? 1 : 2;
        Quality.Current.VerticalSync = false;
        RefreshResolution();
    }

    public static void RefreshResolution()
    {
        // A stored choice wins. Without one, HD starts on only for screens below both design
        // limits, such as 720 x 1280. An EnableHDMode change that was not saved is overwritten
        // here.
        _EnableHDMode = KeyValueStore.Current.HasKey(GameSettingEnableHDMode)
            ? KeyValueStore.Current.GetInt(GameSettingEnableHDMode) > 0
            : !ShouldReduceResolution();
        SetHDMode(_EnableHDMode);
    }

    public static bool SupportHDMode() => ShouldReduceResolution();

    public static bool ShouldReduceResolution()
    {
        MeasureScreenOnce();
        // Reaching either limit is enough, and equality counts, so a screen of exactly 750 x 1334
        // gives true.
        return DefaultScreenWidth >= maxScreenWidth || DefaultScreenHeight >= maxScreenHeight;
    }

    /// <summary>Asks for the screen's full size, or else for the design width with the same proportions.</summary>
    public static void SetHDMode(bool enable)
    {
        MeasureScreenOnce();
        // For a 1080 x 2400 screen the reduced size is 750 by 2400 * 750 / 1080 = 1666.
        // Multiplying before the integer division keeps the proportion; dividing first would lose
        // the fraction.
        var wanted = enable
            ? (DefaultScreenWidth, DefaultScreenHeight)
            : (maxScreenWidth, DefaultScreenHeight * maxScreenWidth / DefaultScreenWidth);
        // When no full-screen resolution has been requested, the current screen size stands in for
        // it, so a size already in effect is not requested again.
        if (wanted != (Quality.Current.FullScreenResolution ?? (Screen.Width, Screen.Height)))
        {
            Quality.Current.FullScreenResolution = wanted;
        }
    }

    public static void Save()
    {
        KeyValueStore.Current.SetInt(str_renderQuality, (int)RenderQuality);
        KeyValueStore.Current.SetInt(str_particleQuality, (int)ParticleQuality);
        // The stored value must be read before it is overwritten below, as it shows whether the
        // switch changed. A missing key reads as 0, which counts as off.
        if (KeyValueStore.Current.GetInt(GameSettingEnableHDMode) > 0 != _EnableHDMode)
        {
            SetHDMode(_EnableHDMode);
        }

        KeyValueStore.Current.SetInt(GameSettingEnableHDMode, _EnableHDMode ? 1 : 0);
    }

    /// <summary>
    /// Takes the current screen size, not the measured one, so a reduced resolution can change the
    /// answer. Longer and shorter sides are compared, which makes orientation irrelevant.
    /// </summary>
    public static bool supportOutline() =>
        Math.Max(Screen.Width, Screen.Height) >= 960
        && Math.Min(Screen.Width, Screen.Height) >= 540
        && DeviceLevel != enGameRenderQuality.eLow;

    private static enGameRenderQuality ToQuality(int value) =>
        (enGameRenderQuality)Math.Clamp(value, (int)enGameRenderQuality.eHigh, (int)enGameRenderQuality.eLow);

    /// <summary>
    /// A width of 0 marks the screen as not yet measured. This has to run before the first
    /// resolution request, or a reduced size could be recorded as the full one. Sorting the sides
    /// gives the same result in portrait and landscape.
    /// </summary>
    private static void MeasureScreenOnce()
    {
        if (DefaultScreenWidth == 0)
        {
            DefaultScreenWidth = Math.Min(Screen.Width, Screen.Height);
            DefaultScreenHeight = Math.Max(Screen.Width, Screen.Height);
        }
    }
}
