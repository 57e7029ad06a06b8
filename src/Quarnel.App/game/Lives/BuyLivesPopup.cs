/*
 * Trades a watched reward video for lives. Opening reads how many lives a video is worth and puts
 * that on the label; the refill button then asks for the video with a listener, and the listener's
 * callback grants the lives through LivesSystem. One flag spans the time from the press to the
 * callback, so that one video runs at a time.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Platform.BaseLibrary.Listeners;

namespace Brindle.Game.Popups;

/// <summary>Offers lives for watching a video.</summary>
public class BuyLivesPopup : Popup
{
    public const string Path = "Popups/BuyLivesPopup";

    public ParticleSystem lifeParticles = null!;
    public Label getLiveText = null!;
    public AnimatedButton refillButton = null!;
    public Image refillButtonImage = null!;

    private int addLives = 5;
    private bool isWathching;

    public void OnRefillButtonPressed()
    {
        if (isWathching)
        {
            return;
        }

        // Set before the ad is asked for and cleared in OnAdClosed, with or without a reward, so a
        // second press in between does nothing.
        isWathching = true;
        var listener = new RewardAdCloseListener(OnAdClosed);
        VuvudAdu.ShowRewardAD(nameof(ADEntranceType.reward_lives_add), listener, isFromHost: true);
        RevirOrurAdu.DataAPI(nameof(APIstatEvent.click_energy_ad));
    }

    public void OnCloseButtonPressed() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        addLives = PlayerDataManger.Instance.videoRewardLives;
        getLiveText.Text = "+" + addLives;
        RevirOrurAdu.DataAPI(nameof(APIstatEvent.show_energy_popup));
    }

    private static void OnLivesCountdownUpdated(TimeSpan timeLeft, int lives)
    {
    }

    private static void OnLivesCountdownFinished(int lives)
    {
    }

    // The lives are earned even if the popup has gone by the time the video ends.
    private void OnAdClosed(bool fromAd, int rewardCount)
    {
        // The count only decides whether there is a reward; the size comes from addLives, so a
        // count of 1 with addLives at 5 gives 5 lives.
        if (rewardCount > 0)
        {
            var livesSystem = QuarnelManager.instance.livesSystem;
            livesSystem.AddLifeInVideo(addLives);

            // A subscription makes every lives bar show the new count at once.
            livesSystem.Subscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);
            // Delegates made from the same static methods compare equal, so this takes out the
            // very pair added above.
            livesSystem.Unsubscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);
            Log.Info("观看视频奖励体力成功");
            if (lifeParticles.IsAlive())
            {
                lifeParticles.Play();
            }
        }

        isWathching = false;
        Log.Info("广告回调  arg1：" + fromAd + "--arg2:" + rewardCount);
    }
}
