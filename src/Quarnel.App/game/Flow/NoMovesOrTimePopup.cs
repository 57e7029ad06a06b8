/*
 * Runs the choice a player gets when the moves or the time run out. SetGameScene has to come
 * before OnStart, which reports through the scene. The play button leads through a rewarded ad to
 * OnVideoClosed and back into the same attempt; the exit button leads through a full-screen ad,
 * OnFullVideoClosed and a short timer to Restart. Both share isWathching, so neither can start
 * while the other's ad is pending.
 */
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Scenes;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Timers;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Platform.BaseLibrary.Listeners;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Popups;

/// <summary>Offers to go on with a failed level after a video, or to start it again.</summary>
public class NoMovesOrTimePopup : Popup
{
    // Each is followed by the line below it.
    private const int OutOfTimeTextId = 50;
    private const int OutOfMovesTextId = 52;
    private const int RestartDelayMilliseconds = 200;

    public SceneObject movesGroup = null!;
    public SceneObject timeGroup = null!;
    public Label title1Text = null!;
    public Label title2Text = null!;
    public Label numExtraMovesText = null!;

    private GameScene gameScene = null!;

    // Set from the request for either ad until its outcome has been acted on.
    private bool isWathching;

    public void SetGameScene(GameScene scene)
    {
        gameScene = scene;
        var isTimed = scene.level.limitType == LimitType.Time;
        // A timed level takes texts 50 and 51, one limited by moves 52 and 53.
        var textId = isTimed ? OutOfTimeTextId : OutOfMovesTextId;
        (isTimed ? movesGroup : timeGroup).SetActive(false);
        title1Text.Text = ResManager.GetGameLocalizationStringById(textId, title1Text);
        title2Text.Text = ResManager.GetGameLocalizationStringById(textId + 1, title2Text);
        numExtraMovesText.Text = string.Format("+{0}", scene.gameConfig.numExtraMoves);
    }

    public void OnPlayButtonPressed()
    {
        if (isWathching)
        {
            return;
        }

        // Set before the ad is requested, so that even a listener called at once finds it set and
        // can clear it.
        isWathching = true;
        SoundManager.instance.PlaySound("Button");
        var listener = new RewardAdCloseListener(OnVideoClosed);
        VuvudAdu.ShowRewardAD(nameof(ADEntranceType.reward_game_continue), listener, isFromHost: true);
        RevirOrurAdu.DataAPI(nameof(APIstatEvent.click_fail_revive));
    }

    public void OnExitButtonPressed()
    {
        if (isWathching)
        {
            return;
        }

        SoundManager.instance.PlaySound("Button");
        // Without a life this returns before isWathching is set, so both buttons still work
        // afterwards.
        if (!gameScene.HasLifeOrOffersOne())
        {
            Log.Info("体力不足：弹出购买体力弹窗");
            return;
        }

        isWathching = true;
        var listener = new AdCloseListener(OnFullVideoClosed);
        VuvudAdu.ShowFullVideoAD(nameof(ADEntranceType.inter_fail), listener, isFromHost: true);
    }

    /// <summary>Leads through the coin shop and back here.</summary>
    public void OpenCoinShop()
    {
        Close();
        gameScene.OpenPopup<Popup>(BuyCoinsPopup.Path, shop => shop.onClose.Add(gameScene.OpenNoMovesOrTimePopup));
    }

    protected override void OnStart()
    {
        base.OnStart();
        gameScene.Report(APIstatEvent.show_fail_page);
    }

    private void OnVideoClosed(bool fromAd, int rewardCount)
    {
        // Cleared whatever the reward, so a player who earned none can press either button again.
        isWathching = false;
        if (rewardCount > 0 && this.IsAlive())
        {
            // Leaves the popup stack before play goes on, as the scene takes taps only while that
            // stack is empty.
            Close();
            gameScene.Continue();
        }

        Log.Info("广告回调  arg1：" + fromAd + "--arg2:" + rewardCount);
    }

    private void OnFullVideoClosed(bool fromAd)
    {
        Log.Error("成功插屏广告回调========");
        // isWathching stays set during these 200 ms, which keeps a second ad from starting before
        // Restart.
        CTimerManager.Instance.AddTimer(RestartDelayMilliseconds, 1, Restart);
    }

    private void Restart(int timerSequence)
    {
        CTimerManager.Instance.RemoveTimer(timerSequence);
        if (this.IsAlive())
        {
            // Giving up costs a life, beside the one that the new attempt takes.
            Close();
            QuarnelManager.instance.livesSystem.RemoveLife();
            gameScene.RestartGame();
        }
    }
}
