using Quarnel.App.Framework.Timers;

namespace Quarnel.App.Rewards.Forms;

/// <summary>Timers that belong to a part of a form, and come to nothing once it is gone.</summary>
public static class OneShotTimer
{
    /// <summary>Returns the timer's sequence number.</summary>
    public static int Start(Component owner, int milliseconds, Action action) =>
        CTimerManager.Instance.AddTimer(milliseconds, loop: 1, sequence =>
        {
            CTimerManager.Instance.RemoveTimer(sequence);
            if (owner.IsAlive())
            {
                action();
            }
        });
}
