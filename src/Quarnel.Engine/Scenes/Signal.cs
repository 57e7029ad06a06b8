using System.Reflection;

namespace Quarnel.Engine.Scenes;

/// <summary>
/// An event whose handlers a template can name. Those run first, and are copied with the object; handlers that code
/// adds run after them and belong to that one instance.
/// </summary>
public abstract class SignalBase
{
    internal SignalBinding[] Bindings { get; set; } = [];

    /// <summary>The type of the value that the signal carries, or null.</summary>
    internal abstract Type? ValueType { get; }

    private protected void RaiseBindings(object? value)
    {
        foreach (var (target, method, arguments) in Bindings)
        {
            if (target.IsAlive())
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments ?? [value], null);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    private Action? _handlers;

    internal override Type? ValueType => null;

    public void Add(Action handler) => _handlers += handler;

    public void Remove(Action handler) => _handlers -= handler;

    /// <summary>Drops the handlers that code added.</summary>
    public void Clear() => _handlers = null;

    public void Raise()
    {
        RaiseBindings(null);
        _handlers?.Invoke();
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase
{
    private Action<T>? _handlers;

    internal override Type? ValueType => typeof(T);

    public void Add(Action<T> handler) => _handlers += handler;

    public void Remove(Action<T> handler) => _handlers -= handler;

    public void Raise(T value)
    {
        if (Bindings.Length > 0)
        {
            RaiseBindings(value);
        }

        _handlers?.Invoke(value);
    }
}

/// <summary>A handler named in a template. Without arguments of its own it takes the signal's value.</summary>
internal readonly record struct SignalBinding(EngineObject Target, MethodInfo Method, object?[]? Arguments);
