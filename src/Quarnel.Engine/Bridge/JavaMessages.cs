using System.Reflection;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Bridge;

/// <summary>Delivers the messages that Java addresses by object and method name.</summary>
internal static class JavaMessages
{
    /// <summary>
    /// Calls the method, with the text or without arguments, on each component of the object that has it.
    /// </summary>
    public static void Deliver(string objectName, string method, string argument)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var delivered = false;
        foreach (var component in World.Find(objectName)?.GetComponents<Component>() ?? [])
        {
            var type = component.GetType();
            if ((type.GetMethod(method, Any, [typeof(string)]) ?? type.GetMethod(method, Any, [])) is { } receiver)
            {
                object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
                delivered = true;
            }
        }

        if (!delivered)
        {
            EngineLog.Warning($"The message {method} for \"{objectName}\" found no receiver.");
        }
    }
}
