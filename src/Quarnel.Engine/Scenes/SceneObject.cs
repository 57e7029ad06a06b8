using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.Scenes;

/// <summary>A node of the scene: a name, a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private bool _isDoomed;
    private bool _isBeingDestroyed;

    /// <summary>Makes an active object at the top of the scene, or under a parent whose layer it takes.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, isPrototype: true)
    {
        Layer = parent?.SceneObject.Layer ?? Layers.Default;
        EnterScene(parent);
    }

    internal SceneObject(string name, bool isPrototype)
    {
        Name = name;
        IsPrototype = isPrototype;
        Transform = new Transform { SceneObject = this };
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>.</summary>
    public int Layer { get; set => VisibleChanges.Set(ref field, value); }

    public Transform Transform { get; }

    /// <summary>The object's own switch. It acts only while every object above it is active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The names from the top of the scene down to this object, such as "Canvas/Bar/Text".</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>
    /// True for the root of a tree that is in no scene: a template's original, or a copy in the making.
    /// </summary>
    internal bool IsPrototype { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    internal bool IsDoomed => _isDoomed || (Transform.Parent?.SceneObject.IsDoomed ?? false);

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
        {
            return;
        }

        IsActive = active;
        VisibleChanges.Mark();
        UpdateActivity();
        Transform.Parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    /// <summary>The descendant at a path of names such as "Bg/Text", active or not; null when there is none.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.SceneObject;

    /// <summary>The descendant at a path that the template must provide.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new ContentException($"\"{Path}\" has no element \"{path}\".");

    /// <summary>The component at a path that the template must provide.</summary>
    public T Require<T>(string path)
        where T : class => Require(path).RequireComponent<T>();

    /// <summary>
    /// Copies this object with everything below it. References within the tree point into the copy, which keeps the
    /// original's name and local placement, and has woken by the time it is returned if it is active.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.EnterScene(parent);
        return copy;
    }

    /// <summary>Lets the tree that holds this object outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.SurvivesSceneLoads = true;

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        _isDoomed |= delay <= 0;
        GameEngine.Current.Graph.DestroyLater(this, delay);
    }

    /// <summary>Destroys the object and all below it before returning.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        IsActive = false;
        UpdateActivity();
        CompleteDestruction();
        Transform.Unlink();
    }

    internal void EnterScene(Transform? parent)
    {
        IsPrototype = false;
        Transform.Link(parent);
        UpdateActivity();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Puts several trees at the top of the scene at once, so that all wake before any is enabled.</summary>
    internal static void EnterScene(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Transform.Unlink();
            root.Transform.Link(null);
        }

        UpdateActivity([.. roots]);
    }

    internal void UpdateActivity() => UpdateActivity([this]);

    private static void UpdateActivity(ReadOnlySpan<SceneObject> roots)
    {
        // Hooks may change the tree, so the components are listed before the first one is called.
        var changed = ListPool<Component>.Rent();
        foreach (var root in roots)
        {
            root.MarkActivity(root.Transform.Parent?.SceneObject.IsActiveInHierarchy ?? !root.IsPrototype, changed);
        }

        foreach (var component in changed)
        {
            component.WakeIfDue();
        }

        foreach (var component in changed)
        {
            component.UpdateEnabled();
        }

        ListPool<Component>.Return(changed);
    }

    private void MarkActivity(bool isParentActive, List<Component> changed)
    {
        var active = isParentActive && IsActive;
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;
        foreach (var component in _components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.MarkActivity(active, changed);
        }
    }

    private void CompleteDestruction()
    {
        _isBeingDestroyed = true;
        foreach (var component in _components)
        {
            component.CompleteDestruction();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.CompleteDestruction();
        }

        Transform.CompleteDestruction();
        IsDestroyed = true;
    }
}
