using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.Withdrawal;

/// <summary>Confirms that the server has taken a withdrawal.</summary>
public sealed class CongratulationFormCtrl : CashOutFormBase
{
    private SceneObject OkBtn => SceneObject.Require("Bg/okBtn");

    public override void OnOpen()
    {
        base.OnOpen();
        OnClick(OkBtn, () => CashOutForms.Close(CashOutFormPath.CongratulationForm));
    }
}
