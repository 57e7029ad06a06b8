using Quarnel.App.Framework.Pools;

namespace Quarnel.App.Framework.Events;

/// <summary>The app's bus of named events. Main thread only.</summary>
public static class EventDispatcher
{
    private static readonly Dictionary<string, List<Action<Notification>>> observers = [];

    /// <summary>Subscribes a listener; one that is already subscribed keeps its place.</summary>
    public static void AddMessageListener(string name, Action<Notification> call)
    {
        if (!observers.TryGetValue(name, out var listeners))
        {
            listeners = [];
            observers.Add(name, listeners);
        }

        if (!listeners.Contains(call))
        {
            listeners.Add(call);
        }
    }

    public static void RemoveMessageListener(string name, Action<Notification> call)
    {
        if (observers.TryGetValue(name, out var listeners))
        {
            listeners.Remove(call);
        }
    }

    public static void Dispatch(string name, object? data = null, string type = "") =>
        Dispatch(name, new Notification(data, type));

    /// <summary>
    /// Calls the listeners from the last added to the first. One that is added meanwhile waits for the next dispatch,
    /// and one that is removed meanwhile is skipped. A listener's error ends the dispatch and reaches the caller.
    /// </summary>
    public static void Dispatch(string name, Notification arg)
    {
        if (!observers.TryGetValue(name, out var listeners))
        {
            return;
        }

        var snapshot = CListPool<Action<Notification>>.Get();
        snapshot.AddRange(listeners);
        try
        {
            for (var i = snapshot.Count - 1; i >= 0; i--)
            {
                if (listeners.Contains(snapshot[i]))
                {
                    snapshot[i](arg);
                }
            }
        }
        finally
        {
            CListPool<Action<Notification>>.Release(snapshot);
        }
    }
}
