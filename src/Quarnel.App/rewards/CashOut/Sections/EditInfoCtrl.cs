/*
 * Listens to the edit button from OnWake until Clean, which BankRctCtrl calls before it destroys
 * the section that holds the bubble.
 */
using Quarnel.App.Framework.Logging;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.App.Rewards.Withdrawal;
using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Rewards.CashOut.Sections;

/// <summary>The bubble that opens the account form to change an account, without a withdrawal to follow.</summary>
public sealed class EditInfoCtrl : Component
{
    public Label EditoText => SceneObject.Require<Label>("Bg/Text");

    private SceneObject EditBtn => SceneObject.Require("Bg/EditBtn");

    /// <summary>
    /// The form has to be opened before it can be found and switched to saving only; if it is not
    /// found, the switch is skipped.
    /// </summary>
    public void EditBtnOn(PointerEventData eventData)
    {
        Log.Info("保存信息按钮点击了");
        CashOutForms.Open(CashOutFormPath.InformationForm);
        CashOutForms.Find<InformationFormCtrl>(CashOutFormPath.InformationForm)?.SetOnlySave();
    }

    public void Clean() => UIEventListener.RemoveOnClickListener(EditBtn, EditBtnOn);

    protected override void OnWake() => UIEventListener.AddOnClickListener(EditBtn, EditBtnOn);
}
