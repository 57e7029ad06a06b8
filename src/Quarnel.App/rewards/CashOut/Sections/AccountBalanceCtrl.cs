using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>The header that shows the balance, in bonus units and in local money.</summary>
public sealed class AccountBalanceCtrl : Component
{
    private Label allMoney = null!;
    private Label hadMoney = null!;

    /// <summary>The currency sign.</summary>
    private string fuhao = "";

    public void Init()
    {
        allMoney = SceneObject.Require<Label>("Bg/allMoney");
        hadMoney = SceneObject.Require<Label>("Bg/oldMoney/Text");
        fuhao = CashOutData.Instance.CurrencySymbol;
        GuideShow();
    }

    /// <summary>Shows the balance of the held reply again.</summary>
    public void GuideShow()
    {
        var data = CashOutData.Instance;
        var balance = data.withdrawDetailDTO!.userData.balance;
        hadMoney.Text = "x" + CashOutNumberFormatUtil.FormatCashoutBalance(balance);
        allMoney.Text =
            CashOutTexts.Money(fuhao, CashOutNumberFormatUtil.FormatCashoutLocalMoney(balance / data.exchangeRate));
    }
}
