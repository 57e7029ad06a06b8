using System.Globalization;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Rewards.CashOut;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.Withdrawal;

/// <summary>Shows a withdrawal for the player to confirm, and sends it.</summary>
public sealed class WithdrawalFormCtrl : CashOutFormBase
{
    private const float HeightWithName = 710;

    private static readonly Color GreyOutline = Color.FromBytes(0x51, 0x58, 0x71);

    public int allTime = 3;

    // What the form shows. The selections may have moved on by the time that the server answers.
    private WithdrawDetailDTO _detail = null!;
    private Bracket _tier = null!;
    private PayType payType;

    /// <summary>A request was sent. It stays set after a failure, when the server may have paid after all.</summary>
    private bool btning;

    public bool isCanBtn { get; private set; } = true;

    public Label AccountText => SceneObject.Require<Label>("Bg/ListRoot/Account/AccountText");

    private SceneObject CloseBtn => SceneObject.Require("Bg/CloseBtn");

    private Label AmountValue => SceneObject.Require<Label>("Bg/ListRoot/Amount/AmountValue");

    private Image MethodImage => SceneObject.Require<Image>("Bg/ListRoot/Method/MethodValue");

    private Label AccountValue => SceneObject.Require<Label>("Bg/ListRoot/Account/AccountValue");

    private SceneObject NameObject => SceneObject.Require("Bg/ListRoot/Name");

    private Label NameValue => SceneObject.Require<Label>("Bg/ListRoot/Name/NameValue");

    private SceneObject EditAgainBtn => SceneObject.Require("Bg/BtnsParent/EditAgainBtn");

    private SceneObject ApplyBtn => SceneObject.Require("Bg/BtnsParent/ApplyBtn");

    private Image ApplyBtnImage => ApplyBtn.RequireComponent<Image>();

    private Label ApplyText => ApplyBtn.Require<Label>("Text");

    public override void OnOpen()
    {
        base.OnOpen();
        if (Data.withdrawDetailDTO == null || Data.selectedBracket == null)
        {
            Close();
            return;
        }

        (_detail, _tier, payType) = (Data.withdrawDetailDTO, Data.selectedBracket, Data.UsePayType);
        OnClick(CloseBtn, Cancel);
        OnClick(EditAgainBtn, EditAgain);
        OnClick(ApplyBtn, ApplyBtnOn);

        ShowWithdrawal();
        if (_detail.userData.accounts.Find(account => account.type == payType.ToString()) is { isShowEdit: false })
        {
            EditAgainBtn.SetActive(false);
            ApplyBtnImage.Sprite = WithdrawAtlas.Sprite("btn_information");
            ApplyBtnImage.SetNativeSize();
        }
    }

    /// <summary>Greys the Apply button and shows a wait in seconds on it.</summary>
    public void ApplyTime()
    {
        isCanBtn = false;
        GreyApplyButton();
        ApplyText.Text = $"{CashOutTextId.Apply.Text()}({allTime})";
    }

    private static void Close() => CashOutForms.Close(CashOutFormPath.WithdrawalForm);

    private static void Cancel()
    {
        Close();
        CashOutTextId.WithdrawalCancelled.Toast();
    }

    private static void EditAgain()
    {
        Close();
        CashOutForms.Open(CashOutFormPath.InformationForm);
    }

    private void ShowWithdrawal()
    {
        if (Data.NeedNamePayTypes.Contains(payType))
        {
            var panel = SceneObject.Require("Bg").Transform;
            panel.Size = panel.Size with { Y = HeightWithName };
            NameObject.SetActive(true);
            NameValue.Text = Data.GetCashoutPayName(payType);
        }

        AccountValue.Text = Data.GetCashoutAccount(payType);
        var amount = (_tier.balance / Data.exchangeRate).ToString(CultureInfo.CurrentCulture);
        AmountValue.Text = CashOutTexts.Money(_tier.currency, amount);
        WithdrawAtlas.ShowBadge(MethodImage, payType);
    }

    private void GreyApplyButton()
    {
        ApplyBtnImage.Sprite = WithdrawAtlas.Sprite("btn_confirm_grey");
        ApplyText.OutlineColor = ApplyText.ShadowColor = GreyOutline;
    }

    private void ApplyBtnOn()
    {
        if (btning)
        {
            return;
        }

        btning = true;
        GreyApplyButton();
        Log.Info("apply成功");
        NetLoadingCtrl.Show();
        var parameter = new WithdrawParameter
        {
            bracketId = _tier.bracketId,
            payType = payType.ToString(),
            payAccount = Data.GetCashoutAccount(payType),
            payName = Data.GetCashoutPayName(payType),
        };
        CashOutHttpNet.Instance.Withdraw(WithdrawCallback, parameter);
    }

    private void WithdrawCallback(object sender)
    {
        NetLoadingCtrl.Hide();
        switch (new CashOutReply(nameof(WithdrawCallback), sender).Text())
        {
            case null:
                Log.Info("提现失败");
                CashOutTextId.RequestFailed.Toast();
                break;
            case CashOutReply.SuccessText:
                OnWithdrawn();
                break;
            default:
                Log.Info("提现结果非success");
                CashOutTextId.WithdrawalFailed.Toast();
                break;
        }
    }

    private void OnWithdrawn()
    {
        btning = false;
        _tier.remanentFrequency--;
        _detail.userData.balance -= _tier.balance;
        Data.Bonus = _detail.userData.balance;
        if (_tier.bracketId == Bracket.NewUserId)
        {
            CashOutStatEvent.first_withdraw_success.Send();
        }

        Close();
        CashOutForms.Open(CashOutFormPath.CongratulationForm);
        var mainForm = CashOutForms.Find<NewCashOutFormCtrl>(CashOutFormPath.NewCashOutForm);
        if (_detail == Data.withdrawDetailDTO)
        {
            mainForm?.CashOutSuccess(_tier, payType);
        }
        else
        {
            // Only the server knows whether the newer reply was made before this withdrawal or after it.
            mainForm?.Reload();
        }
    }
}
