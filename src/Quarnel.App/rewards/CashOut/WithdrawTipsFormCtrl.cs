/*
 * Wires up the close button of a form that has no other behaviour; the base class detaches the
 * click handler when the form closes.
 */
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;

namespace Quarnel.App.Rewards.CashOut;

/// <summary>Explains how cashing out works.</summary>
public sealed class WithdrawTipsFormCtrl : CashOutFormBase
{
    private SceneObject CloseBtn => SceneObject.Require("Bg/CloseBtn");

    public override void OnOpen()
    {
        base.OnOpen();
        OnClick(CloseBtn, () => CashOutForms.Close(CashOutFormPath.WithdrawalTipsForm));
    }
}
