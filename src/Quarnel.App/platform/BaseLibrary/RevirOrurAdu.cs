using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;

namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>The base library's app, install and device data, and its statistics. Main thread only.</summary>
public static class RevirOrurAdu
{
    private static readonly JavaClass mAndroid = new("com.qv.baselib.base.host.HostBaseTool");

    public static int AppVersion() => mAndroid.Call<int>("appVersion");

    public static string AppVersionName() => mAndroid.CallText("appVersionName");

    public static string MobileId() => mAndroid.CallText("mobileId");

    public static string Gaid() => mAndroid.CallText("gaid");

    public static string MediaSource() => mAndroid.CallText("mediaSource");

    public static string AdCampaign() => mAndroid.CallText("adCampaign");

    public static string AdGroup() => mAndroid.CallText("adGroup");

    public static string AdSet() => mAndroid.CallText("adSet");

    public static string AdCreativeId() => mAndroid.CallText("adCreativeId");

    /// <summary>Makes the device's language current and gives its name, or null when the game lacks it.</summary>
    public static string? Lang()
    {
        var code = mAndroid.CallText("lang");
        Log.Info("安卓返回的语言是：" + code);
        return LanguageCatalog.CurrentLanguage = LanguageCatalog.Find(code.Replace('-', '_'));
    }

    public static int InstallDays() => mAndroid.Call<int>("installDays");

    public static string Country() => mAndroid.CallText("country");

    public static string GetTimeZone() => mAndroid.CallText("getTimeZone");

    public static void SetTimeZone(string timeZone) => mAndroid.Call("setTimeZone", timeZone);

    /// <summary>Whether this player sees the bonus features. In a development build everybody does.</summary>
    public static bool IsBonusShow() => PlayerDataManger.isDebug || mAndroid.Call<bool>("isBonusShow");

    /// <summary>Sends a statistics event.</summary>
    public static void DataAPI(
        string statEvent, string? remark1 = null, string? remark2 = null, string? location = null)
    {
        Log.Info($"StatEvent:{statEvent};  Remark1:{remark1};  Remark2:{remark2}; Location:{location}");

        // Java takes the location before the remarks.
        mAndroid.Call("statEvent", statEvent, location, remark1, remark2);
    }

    /// <summary>The description of the device and of the install's attribution, as JSON.</summary>
    public static string GetMobileJson() => mAndroid.CallText("getMobileJson");
}
