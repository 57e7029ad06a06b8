using System.Collections;

namespace Quarnel.Engine.Scenes;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        _running.Add(routine);
        routine.Begin(clock.Frame);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].Resume(clock.Frame, endOfFrame);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>The real seconds until the first delay of a routine ends, or infinity.</summary>
    public double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var routine in _running)
        {
            soonest = Math.Min(soonest, routine.SecondsUntilDue(clock));
        }

        return soonest;
    }
}
