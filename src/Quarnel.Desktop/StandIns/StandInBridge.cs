using Quarnel.Engine.Bridge;

namespace Quarnel.Desktop.StandIns;

/// <summary>The Java bridge of a machine without Java: each call goes to the stand-in for its class.</summary>
internal sealed class StandInBridge(params IJavaClass[] classes) : IJavaBridge
{
    private readonly Dictionary<string, IJavaClass> _classes = classes.ToDictionary(javaClass => javaClass.Name);

    public object? CallStatic(string className, string method, object?[]? arguments) =>
        _classes.TryGetValue(className, out var javaClass)
            ? javaClass.Call(method, arguments ?? [])
            : throw new MissingMethodException(className, method);
}
