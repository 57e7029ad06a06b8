using Quarnel.App.Framework.Timers;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.UI.Controllers;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Blocks the screen during a request. It gives up by itself, since a request may never be answered.</summary>
public sealed class NetLoadingCtrl : BaseUIForm
{
    public const int PatienceSeconds = 6;

    public int time = PatienceSeconds;

    private int timeIndex;

    public static void Show() => CashOutForms.Open(CashOutFormPath.NetLoading);

    public static void Hide() => CashOutForms.Close(CashOutFormPath.NetLoading);

    public override void OnOpen()
    {
        base.OnOpen();
        timeIndex = OneShotTimer.Start(this, time * 1000, Hide);
    }

    public override void OnClose()
    {
        base.OnClose();
        CTimerManager.Instance.RemoveTimer(timeIndex);
    }
}
