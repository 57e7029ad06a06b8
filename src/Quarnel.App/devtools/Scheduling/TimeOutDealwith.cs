using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Devtools.Scheduling;

/// <summary>A time-out that calls back once and logs an error.</summary>
public sealed class TimeOutDealwith
{
    private Action? CallBack;

    /// <param name="timeOutNamber">Milliseconds, of which only the whole seconds count.</param>
    public void TimeDealWith(Component component, Action CallBack, int timeOutNamber)
    {
        this.CallBack = CallBack;
        Timer.Schedule(component, timeOutNamber / 1000, TimeFinish);
    }

    public void TimeFinish()
    {
        CallBack?.Invoke();
        Log.Error("超时了====");
    }
}
