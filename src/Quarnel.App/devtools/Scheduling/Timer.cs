namespace Quarnel.App.Devtools.Scheduling;

/// <summary>Runs a task after some game time, as a routine of a component.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>The host of the task that was scheduled last.</summary>
    public static Component? behaviour { get; private set; }

    public static void Schedule(Component component, float delay, Task task)
    {
        behaviour = component;
        component.After(delay, task.Invoke);
    }
}
