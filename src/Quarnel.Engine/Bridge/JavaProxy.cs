using System.Reflection;

namespace Quarnel.Engine.Bridge;

/// <summary>An object that implements a Java interface: Java calls its public methods by name, on any thread.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    public virtual object? Invoke(string method, params object?[] arguments)
    {
        const BindingFlags Call = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance
            | BindingFlags.DoNotWrapExceptions;
        return GetType().InvokeMember(method, Call, binder: null, this, arguments, culture: null);
    }
}
