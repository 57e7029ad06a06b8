using Quarnel.App.Framework.Events;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.Singletons;
using Quarnel.App.Platform.BaseLibrary;
using Quarnel.App.Platform.Identity;
using Quarnel.App.Rewards.Economy;

namespace Quarnel.App.Framework.Dispatch;

/// <summary>
/// Brings the Java side's callbacks onto the main thread, and receives its messages, which are addressed to the scene
/// object "MainThreadHandler".
/// </summary>
public class MainThreadHandler : PersistentComponent<MainThreadHandler>
{
    private readonly object actionsLock = new();
    private readonly Queue<Action> actions = new();

    /// <summary>Safe from any thread.</summary>
    public void Enqueue(Action action)
    {
        lock (actionsLock)
        {
            actions.Enqueue(action);
        }
    }

    /// <summary>Message from Java: the bonus-feature switch may have changed.</summary>
    public void isBonusShow(string st)
    {
        Log.Info("The base library reports a change of the bonus switch.");
        PlayerDataManger.Instance.IsBuyUser = RevirOrurAdu.IsBonusShow();
        EventDispatcher.Dispatch(EventName.BonusShow);
    }

    /// <summary>Message from Java: what is known about the device and the install has changed.</summary>
    public void GetCashoutUserData()
    {
        PlayerDataManger.Instance.Utile = new Utile();
        CashOutData.Instance.GetCashoutUserData(null);
    }

    // When an action fails, those behind it stay queued for the next frame.
    protected override void OnFrame()
    {
        lock (actionsLock)
        {
            while (actions.TryDequeue(out var action))
            {
                action();
            }
        }
    }
}
