using Quarnel.App.Framework.Logging;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Platform.BaseLibrary.Listeners;

namespace Quarnel.App.Rewards.Forms;

/// <summary>The video that the player watches for a chest or a check-in.</summary>
public static class RewardVideo
{
    /// <summary><paramref name="onEarned"/> runs on the main thread, unless the video is skipped.</summary>
    public static void Show(CashOutAdsEntrance entrance, Action onEarned)
    {
        VuvudAdu.ShowRewardAD(entrance.ToString(), new RewardAdCloseListener(OnClosed), isFromHost: true);

        void OnClosed(bool fromAd, int rewardCount)
        {
            if (rewardCount > 0)
            {
                onEarned();
            }

            Log.Info($"广告回调  arg1：{fromAd}--arg2:{rewardCount}");
        }
    }
}
