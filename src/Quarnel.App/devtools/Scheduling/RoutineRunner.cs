using System.Collections;
using Quarnel.App.Framework.Singletons.Dormant;

namespace Quarnel.App.Devtools.Scheduling;

/// <summary>
/// Runs routines on game time, each under an optional name. While a name is in use, starting it again does nothing.
/// </summary>
public sealed class RoutineRunner : SingletonComponent<RoutineRunner>
{
    private readonly Dictionary<string, NamedRun> DispatcherDic = [];

    public void WaitToDo(Action action, float time, string? methodName) =>
        RunRoutine(Delayed(action, time), methodName);

    public void WaitToDo<T1>(Action<T1> action, float time, T1 parm1, string? methodName) =>
        WaitToDo(() => action(parm1), time, methodName);

    /// <summary>The first call is made at once. A negative count repeats until it is stopped.</summary>
    public void RepeatDo(Action action, int times, float interval, string? methodName) =>
        RunRoutine(Repeated(action, times, interval), methodName);

    public void RepeatDo<T1>(Action<T1> action, int times, float interval, T1 parm1, string? methodName) =>
        RepeatDo(() => action(parm1), times, interval, methodName);

    public void RunRoutine(IEnumerator body, string? methodName)
    {
        if (string.IsNullOrEmpty(methodName))
        {
            StartRoutine(body);
            return;
        }

        // A routine that has thrown is done without having freed its name.
        if (DispatcherDic.GetValueOrDefault(methodName) is { Handle: null or { IsDone: false } })
        {
            return;
        }

        var run = DispatcherDic[methodName] = new NamedRun();
        run.Handle = StartRoutine(Named(body, methodName, run));
        if (run.IsStopped)
        {
            run.Handle.Stop();
        }
    }

    /// <summary>Frees a name without stopping its routine.</summary>
    public void OnDelegateEventFinish(string? methodName)
    {
        if (!string.IsNullOrEmpty(methodName))
        {
            DispatcherDic.Remove(methodName);
        }
    }

    public void StopRunningRoutine(string? methodName)
    {
        if (methodName is not null && DispatcherDic.Remove(methodName, out var run))
        {
            run.IsStopped = true;
            run.Handle?.Stop();
        }
    }

    public void ClearAllRoutines()
    {
        StopAllRoutines();
        DispatcherDic.Clear();
    }

    private static IEnumerator Delayed(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }

    private static IEnumerator Repeated(Action action, int times, float interval)
    {
        var pause = Wait.Seconds(interval);
        for (var done = 0L; times < 0 || done < times; done++)
        {
            action();
            yield return pause;
        }
    }

    private IEnumerator Named(IEnumerator body, string name, NamedRun run)
    {
        yield return body;

        // The body may have freed the name and given it to another routine.
        if (DispatcherDic.GetValueOrDefault(name) == run)
        {
            OnDelegateEventFinish(name);
        }
    }

    /// <summary>Holds a name from before the first step, during which the routine has no handle yet.</summary>
    private sealed class NamedRun
    {
        public Routine? Handle { get; set; }

        public bool IsStopped { get; set; }
    }
}
