using System.Runtime.InteropServices;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.Scenes;

public sealed partial class Transform
{
    private List<Transform>? _children;

    // The list that holds this transform: the parent's children, or the top of the scene.
    private List<Transform>? _siblings;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in drawing order. Take a copy before a walk that moves or removes any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The place among the parent's children. A value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => _siblings?.IndexOf(this) ?? 0;
        set
        {
            if (_siblings is null)
            {
                return;
            }

            _siblings.Remove(this);
            _siblings.Insert(Math.Clamp(value, 0, _siblings.Count), this);
            GameEngine.Current.Graph.OrderVersion++;
            VisibleChanges.Mark();
            Parent?.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    public Transform GetChild(int index) => Children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the given transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <inheritdoc cref="SceneObject.Find"/>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes this the last child of another parent, or a top-level object. The same parent changes nothing.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new ArgumentException($"\"{parent.Name}\" cannot be the parent of \"{Name}\".", nameof(parent));
        }

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        Unlink();
        Link(parent);
        if (keepWorldPlacement)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(parentScale), LocalScale, scale / parentScale);
            Rotation = rotation;
            Size = size;
            Position = position;
        }

        SceneObject.UpdateActivity();
        NotifyParentChanged();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        _siblings = parent is null ? GameEngine.Current.Graph.Roots : parent._children ??= [];
        _siblings.Add(this);
        GameEngine.Current.Graph.OrderVersion++;
        UpdateRect();
    }

    internal void Unlink()
    {
        var parent = Parent;
        VisibleChanges.Mark();
        _siblings?.Remove(this);
        _siblings = null;
        Parent = null;
        parent?.InvalidateExtent();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    private void NotifyParentChanged()
    {
        if (!SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        SceneObject.Notify(Hook.ParentChanged);
        for (var i = 0; i < ChildCount; i++)
        {
            GetChild(i).NotifyParentChanged();
        }
    }
}
