using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>
/// Finds what a template refers to. The search covers the referring object's own tree first, then its parent's, and so
/// on upwards, so the references of an included template stay inside it. Within a tree the shallowest match wins.
/// </summary>
internal static class NearestObject
{
    /// <summary>
    /// Takes a name, a path that starts with a name, "." for the object itself or ".." for its parent.
    /// </summary>
    public static SceneObject Named(SceneObject from, string path)
    {
        if (path == ".")
        {
            return from;
        }

        if (path == "..")
        {
            return from.Transform.Parent?.SceneObject ?? throw new FormatException("There is no parent.");
        }

        var steps = path.Split('/', 2);
        return Search(from, $"\"{path}\"", node => node.Name == steps[0] ? FollowRest(node) : null);

        SceneObject? FollowRest(SceneObject node) => steps is [_, var rest] ? node.Find(rest) : node;
    }

    /// <summary>A component on the object itself or above it is nearer than any other.</summary>
    public static Component WithComponent(SceneObject from, Type type)
    {
        for (var node = from.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.GetComponent(type) is { } found)
            {
                return found;
            }
        }

        return Search(from, type.Name, node => node.GetComponent(type));
    }

    private static Transform[] ChildrenOf(Transform[] level) => [.. level.SelectMany(node => node.Children.ToArray())];

    private static T Search<T>(SceneObject from, string description, Func<SceneObject, T?> match)
        where T : class
    {
        for (var tree = from.Transform; tree is not null; tree = tree.Parent)
        {
            for (Transform[] level = [tree]; level.Length > 0; level = ChildrenOf(level))
            {
                switch (level.Select(node => match(node.SceneObject)).OfType<T>().ToList())
                {
                    case [var only]:
                        return only;
                    case [_, _, ..]:
                        throw new FormatException($"More than one {description} is equally near; give a longer path.");
                }
            }
        }

        throw new FormatException($"There is no {description} in the template.");
    }
}
