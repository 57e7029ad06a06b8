/*
 * Lists components per recurring hook, so that a run visits only those that override it. Add
 * queues an unstarted component and lists it; Run drains that queue, then calls and compacts one
 * list in a single pass. A component's ListedHooks bits mirror its list membership, so the two
 * must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quarnel.Engine.Scenes;

/// <summary>
/// Runs the start hooks and the recurring hooks. A component is listed only for the hooks that it overrides.
/// </summary>
internal sealed class HookScheduler
{
    /// <summary>
    /// In the order of the first three Hook values, which also index the lists and mask bits.
    /// </summary>
    private static readonly string[] RecurringMethods = ["OnFixedStep", "OnFrame", "OnAfterFrame"];
    private static readonly ConcurrentDictionary<Type, int> OverriddenHooks = new();

    private readonly List<Component>[] _lists = [[], [], []];
    private readonly Queue<Component> _unstarted = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }

        var wanted = OverriddenHooks.GetOrAdd(component.GetType(), FindOverrides);
        for (var hook = 0; hook < _lists.Length; hook++)
        {
            // With wanted 6 and ListedHooks 2, only hook 2 passes, so nothing is listed twice.
            if ((wanted & ~component.ListedHooks & (1 << hook)) != 0)
            {
                component.ListedHooks |= 1 << hook;
                _lists[hook].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    /// <summary>Runs one recurring hook on every started component, and drops those that were disabled.</summary>
    public void Run(Hook hook)
    {
        RunStarts();
        var list = _lists[(int)hook];
        // Components listed by hooks during the walk land beyond this count and wait for the next
        // run.
        var due = list.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                // Lets a later Add list it again.
                component.ListedHooks &= ~(1 << (int)hook);
                continue;
            }

            list[kept++] = component;
            if (component.HasStarted)
            {
                component.Call(hook);
            }
        }

        // With due 5 and kept 3, entries 3 and 4 go; later additions stay.
        list.RemoveRange(kept, due - kept);
    }

    private static int FindOverrides(Type type)
    {
        var hooks = 0;
        for (var hook = 0; hook < RecurringMethods.Length; hook++)
        {
            var method = type.GetMethod(RecurringMethods[hook], BindingFlags.Instance | BindingFlags.NonPublic, []);
            // An override is declared by a derived type; overriding OnFrame alone gives 2.
            if (method?.DeclaringType != typeof(Component))
            {
                hooks |= 1 << hook;
            }
        }

        return hooks;
    }
}
