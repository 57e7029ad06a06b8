/*
 * Keeps one combined delegate per event name in a single table, and every add, remove and
 * broadcast looks it up through Find, which returns it only when its runtime type is exactly the
 * one asked for. The public overloads only turn their argument count into a delegate type. A name
 * holds its signature only while it has handlers, so removing the last one frees it for another
 * signature.
 */
using Framework;

namespace Quarnel.App.Framework.Events;

/// <summary>
/// Broadcasts named events with up to four typed arguments. The first handler of a name fixes its signature: adding a
/// handler of another signature fails, and a broadcast of another signature reaches nobody. Main thread only.
/// </summary>
public class EventRouter : CSingleton<EventRouter>
{
    /// <summary>
    /// An entry is never left without handlers: a name is either absent or maps to a delegate with
    /// at least one. Find relies on this when it reads the stored type.
    /// </summary>
    private readonly Dictionary<string, Delegate> m_eventTable = [];

    public void AddEventHandler(string eventType, Action handler) => Add(eventType, handler);

    public void AddEventHandler<T1>(string eventType, Action<T1> handler) => Add(eventType, handler);

    public void AddEventHandler<T1, T2>(string eventType, Action<T1, T2> handler) => Add(eventType, handler);

    public void AddEventHandler<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) => Add(eventType, handler);

    public void AddEventHandler<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        Add(eventType, handler);

    public void RemoveEventHandler(string eventType, Action handler) => Remove(eventType, handler);

    public void RemoveEventHandler<T1>(string eventType, Action<T1> handler) => Remove(eventType, handler);

    public void RemoveEventHandler<T1, T2>(string eventType, Action<T1, T2> handler) => Remove(eventType, handler);

    public void RemoveEventHandler<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        Remove(eventType, handler);

    public void RemoveEventHandler<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        Remove(eventType, handler);

    /// <summary>
    /// Delegates are immutable, so handlers added or removed during a broadcast count only from the
    /// next one. An exception from one handler stops those after it and reaches the caller.
    /// </summary>
    public void BroadCastEvent(string eventType) => Find<Action>(eventType)?.Invoke();

    /// <summary>
    /// T1 comes from the argument's compile-time type unless it is spelled out: passing 1 looks for
    /// Action of int and misses a handler that takes long or object.
    /// </summary>
    public void BroadCastEvent<T1>(string eventType, T1 arg1) => Find<Action<T1>>(eventType)?.Invoke(arg1);

    public void BroadCastEvent<T1, T2>(string eventType, T1 arg1, T2 arg2) =>
        Find<Action<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    public void BroadCastEvent<T1, T2, T3>(string eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Find<Action<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public void BroadCastEvent<T1, T2, T3, T4>(string eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Find<Action<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>Always fails: events are named by text.</summary>
    public void BroadCastEvent(object eventType, object arg) =>
        throw new NotImplementedException("An event must be named by a text.");

    public void ClearAllEvents() => m_eventTable.Clear();

    private void Add<THandler>(string eventType, THandler handler)
        where THandler : Delegate
    {
        if (Find<THandler>(eventType) is { } stored)
        {
            m_eventTable[eventType] = Delegate.Combine(stored, handler);
        }
        else
        {
            // Find also gives null when the name is taken by another signature. Dictionary.Add
            // then throws on the duplicate key, where the indexer would silently replace the
            // existing handlers.
            m_eventTable.Add(eventType, handler);
        }
    }

    private void Remove<THandler>(string eventType, THandler handler)
        where THandler : Delegate
    {
        // An unknown name and a handler of another signature both end here without an error.
        if (Find<THandler>(eventType) is not { } stored)
        {
            return;
        }

        // Delegate.Remove takes out one occurrence, the last, so a handler added twice needs two
        // removals. A handler that is not in the list leaves it unchanged.
        if (Delegate.Remove(stored, handler) is { } rest)
        {
            m_eventTable[eventType] = rest;
        }
        else
        {
            m_eventTable.Remove(eventType);
        }
    }

    // The types are compared exactly, because a cast would also accept a handler of a wider argument type.
    private THandler? Find<THandler>(string eventType)
        where THandler : Delegate =>
        m_eventTable.TryGetValue(eventType, out var stored) && stored.GetType() == typeof(THandler)
            ? (THandler)stored
            : null;
}
