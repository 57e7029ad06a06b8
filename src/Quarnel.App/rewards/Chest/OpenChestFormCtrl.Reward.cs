using System.Globalization;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.Chest;

// Asking the server for the reward, and the animation that shows and credits it.
public sealed partial class OpenChestFormCtrl
{
    private const string AppearClip = "TreasureChestAppears";
    private const string IdleClip = "TreasureChestLoop";
    private const string OpenClip = "TreasureChestOpen";
    private const float DimmedAlpha = 0.85f;
    private const float DimSeconds = 0.15f;
    private const float LingerSeconds = 0.5f;

    /// <summary>Long enough to read two sentences.</summary>
    private const float NotSavedToastSeconds = 3;

    /// <summary>The server credits every request, so there is only ever one on its way.</summary>
    private bool _isAwaitingReward;

    private void AdSuccess()
    {
        isShowedAd = true;
        _videoBadge.SetActive(false);
        if (Data.withdrawRewardDTO is { } held)
        {
            ShowRewardSuccessUI(held.rewardNumber);
        }
        else if (!_isAwaitingReward)
        {
            _isAwaitingReward = true;
            NetLoadingCtrl.Show();
            ShowDeclineAfter(NetLoadingCtrl.PatienceSeconds, () => _isAwaitingReward);
            CashOutHttpNet.Instance.CalRewards(CalRewardsCallback);
        }
    }

    private void CalRewardsCallback(object sender)
    {
        _isAwaitingReward = false;
        NetLoadingCtrl.Hide();
        var reply = new CashOutReply(nameof(CalRewardsCallback), sender);
        if (reply.Record<WithdrawRewardDTO>() is { } reward && IsPossible(reward.rewardNumber))
        {
            // A reward that outlasts its chest waits for the next, but must not replace one that is being shown.
            Data.withdrawRewardDTO = IsOpen ? reward : Data.withdrawRewardDTO ?? reward;
            ShowRewardSuccessUI(reward.rewardNumber);
            return;
        }

        Log.Info(reply.IsTransportError ? "计算奖励请求失败" : reply.IsAccepted ? "计算奖励bean错误" : "计算奖励请求错误");
        if (IsOpen)
        {
            ShowDecline();
            SayWhyNotSaved(reply);
        }
    }

    /// <summary>
    /// The game's own server fails, or does not answer, when it cannot write its ledger: for a full disk or a folder that
    /// may not be written to. The notice that said so when the save failed may be long gone, so it is said again here.
    /// Another server's failures are its own, and show nothing.
    /// </summary>
    private static void SayWhyNotSaved(CashOutReply reply)
    {
        if (CashOutSettings.IsPlayMoney && (reply.IsTransportError || reply.IsServerFailure))
        {
            CashOutTextId.ChestNotSaved.Toast(NotSavedToastSeconds);
        }
    }

    // The server never grants less than nothing, nor more than its limit: such a reply is damaged.
    private static bool IsPossible(decimal reward) => reward >= 0 && reward <= Data.RL;

    private void ShowRewardSuccessUI(decimal reward)
    {
        if (!IsOpen)
        {
            Log.Info("OpenChestForm is Closed");
            return;
        }

        if (isShowedChestOpen)
        {
            return;
        }

        isShowedChestOpen = true;
        var amount = Data.IsNewCashoutUser
            ? reward.ToString(CultureInfo.CurrentCulture)
            : CashOutNumberFormatUtil.FormatBonusRewardDialog(reward);
        rewardNumText.Text = "+" + amount;
        chestAnim.Enqueue(0, OpenClip, loop: false);
        nothanksBtn.SetActive(false);
        Data.IsNewCashoutUser = false;
        Data.AddUpBonus += (float)reward;
        CashOutStatEvent.get_chest_reward.Send(Data.AddUpBonus.ToString(CultureInfo.InvariantCulture));
    }

    private void StartAnimation()
    {
        chestAnim.SceneObject.SetActive(true);
        chestAnim.UseUnscaledTime = true;
        chestAnim.Enqueue(0, AppearClip, loop: false);
        chestAnim.Enqueue(0, IdleClip, loop: true);
        chestAnim.Completed += OnAnimationCompleted;
        chestAnim.EventRaised += OnAnimationEvent;
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "AddDiamonds" when Data.withdrawRewardDTO is { } reward:
                Data.Bonus += reward.rewardNumber;
                break;
            case "ShowBgMask":
                FadeBackground(DimmedAlpha);
                break;
            case "HideBgMask":
                FadeBackground(0);
                break;
        }
    }

    private void OnAnimationCompleted(string clip)
    {
        if (clip == OpenClip)
        {
            After(LingerSeconds, Hide);
        }
    }

    private void FadeBackground(float alpha) =>
        Tween.Value(SceneObject, bgMask.Color.A, alpha, DimSeconds, now => bgMask.Color = bgMask.Color.WithAlpha(now));
}
