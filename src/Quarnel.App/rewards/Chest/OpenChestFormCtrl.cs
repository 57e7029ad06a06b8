/*
 * Runs the chest form from opening to closing. OnOpen finds the scene objects, attaches the
 * clicks, starts the animation and then offers the chest, or fetches the user data first if none
 * was ever received. A click on the chest leads, through a video where one is needed, to
 * AdSuccess, which asks the server for the reward. The decline button and the end of the opening
 * animation both finish in Hide, which clears the state of this chest and closes the form. Replies
 * and videos can come late, so their callbacks check IsOpen.
 */
using System.Collections;
using Quarnel.App.Framework.Boot;
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.Chest;

/// <summary>
/// The chest after a won level. It opens for a video, or for nothing if the player is new, and the server decides what
/// is in it. A new player is offered no way past it, unless it turns out that it cannot be opened.
/// </summary>
public sealed partial class OpenChestFormCtrl : CashOutFormBase
{
    private const float DeclineDelaySeconds = 1.8f;

    private JointedAnimation chestAnim = null!;
    private Label rewardNumText = null!;
    private SceneObject _videoBadge = null!;
    private SceneObject nothanksBtn = null!;
    private Image bgMask = null!;

    /// <summary>
    /// Limits the show event to one per chest: a click during the first fetch adds OnUserData as a
    /// second waiter, so OfferChest can run twice.
    /// </summary>
    private bool haveStatFormShow;

    /// <summary>The video was earned, or none is needed.</summary>
    private bool isShowedAd;
    private bool isShowedChestOpen;

    private SceneObject chestMaskObj => SceneObject.Require("ChestAnim/ChestMask");

    private SceneObject openBtn => SceneObject.Require("OpenBtn");

    /// <summary>
    /// Stays false once a video is earned, so if the reward request then fails, the next click asks
    /// again without another video.
    /// </summary>
    private bool NeedsVideo => !Data.IsNewCashoutUser && !isShowedAd;

    public override void OnOpen()
    {
        base.OnOpen();
        chestAnim = SceneObject.Require<JointedAnimation>("ChestAnim");
        rewardNumText = SceneObject.Require<Label>("RewardNum");
        bgMask = SceneObject.Require<Image>("BgMask");
        _videoBadge = openBtn.Require("Face/Video");
        nothanksBtn = SceneObject.Require("NoThanks");
        OnClick(chestMaskObj, OnClickOpenBtn);
        OnClick(openBtn, OnClickOpenBtn);
        OnClick(nothanksBtn, OnClickNothanksBtn);

        StartAnimation();
        if (Data.EverGotUserData)
        {
            OfferChest();
        }
        else
        {
            CashOutStatEvent.show_chest_never_got_userdata.Send();
            FetchUserData();
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        Tween.StopAll(SceneObject);
        // StartAnimation subscribes these on opening; left attached, a late animation event could
        // still credit the bonus or run Hide.
        chestAnim.Completed -= OnAnimationCompleted;
        chestAnim.EventRaised -= OnAnimationEvent;
    }

    private void FetchUserData()
    {
        ShowDeclineAfter(NetLoadingCtrl.PatienceSeconds, () => !Data.EverGotUserData);
        Data.GetCashoutUserData(OnUserData);
    }

    private void OnUserData(object succeeded)
    {
        if (!IsOpen)
        {
            return;
        }

        if (succeeded is true)
        {
            OfferChest();
            return;
        }

        CashOutTextId.RequestFailed.Toast();
        Log.Info("获取用户信息错误");
        ShowDecline();
    }

    private void OfferChest()
    {
        SendShowEvent();
        _videoBadge.SetActive(NeedsVideo);
        // The condition is read when the delay ends, not now. A new player with bonus 0 and limit
        // 500 gets no button, but with limit 0 the test 0 >= 0 holds and it appears.
        ShowDeclineAfter(DeclineDelaySeconds, () => !Data.IsNewCashoutUser || Data.isRL());
    }

    private void SendShowEvent()
    {
        if (haveStatFormShow)
        {
            return;
        }

        haveStatFormShow = true;
        if (Data.IsNewCashoutUser)
        {
            CashOutStatEvent.show_newplayer_chest.Send();
        }
        else
        {
            // Raised before sending, so the later click, video and decline events of this chest
            // carry the same number.
            CashOutStatEvent.show_chest.Send(++Data.ShowChestTimes);
        }
    }

    private void ShowDeclineAfter(float realSeconds, Func<bool> isDue)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            if (isDue())
            {
                ShowDecline();
            }
        }
    }

    // Leaving a chest that is opening would lose the reward that it has not credited yet.
    private void ShowDecline() => nothanksBtn.SetActive(!isShowedChestOpen);

    private void OnClickOpenBtn()
    {
        if (isShowedChestOpen || !Main.Instance.ButtonOnclickTime())
        {
            return;
        }

        if (!Data.EverGotUserData)
        {
            FetchUserData();
            return;
        }

        if (Data.isRL())
        {
            ShowDecline();
            return;
        }

        ClickSound.Play();
        if (NeedsVideo)
        {
            CashOutStatEvent.click_chest_ad.Send(Data.ShowChestTimes);
            RewardVideo.Show(CashOutAdsEntrance.reward_ad_openchest, OnVideoEarned);
        }
        else
        {
            AdSuccess();
        }
    }

    private void OnVideoEarned()
    {
        if (IsOpen)
        {
            AdSuccess();
        }

        // Counted even if the form has closed. The increment reads first, and that read resets
        // another day's count, so a day's first video stores 1.
        Data.ShowChestAdTimes++;
        CashOutStatEvent.chest_ad_success.Send(Data.ShowChestTimes);
    }

    private void OnClickNothanksBtn()
    {
        ClickSound.Play();
        CashOutStatEvent.click_chest_nothanks.Send(Data.ShowChestTimes);
        Hide();
    }

    private void Hide()
    {
        if (Data.NeedGuideCashout && PlayerDataManger.Instance.IsBuyUser)
        {
            EventDispatcher.Dispatch(CashOutEventName.ShowCashoutGuide);
        }

        haveStatFormShow = isShowedAd = isShowedChestOpen = false;
        // A reward left here would make AdSuccess show it again in the next chest instead of
        // asking the server.
        Data.withdrawRewardDTO = null;
        EventDispatcher.Dispatch(CashOutEventName.OpenChestViewHide);
        CashOutForms.Close(CashOutFormPath.OpenChestForm);
    }
}
