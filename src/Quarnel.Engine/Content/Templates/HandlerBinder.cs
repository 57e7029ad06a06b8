/*
 * Turns the text of a handler into a SignalBinding. The pattern splits the text, FindTarget picks
 * the object or component to call, and Bind chooses one of its public methods by name and
 * parameters. An argument in the text is converted while binding, through the MemberReader that is
 * passed in, and is kept in the result.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>Resolves a handler that a template names: <c>[object:]Component.Method[(argument)]</c>.</summary>
internal static partial class HandlerBinder
{
    public static SignalBinding Bind(SignalBase signal, SceneObject owner, string text, MemberReader values)
    {
        if (Handler().Match(text) is not { Success: true, Groups: var parts })
        {
            throw new FormatException($"\"{text}\" is not of the form [object:]Component.Method[(argument)].");
        }

        var target = FindTarget(owner, parts["object"].Value, parts["type"].Value);
        var (name, argument) = (parts["method"].Value, parts["argument"].Value);

        // What every object has, such as its type, is out of a template's reach.
        var methods = target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.Name == name && method.DeclaringType != typeof(object) && !method.IsGenericMethod);
        // Longer parameter lists are tried first, so a method that takes the signal's value is
        // preferred to one of the same name without parameters. Methods with two or more
        // parameters match no case.
        foreach (var method in methods.OrderByDescending(method => method.GetParameters().Length))
        {
            switch (method.GetParameters())
            {
                // A written argument is read as the parameter's type, whatever the signal's value
                // type is. Empty parentheses count as no argument.
                case [var only] when argument.Length > 0:
                    return new SignalBinding(target, method, [values.ReadValue(only.ParameterType, owner, argument)]);
                case [var only] when only.ParameterType == signal.ValueType:
                    return new SignalBinding(target, method, Arguments: null);
                case [] when argument.Length == 0:
                    return new SignalBinding(target, method, []);
            }
        }

        throw new FormatException($"{target.GetType().Name} has no public method that fits \"{text}\".");
    }

    private static EngineObject FindTarget(SceneObject owner, string path, string typeName)
    {
        var named = path.Length > 0 ? NearestObject.Named(owner, path) : null;
        if (typeName == nameof(SceneObject))
        {
            return named ?? owner;
        }

        var type = GameEngine.Current.ComponentCatalog.Find(typeName);
        return named is null
            ? NearestObject.WithComponent(owner, type)
            : named.GetComponent(type) ?? throw new FormatException($"\"{path}\" has no {typeName}.");
    }

    /// <summary>
    /// The type part takes dots greedily, so "Door:Game.Lock.Open(2)" gives the object "Door", the
    /// type "Game.Lock", the method "Open" and the argument "2".
    /// </summary>
    [GeneratedRegex(@"^(?:(?<object>[^:(]+):)?(?<type>[\w.]+)\.(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Handler();
}
