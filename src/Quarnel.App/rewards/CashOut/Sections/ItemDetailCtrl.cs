/*
 * Shows the conditions of whichever tier DangWeiRectCtrl passes to ItemSelect, so one panel serves
 * the whole grid. ItemSelect must run before anything else reads bracket or userData. A check-in
 * goes from the tap through a reward video to a server request, and SignCallback then counts the
 * day in the held reply and redraws. The button back to the levels only dispatches
 * CloseCashOutForm, on which the form closes itself.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>The selected tier's conditions, with the daily check-in and the way back to the levels.</summary>
public sealed class ItemDetailCtrl : Component
{
    private const float Width = 686;
    private const float PointerRoom = 20;
    private const float ColumnPitch = 240;

    private Bracket bracket = null!;
    /// <summary>
    /// The held reply's own object, not a copy, so a day counted here also counts when the withdraw
    /// button checks the tier.
    /// </summary>
    private UserWithdrawData userData = null!;

    private Transform Bg => SceneObject.Require("Bg").Transform;

    private Transform sanjiao => SceneObject.Require("Bg/sanjiao").Transform;

    private Label textSign => SceneObject.Require<Label>("Bg/SignInDays");

    private Label textLevel => SceneObject.Require<Label>("Bg/Level");

    private SceneObject btnSign => SceneObject.Require("Bg/SignBtn");

    private SceneObject btnGoPlay => SceneObject.Require("Bg/GoBtn");

    /// <summary>
    /// False once today is signed, and also once the tier has enough days: with 3 of 3 there is
    /// nothing left to do, signed today or not.
    /// </summary>
    private bool NeedsCheckIn => !userData.signedToday && userData.signedDays < bracket.needSignDays;

    public void ItemSelect(int index, int detailHeight)
    {
        var detail = CashOutData.Instance.withdrawDetailDTO!;
        userData = detail.userData;
        bracket = detail.bracketList[index];
        // Puts the pointer under the tier's column: index 4 is in column 1, so x is 240 + 105 =
        // 345.
        sanjiao.AnchoredPosition = new Vector2((index % DangWeiRectCtrl.Columns * ColumnPitch) + 105, 14);
        Transform.SizeDelta = new Vector2(Width, detailHeight);
        // The background is 20 shorter than the panel, which leaves room for the pointer.
        Bg.SizeDelta = new Vector2(Width, detailHeight - PointerRoom);
        ShowConditions();
    }

    public void SignOnClick(PointerEventData eventData)
    {
        // Tests the condition itself and does not rely on the button being shown as inactive.
        if (NeedsCheckIn)
        {
            RewardVideo.Show(CashOutAdsEntrance.reward_ad_signin, CheckIn);
        }
    }

    public void GoPlayOnClick(PointerEventData eventData) =>
        EventDispatcher.Dispatch(CashOutEventName.CloseCashOutForm);

    public void Clean()
    {
        UIEventListener.RemoveOnClickListener(btnSign, SignOnClick);
        UIEventListener.RemoveOnClickListener(btnGoPlay, GoPlayOnClick);
    }

    protected override void OnWake()
    {
        UIEventListener.AddOnClickListener(btnSign, SignOnClick);
        UIEventListener.AddOnClickListener(btnGoPlay, GoPlayOnClick);
    }

    /// <summary>
    /// Runs on selection and again after a check-in, so all that depends on the day count is set
    /// here. A tier with level 0 hides its level line, and the way back to the levels shows only
    /// while the player's level is too low.
    /// </summary>
    private void ShowConditions()
    {
        var passLevel = CashOutData.Instance.PassLevel;
        textSign.Text =
            CashOutTextId.CheckInCondition.Format(bracket.needSignDays, userData.signedDays, bracket.needSignDays);
        textLevel.Text = CashOutTextId.LevelCondition.Format(bracket.level, passLevel, bracket.level);
        textLevel.SceneObject.SetActive(bracket.level > 0);
        btnGoPlay.SetActive(passLevel < bracket.level);

        btnSign.RequireComponent<Image>().Sprite =
            WithdrawAtlas.Sprite(NeedsCheckIn ? "btn_bracket_active" : "btn_bracket_inactive");
        btnSign.RequireComponent<Selectable>().Interactable = NeedsCheckIn;
        btnSign.Require("Due").SetActive(NeedsCheckIn);
        btnSign.Require("Done").SetActive(!NeedsCheckIn);
    }

    private void CheckIn()
    {
        NetLoadingCtrl.Show();
        CashOutHttpNet.Instance.UserSignIn(SignCallback);
    }

    private void SignCallback(object sender)
    {
        // Comes before any check, so the overlay that CheckIn raised goes away on failure too.
        NetLoadingCtrl.Hide();
        var reply = new CashOutReply("UserSignIn", sender);
        // Only the exact success text counts the day; for the rest, the log tells a transport
        // error, an accepted reply with other content and a rejected one apart.
        if (reply.Text(nameof(SignCallback)) != CashOutReply.SuccessText)
        {
            Log.Info(reply.IsTransportError ? "签到失败" : reply.IsAccepted ? "签到结果返回内容非success" : "提现信息请求失败");
            return;
        }

        // A slow server can be asked twice, and counts the day once.
        if (!userData.signedToday)
        {
            userData.signedDays++;
            userData.signedToday = true;
        }

        // A reload or a closed form may have destroyed the panel during the request. The day is
        // counted by then, and only the redraw is skipped.
        if (this.IsAlive())
        {
            ShowConditions();
        }
    }
}
