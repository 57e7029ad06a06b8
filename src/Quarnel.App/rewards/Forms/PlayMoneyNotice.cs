using Quarnel.App.Rewards.Protocol;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Shows its object only while the cash-out server pays no real money.</summary>
public sealed class PlayMoneyNotice : Component
{
    protected override void OnWake() => SceneObject.SetActive(CashOutSettings.IsPlayMoney);
}
