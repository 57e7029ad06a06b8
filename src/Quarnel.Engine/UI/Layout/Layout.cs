using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>The way into automatic layout. What is marked dirty is rebuilt at the end of the frame.</summary>
public static class Layout
{
    private static LayoutQueue Queue => GameEngine.Current.LayoutQueue;

    /// <summary>Asks for a rebuild of the layout that an object takes part in, if any.</summary>
    public static void MarkDirty(Transform transform) => Queue.Add(transform);

    /// <summary>Stores a setting of a component, and asks for a rebuild if it has changed.</summary>
    internal static void Change<T>(Component owner, ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            VisibleChanges.Mark();
            if (owner.IsActiveAndEnabled)
            {
                MarkDirty(owner.Transform);
            }
        }
    }

    /// <summary>Rebuilds everything that is dirty now, for code that needs the sizes in this frame.</summary>
    public static void Flush() => Queue.Flush();

    /// <summary>What an object asks for. Where nothing on it has an opinion, its graphic or else 0 answers.</summary>
    public static LayoutSize SizeOf(Transform transform, int axis)
    {
        Opinion min = default, preferred = default, flexible = default;
        foreach (var component in transform.SceneObject.Components)
        {
            if (component.IsActiveAndEnabled && component is ILayoutElement element)
            {
                var size = element.GetLayoutSize(axis);
                min.Consider(size.Min, element.LayoutPriority);
                preferred.Consider(size.Preferred, element.LayoutPriority);
                flexible.Consider(size.Flexible, element.LayoutPriority);
            }
        }

        var wanted = preferred.Value ?? NaturalSize(transform, axis);
        return new LayoutSize(min.Value ?? 0, MathF.Max(min.Value ?? 0, wanted), flexible.Value ?? 0);
    }

    /// <summary>Puts a child at a distance from its parent's left or top edge, and gives it a length.</summary>
    public static void Place(Transform child, int axis, float inset, float length)
    {
        var (anchor, pivot) = (axis == 0 ? 0 : 1, child.Pivot[axis]);
        var position = axis == 0 ? inset + (length * pivot) : -inset - (length * (1 - pivot));
        child.AnchorMin = child.AnchorMin.WithElement(axis, anchor);
        child.AnchorMax = child.AnchorMax.WithElement(axis, anchor);
        child.SizeDelta = child.SizeDelta.WithElement(axis, length);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, position);
    }

    /// <summary>The share of the spare room that lies before the children: 0, a half or 1.</summary>
    public static float FractionOn(this ChildAlignment alignment, int axis) =>
        (axis == 0 ? (int)alignment % 3 : (int)alignment / 3) * 0.5f;

    private static float NaturalSize(Transform transform, int axis) =>
        transform.GetComponent<Graphic>() is not { Enabled: true } graphic ? 0
        : axis == 0 ? graphic.PreferredWidth : graphic.PreferredHeight;

    private struct Opinion
    {
        private int _priority;

        public float? Value { get; private set; }

        public void Consider(float value, int priority)
        {
            if (value >= 0 && (Value is null || priority > _priority || (priority == _priority && value > Value)))
            {
                (Value, _priority) = (value, priority);
            }
        }
    }
}
