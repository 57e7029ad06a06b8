using Quarnel.Engine.Content;

namespace Quarnel.Engine.Scenes;

/// <summary>The loaded scene, together with the objects that outlive scenes.</summary>
public static class World
{
    /// <summary>Raised when a scene's objects have woken, and before they start.</summary>
    public static event Action<Scene, SceneLoadMode> SceneLoaded
    {
        add => Graph.SceneLoaded += value;
        remove => Graph.SceneLoaded -= value;
    }

    public static string SceneName => Graph.SceneName;

    /// <summary>The objects that have no parent.</summary>
    public static IReadOnlyList<Transform> Roots => Graph.Roots;

    private static SceneGraph Graph => GameEngine.Current.Graph;

    /// <summary>Loads "Scenes/" + <paramref name="name"/> at the start of the next frame.</summary>
    public static void LoadScene(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        Graph.RequestScene(name, ReadScene(name), mode);

    /// <summary>Loads a scene over the next frames: the one given, or else "Scenes/" + the name.</summary>
    public static SceneLoad LoadSceneAsync(
        string name, Template? scene = null, SceneLoadMode mode = SceneLoadMode.Replace) =>
        new(name, () => scene ?? ReadScene(name), mode);

    /// <summary>
    /// The first active object with a name, or at a path that starts with a name, anywhere in the tree.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var (name, rest) = slash < 0 ? (path, null) : (path[..slash], path[(slash + 1)..]);
        foreach (var root in Graph.Roots)
        {
            if (Find(root, name, rest) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if (root.SceneObject.IsActive && root.SceneObject.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Graph.Roots)
        {
            if (includeInactive || root.SceneObject.IsActive)
            {
                root.SceneObject.CollectComponents(found, includeInactive);
            }
        }

        return found;
    }

    /// <summary>Reads the file at once, so that a fault reaches whoever asked and the present scene stays.</summary>
    private static Template ReadScene(string name)
    {
        var scene = Assets.Require<Template>("Scenes/" + name);
        _ = scene.Prototype;
        return scene;
    }

    private static SceneObject? Find(Transform node, string name, string? rest)
    {
        if (!node.SceneObject.IsActive)
        {
            return null;
        }

        if (node.Name == name
            && (rest is null ? node : node.Find(rest)) is { SceneObject.IsActiveInHierarchy: true } hit)
        {
            return hit.SceneObject;
        }

        foreach (var child in node.Children)
        {
            if (Find(child, name, rest) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
