using Quarnel.App.Framework.Logging;
using Quarnel.App.Resources.Localization;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.Withdrawal;

/// <summary>Takes the account of the selected payment method, and stores it on the device.</summary>
public sealed class InformationFormCtrl : CashOutFormBase
{
    private const float HeightWithName = 950;

    private InputField accountField = null!;
    private InputField nameInputField = null!;
    private PayType payType;
    private bool onlySave;

    private SceneObject CloseBtn => SceneObject.Require("Bg/CloseBtn");

    private Image payTypeImg => SceneObject.Require<Image>("Bg/WithdrawMethod/AccountType");

    private SceneObject AccountText => SceneObject.Require("Bg/AccountText");

    private Label accountExampleText => SceneObject.Require<Label>("Bg/AccountText/ExampleText");

    private SceneObject nameTextGameObject => SceneObject.Require("Bg/NameText");

    private Label nameExampleText => SceneObject.Require<Label>("Bg/NameText/ExampleText");

    private SceneObject SaveBtn => SceneObject.Require("Bg/Submit");

    private bool NeedsName => Data.NeedNamePayTypes.Contains(payType);

    public override void OnOpen()
    {
        base.OnOpen();
        accountField = AccountText.Require<InputField>("InputField");
        nameInputField = nameTextGameObject.Require<InputField>("InputField");
        OnClick(CloseBtn, Cancel);
        OnClick(SaveBtn, SaveBtnOn);
        accountField.OnSubmitted.Add(OnEnterPressed);
        nameInputField.OnSubmitted.Add(OnEnterPressed);

        payType = Data.UsePayType;
        WithdrawAtlas.ShowBadge(payTypeImg, payType);
        accountField.ContentKind = AccountRules.GetContentType(payType);
        accountField.CharacterFilter = AccountRules.IsAccountCharacter;

        // One more than is kept, so that an overlong account reaches the save and is refused there. Cut to fit, it
        // would be stored as an account that the player never entered.
        accountField.CharacterLimit = AccountRules.MaxAccountLength + 1;
        ShowExample(accountExampleText, AccountRules.GetAccountExampleStrId(payType));
        if (NeedsName)
        {
            var panel = SceneObject.Require("Bg").Transform;
            panel.Size = panel.Size with { Y = HeightWithName };
            nameTextGameObject.SetActive(true);
            ShowExample(nameExampleText, AccountRules.GetNameExampleStrId(payType));
            nameInputField.CharacterFilter = character => AccountRules.IsNameCharacter(payType, character);
        }
    }

    /// <summary>The account is being changed for later: no withdrawal follows the save.</summary>
    public void SetOnlySave() => onlySave = true;

    // After the click that opened the form is over, since that would take the selection away again.
    protected override void OnStart() => accountField.Select();

    private static void ShowExample(Label label, int textId) =>
        label.Text = CashOutLanguageMgr.GetCashOutLocalizationStringById(textId);

    private void OnEnterPressed(string text)
    {
        if (NeedsName && AccountRules.IsBlankName(nameInputField.Text))
        {
            nameInputField.Select();
        }
        else
        {
            SaveBtnOn();
        }
    }

    private void SaveBtnOn()
    {
        var (account, name) = (accountField.Text, nameInputField.Text);
        if (account.Length == 0 || (NeedsName && AccountRules.IsBlankName(name)))
        {
            Log.Info("信息填写为空");
            CashOutTextId.FieldsEmpty.Toast();
            return;
        }

        if (account.Length > AccountRules.MaxAccountLength)
        {
            Log.Info("The account is longer than can be kept.");
            CashOutTextId.AccountMalformed.Toast();
            return;
        }

        if (!AccountRules.CheckInfoFormat(payType, account))
        {
            CashOutStatEvent.account_format_error.Send(account, name, payType.ToString());
            CashOutTextId.AccountMalformed.Toast();
            return;
        }

        Data.SetCashoutAccount(payType, account, name);
        Log.Info("保存成功");
        CashOutForms.Close(CashOutFormPath.InformationForm);
        if (onlySave)
        {
            CashOutTextId.AccountSaved.Toast();
        }
        else
        {
            CashOutForms.Open(CashOutFormPath.WithdrawalForm);
        }
    }

    private void Cancel()
    {
        if (!onlySave)
        {
            CashOutTextId.WithdrawalCancelled.Toast();
        }

        CashOutForms.Close(CashOutFormPath.InformationForm);
    }
}
