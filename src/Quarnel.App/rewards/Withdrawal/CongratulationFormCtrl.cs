using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.Withdrawal;

/// <summary>Confirms that the server has taken a withdrawal.</summary>
public sealed class CongratulationFormCtrl : CashOutFormBase
{
    public override void OnOpen()
    {
        base.OnOpen();
        OnClick("Bg/okBtn", () => CashOutForms.Close(CashOutFormPath.CongratulationForm));
    }
}
