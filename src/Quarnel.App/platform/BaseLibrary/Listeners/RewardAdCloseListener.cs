using Quarnel.App.Framework.Dispatch;

namespace Quarnel.App.Platform.BaseLibrary.Listeners;

/// <summary>Passes the end of a rewarded video, as (fromAd, rewardCount), to a callback on the main thread.</summary>
public class RewardAdCloseListener(Action<bool, int>? callback)
    : OneShotListener("com.qv.baselib.base.ad.common.adListener.RewardAdCloseListener")
{
    private readonly Action<bool, int>? _callback = callback;

    /// <summary>Called by Java, on one of its threads.</summary>
    public void adClose(bool fromAd, int rewardCount)
    {
        if (TryClose())
        {
            MainThreadHandler.Instance.Enqueue(() => _callback?.Invoke(fromAd, rewardCount));
        }
    }
}
