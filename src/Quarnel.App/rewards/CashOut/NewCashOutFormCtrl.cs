/*
 * Loads the tiers and drives the form around them. OnOpen clears the shared reply and selection in
 * Data, raises the overlay and requests the tiers, fetching the user data first if that has never
 * arrived. GetCashoutInfoCallback stores the reply, has the sections built from it, then starts
 * the countdown and the guide. When the countdown runs out it calls Reload, which drops the
 * sections and takes the same request path again. The withdraw button works on the tier that a
 * cell of the grid has put in Data.selectedBracket.
 */
using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.CashOut;

/// <summary>The cash-out screen: the balance, the payment methods and the tiers, as the server has them.</summary>
public sealed partial class NewCashOutFormCtrl : CashOutFormBase
{
    public string currencySymbol = "RP";
    public int ExchangeRatio = 12;

    private SceneObject RecordBtn = null!;
    private SceneObject TipsBtn = null!;
    private SceneObject CashOutBtn = null!;
    private SceneObject Finger = null!;
    private ScrollView scrollRect = null!;

    private SceneObject CloseBtn => SceneObject.Require("Top/CloseBtn");

    public override void OnOpen()
    {
        base.OnOpen();
        RecordBtn = SceneObject.Require("Top/RecordBtn");
        TipsBtn = SceneObject.Require("Top/TipsBtn");
        CashOutBtn = SceneObject.Require("CashOutBtn");
        Finger = RecordBtn.Require("Finger");
        scrollRect = SceneObject.Require<ScrollView>("ScrollView");
        FindGuide();
        OnClick(CloseBtn, Close);
        OnClick(RecordBtn, OpenRecords);
        OnClick(TipsBtn, () => CashOutForms.Open(CashOutFormPath.WithdrawalTipsForm));
        OnClick(CashOutBtn, CashOutBtnOnclicke);
        OnClick(maskBtn, AdvanceGuide);
        addMessageListener(CashOutEventName.CloseCashOutForm, _ => Close());

        Finger.SetActive(false);
        // With both cleared, CashOutBtnOnclicke does nothing beyond the guide until a new reply is
        // in and a tier is selected.
        Data.withdrawDetailDTO = null;
        Data.selectedBracket = null;
        ShowLoading();
        // Both branches end in RequestTiers; OnUserData goes on to it once the user data is there.
        if (Data.EverGotUserData)
        {
            RequestTiers();
        }
        else
        {
            Data.GetCashoutUserData(OnUserData);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        HideLoadingOnClose();
        CleanItems();

        // The guide could not start. The map's mask leads only back here, and would shut the player out of the game.
        if (needShowGuide)
        {
            EventDispatcher.Dispatch(CashOutEventName.HideCashoutGuide);
        }
    }

    /// <summary>Points to the records button.</summary>
    public void ShowFinger() => Finger.SetActive(true);

    /// <summary>Drops what is shown and asks the server again.</summary>
    public void Reload()
    {
        // Keeps a count that is still running from reaching zero and asking for yet another
        // reload. When the countdown itself calls this method, the call is its last step, so the
        // stop cuts nothing short.
        _countdown?.Stop();
        CleanItems();

        // These were opened for a tier of the reply that is being replaced.
        CashOutForms.Close(CashOutFormPath.InformationForm);
        CashOutForms.Close(CashOutFormPath.WithdrawalForm);
        ShowLoading();
        RequestTiers();
    }

    private static void Close() => CashOutForms.Close(CashOutFormPath.NewCashOutForm);

    /// <summary>
    /// Gives the first condition that fails, or null when the withdrawal may go on. The order
    /// decides which message the player sees: with 900 of the 1000 needed and no check-ins, the
    /// answer is BalanceTooLow, and the missing check-ins come up only once the balance suffices.
    /// </summary>
    private static CashOutTextId? FindRefusal(Bracket tier, UserWithdrawData user)
    {
        if (tier.remanentFrequency <= 0)
        {
            Log.Info("次数不够");
            return CashOutTextId.NoWithdrawalsLeft;
        }

        if (Data.Bonus < tier.balance)
        {
            Log.Info("钱不够");
            return CashOutTextId.BalanceTooLow;
        }

        if (user.signedDays < tier.needSignDays)
        {
            Log.Info("签到天数不够");
            return CashOutTextId.TooFewCheckIns;
        }

        if (Data.PassLevel < tier.level)
        {
            Log.Info("通关数不够");
            return CashOutTextId.LevelTooLow;
        }

        return null;
    }

    private void RequestTiers()
    {
        // CountDown measures its minimum gap between requests from this moment, so it is set for
        // each request.
        _lastRequestTime = Time.Real;
        CashOutHttpNet.Instance.CashOutInfoConfig(GetCashoutInfoCallback);
    }

    private void OnUserData(object succeeded)
    {
        if (succeeded is true)
        {
            RequestTiers();
            return;
        }

        Log.Info("获取用户信息错误");
        HideLoading();
        OnLoadFailed();
    }

    /// <summary>
    /// A reply may come after the form has closed. If another instance is open, it is dropped and
    /// the overlay left alone, as that belongs to the other's request. If none is open, the reply
    /// and its balance are still stored, but nothing is built.
    /// </summary>
    private void GetCashoutInfoCallback(object sender)
    {
        if (!IsOpen && CashOutForms.Find<NewCashOutFormCtrl>(CashOutFormPath.NewCashOutForm) != null)
        {
            // The form was opened again meanwhile, and shows the reply to its own request.
            return;
        }

        HideLoading();
        var detail = new CashOutReply(nameof(GetCashoutInfoCallback), sender).Record<WithdrawDetailDTO>();
        if (detail == null || !detail.IsComplete())
        {
            Log.Info("提现信息请求失败");
            OnLoadFailed();
            return;
        }

        // Must come before BuildContent, because the cells read their tier or account from the
        // held reply by index.
        Data.withdrawDetailDTO = detail;
        Data.TakeServerBalance(detail.userData.balance);

        if (!IsOpen)
        {
            Log.Info("NewCashoutForm is Closed");
            return;
        }

        // The sections come first: the countdown sends its first value to the tier grid, and the
        // guide points at the sections.
        BuildContent(detail);
        StartCountdown(detail.userData.timestamp);
        StartGuide();
    }

    /// <summary>
    /// Without a due guide the form stays open after the message. With one it closes, so that
    /// OnClose can dispatch HideCashoutGuide.
    /// </summary>
    private void OnLoadFailed()
    {
        CashOutTextId.RequestFailed.Toast();
        if (IsOpen && IsGuideDue)
        {
            Close();
        }
    }

    private void OpenRecords()
    {
        Log.Info("查看信息点击");
        Finger.SetActive(false);
        CashOutForms.Open(CashOutFormPath.MyRecordForm);
    }

    private void CashOutBtnOnclicke()
    {
        // Comes before the checks, so a press ends the guide even when no tier is selected or the
        // withdrawal is refused.
        FinishGuide();
        if (Data.selectedBracket is not { } tier || Data.withdrawDetailDTO is not { } detail)
        {
            return;
        }

        Log.Info("提现按钮点击了");
        Log.Info($"目前拥有的钱：{Data.Bonus}--服务端扣除的钱：{tier.balance}");
        if (FindRefusal(tier, detail.userData) is { } refusal)
        {
            refusal.Toast();
            return;
        }

        // An empty account for the chosen method leads to the account form instead of the
        // withdrawal form.
        var hasAccount = Data.GetCashoutAccount(Data.UsePayType).Length > 0;
        CashOutForms.Open(hasAccount ? CashOutFormPath.WithdrawalForm : CashOutFormPath.InformationForm);
    }
}
