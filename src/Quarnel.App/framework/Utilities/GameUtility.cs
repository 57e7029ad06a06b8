using System.Globalization;
using System.Text.RegularExpressions;

namespace Quarnel.App.Framework.Utilities;

/// <summary>Facts about the build, the device and its folders.</summary>
public static partial class GameUtility
{
    public static string version = "1.0.43";
    public static int buildNum = 1;
    public static string OS = "Android";
    public static string ChannelID = "None";
    public static bool useServerData = true;
    public static bool mIpadAspectRatio;
    public static string mModelStr = "";
    public static bool mIsIphoneXDevice;
    public static int IphoneXTopH = 64;

    private const int BytesPerUnit = 1024;
    private const int AssumedMemoryMegabytes = 1024;

    private static readonly string[] ByteUnits = ["B", "KB", "MB", "GB", "TB", "PB"];

    private static bool _isDebugMode;
    private static float aspectRatio = -1;

    /// <summary>The platform's folder name on the resource-bundle host.</summary>
    public static string Platform => "tarnAndroid";

    public static bool isDebugMode
    {
        get => _isDebugMode;
        set => _isDebugMode = value;
    }

    /// <summary>Ends with a slash. Null before <see cref="Init"/>.</summary>
    public static string? WritablePath { get; private set; }

    /// <summary>Ends with a slash. Null before <see cref="Init"/>.</summary>
    public static string? ReadonlyPath { get; private set; }

    /// <summary>The engine has no editor to run in.</summary>
    public static bool isEditorMode => false;

    public static int mainThreadID { get; private set; }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadID;

    /// <summary>Call it on the main thread.</summary>
    public static void Init()
    {
        ReadonlyPath = Application.ContentDirectory + "/";
        WritablePath = GetPath(Device.Kind == Device.Family.Desktop
            ? Application.ProgramDirectory + "/.data/"
            : Application.DataDirectory + "/");
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    public static void OnGameStartUp() => Init();

    /// <summary>Creates the directory if it is missing, and gives its path back.</summary>
    public static string GetPath(string path)
    {
        Directory.CreateDirectory(path);
        return path;
    }

    public static string NormalizerDir(string dir) => Separators().Replace(dir, "/");

    /// <summary>A size for display, such as "1.50KB", in the current culture.</summary>
    public static string FormatBytes(long size)
    {
        var amount = Math.Abs((double)size);
        var unit = 0;
        while (amount >= BytesPerUnit && unit < ByteUnits.Length - 1)
        {
            amount /= BytesPerUnit;
            unit++;
        }

        return (size < 0 ? "-" : "") + string.Format(CultureInfo.CurrentCulture, "{0:F2}{1}", amount, ByteUnits[unit]);
    }

    /// <summary>The screen's width over its height, as it was at the first call.</summary>
    public static float AspectRatio()
    {
        if (aspectRatio < 0)
        {
            aspectRatio = (float)Screen.Width / Screen.Height;
        }

        return aspectRatio;
    }

    public static bool IpadAspectRatio() => mIpadAspectRatio = AspectRatio() > 0.6;

    public static bool IsLongScreen() => mIpadAspectRatio = AspectRatio() < 0.53;

    public static bool IsIphoneXDevice()
    {
        if (mModelStr.Length == 0)
        {
            mModelStr = Device.Model;
        }

        return mIsIphoneXDevice;
    }

    public static string GetPlayerIPAdress() => "";

    public static void GetDebugState(ref bool bEnable) => bEnable = true;

    public static void _SetActive(SceneObject? obj, bool bActive) => obj.SetActiveEx(bActive);

    public static int CalculateThreadCount(enThreadCount count)
    {
        if (count is not (enThreadCount.AutomaticLowLoad or enThreadCount.AutomaticHighLoad))
        {
            return (int)count;
        }

        var cores = Math.Max(1, Environment.ProcessorCount);
        var memory = Device.MemoryMegabytes is var known and > 0 ? known : AssumedMemoryMegabytes;
        if (cores == 1 || memory <= 512)
        {
            return 0;
        }

        var threads = count == enThreadCount.AutomaticHighLoad ? cores : Math.Clamp(cores / 2, 1, 6);
        return memory <= 1024 ? Math.Min(threads, 2) : threads;
    }

    public static Texture Snapshoot(Camera camera, int w, int h) => camera.Render(w, h);

    [GeneratedRegex(@"[\\/]+")]
    private static partial Regex Separators();
}
