using System.Reflection;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>The component classes by name. They are the only types that a template can have made.</summary>
internal sealed class ComponentCatalog(IReadOnlyList<Assembly> assemblies)
{
    private ILookup<string, Type>? _byName;

    /// <summary>Takes a class's own name, or its full name where two classes share one.</summary>
    /// <exception cref="FormatException">No component, or more than one, has the name.</exception>
    public Type Find(string name)
    {
        _byName ??= assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type != typeof(Transform))
            .ToLookup(type => type.Name);

        var shortName = name[(name.LastIndexOf('.') + 1)..];
        return _byName[shortName].Where(type => name == shortName || name == FullName(type)).ToList() switch
        {
            [var only] => only,
            [] => throw new FormatException($"There is no component \"{name}\"."),
            var several => throw new FormatException($"Write {string.Join(" or ", several.Select(FullName))}."),
        };
    }

    private static string FullName(Type type) => type.FullName!.Replace('+', '.');
}
