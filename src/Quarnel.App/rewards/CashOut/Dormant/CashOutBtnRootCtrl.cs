using Quarnel.App.UI.Listeners;

namespace Quarnel.App.Rewards.CashOut.Dormant;

/// <summary>Holds a withdraw button inside the scrolling content. The live form has a fixed button instead.</summary>
public sealed class CashOutBtnRootCtrl : Component
{
    public void Clean() => SceneObject.Destroy();

    protected override void OnWake() => UIEventListener.AddOnClickListener(SceneObject.Require("CashOutBtn"), _ => { });
}
