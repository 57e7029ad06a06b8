/*
 * Duplicates a scene object and everything below it in two passes that share one map from
 * originals to twins. The first pass walks the tree, builds objects and components and records
 * each pair. The second fills the components' authored members, looking every reference up in the
 * map. It has to wait for the first, because a component may refer to an object that comes later
 * in the tree.
 */
using System.Collections;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>
/// Copies a tree of scene objects with its authored members, and points references within it at the copy.
/// </summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<EngineObject, EngineObject> _copies = [];
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>The copy is in no scene yet, so none of its components has woken.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var root = copier.CopyObjects(original, parent: null);
        foreach (var (from, to) in copier._components)
        {
            copier.CopyMembers(from, to);
        }

        return root;
    }

    private SceneObject CopyObjects(SceneObject original, Transform? parent)
    {
        // Only the root, which has no parent here, is flagged as a prototype; LiveObjects reads
        // the flag from the root of an object's tree.
        var copy = new SceneObject(original.Name, isPrototype: parent is null)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.IsActive);
        copy.Transform.CopyPlacementFrom(original.Transform);
        if (parent is not null)
        {
            copy.Transform.Link(parent);
        }

        _copies[original] = copy;
        // A member may refer to the transform itself, so it needs an entry beside its object's.
        _copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            var twin = copy.AddComponent(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
        {
            CopyObjects(child.SceneObject, copy.Transform);
        }

        return copy;
    }

    /// <summary>
    /// Serves components and nested records alike. A signal is not replaced: the copy keeps its own
    /// and receives new bindings, aimed at the twins. The target is returned so that CopyValue can
    /// use the call as an expression.
    /// </summary>
    private object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
        {
            var value = member.Get(from);
            if (value is not SignalBase signal)
            {
                member.Set(to, CopyValue(value));
            }
            else if (signal.Bindings.Length > 0)
            {
                ((SignalBase)member.Get(to)!).Bindings =
                    [.. signal.Bindings.Select(binding => binding with { Target = Repoint(binding.Target) })];
            }
        }

        return to;
    }

    /// <summary>
    /// A value that no case recognises is handed over as it is, so original and copy share it if it
    /// is a reference type.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or IConvertible or Vector2 or Color => value,
        EngineObject target => Repoint(target),
        IList items => CopyItems(items),
        _ when AuthoredMember.IsRecord(value.GetType()) =>
            CopyMembers(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    private IList CopyItems(IList items)
    {
        // Starting from a shallow copy gives the right type and length, and each slot is then
        // overwritten. A list class needs a constructor that takes a collection, as List has. For
        // [A, X] with only A in the tree, the result is [twin of A, X].
        var copy = items is Array array
            ? (IList)array.Clone()
            : (IList)Activator.CreateInstance(items.GetType(), items)!;
        for (var i = 0; i < copy.Count; i++)
        {
            copy[i] = CopyValue(items[i]);
        }

        return copy;
    }

    /// <summary>
    /// A target outside the copied tree has no entry and comes back unchanged.
    /// </summary>
    private EngineObject Repoint(EngineObject target) => _copies.GetValueOrDefault(target, target);
}
