using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary.Dormant;
using Quarnel.App.Platform.BaseLibrary.Listeners;

namespace Quarnel.App.Platform.BaseLibrary;

/// <summary>The base library's ads, sharing, network time and small platform services. Main thread only.</summary>
public static class VuvudAdu
{
    private static readonly JavaClass mAndroid = new("com.qv.baselib.base.host.HostTool");

    /// <summary>Our own view of the banner: Java never reports on it.</summary>
    public static bool isShowingBannerAds { get; private set; }

    /// <summary>The reward is earned only if the listener receives a reward count above 0.</summary>
    public static void ShowRewardAD(string entrance, RewardAdCloseListener? listener, bool isFromHost) =>
        mAndroid.Call("showRewardAD", isFromHost, entrance, listener);

    /// <summary>The listener is called back also when the pacing rule holds the ad back.</summary>
    public static void ShowFullVideoAD(string entrance, AdCloseListener? listener, bool isFromHost)
    {
        if (AdTimeUtils.ShouldShowFullVideoAd(entrance, minutes: 0))
        {
            mAndroid.Call("showFullVideoAD", isFromHost, entrance, listener);
        }
        else
        {
            listener?.adClose(fromAd: false);
        }
    }

    public static void ShowBannerAds()
    {
        if (!isShowingBannerAds)
        {
            isShowingBannerAds = true;
            mAndroid.Call("showBannerAds", nameof(ADEntranceType.banner_ads));
        }
    }

    public static void HideBannerAds()
    {
        if (isShowingBannerAds)
        {
            isShowingBannerAds = false;
            mAndroid.Call("hideBannerAds");
        }
    }

    /// <summary>The network's time in Unix milliseconds.</summary>
    public static long GetNetTimeStamp() => mAndroid.Call<long>("getNetTimeStamp");

    public static string GetShareLink() => mAndroid.CallText("getShareLink");

    public static void ShareApp(string content) => mAndroid.Call("shareApp", content);

    public static void ShowAdDebugger() => mAndroid.Call("showAdDebugger");

    public static void ShowRateDialog() => mAndroid.Call("showRateDialog", arguments: null);

    public static void Email(string content, FeedbackListener? listener) =>
        mAndroid.Call("feedback", content, listener);

    public static void Vibrate()
    {
        if (PlayerData.Intance.Vibrate)
        {
            mAndroid.Call("vibrate");
        }
    }

    public static void ShowToast(string content) => mAndroid.Call("showToast", content);
}
