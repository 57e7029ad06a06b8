using Quarnel.Engine.Content;

namespace Quarnel.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a walk over it survives hooks that add or remove components.
    private Component[] _components = [];

    /// <summary>Every component but the transform, in the order in which they were added.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Adds a component. On an active object it wakes and is enabled before this returns.</summary>
    public T AddComponent<T>()
        where T : Component => (T)AddComponent(typeof(T));

    /// <inheritdoc cref="AddComponent{T}"/>
    public Component AddComponent(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.SceneObject = this;
        _components = [.. _components, component];
        component.WakeIfDue();
        component.UpdateEnabled();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return Transform as T;
    }

    /// <inheritdoc cref="GetComponent{T}"/>
    public Component? GetComponent(Type type) =>
        Array.Find(_components, type.IsInstanceOfType) ?? (type.IsInstanceOfType(Transform) ? Transform : null);

    /// <summary>A component that the template must provide.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new ContentException($"\"{Path}\" has no {typeof(T).Name}.");

    public List<T> GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The nearest component on this object or above it, active or not.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>The first component on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = GetComponent<T>();
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
            {
                found ??= child.SceneObject.GetComponentInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component on this object and below it, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetComponentsInChildren{T}"/> gives to a list of the caller's.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        if (typeof(T) == typeof(Transform))
        {
            found.Add((Transform as T)!);
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
            {
                child.SceneObject.CollectComponents(found, includeInactive);
            }
        }
    }

    internal void RemoveComponent(Component component)
    {
        component.CompleteDestruction();
        _components = Array.FindAll(_components, other => other != component);
    }

    /// <summary>Calls a hook on this object's enabled components.</summary>
    internal void Notify(Hook hook)
    {
        foreach (var component in _components)
        {
            if (component.IsActiveAndEnabled)
            {
                component.Call(hook);
            }
        }
    }
}
