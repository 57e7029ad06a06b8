using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>The base of the components that place their active children.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutGroup, ILayoutElement
{
    private readonly LayoutSize[] _measured = new LayoutSize[2];

    [Authored]
    public Padding Padding { get; set => Change(ref field, value); }

    [Authored]
    public ChildAlignment ChildAlignment { get; set => Change(ref field, value); }

    public int LayoutPriority => 0;

    /// <summary>The children that take part, as of the running rebuild.</summary>
    protected List<Transform> Items { get; } = [];

    public LayoutSize GetLayoutSize(int axis) => _measured[axis];

    public void Measure(int axis)
    {
        if (axis == 0)
        {
            CollectItems();
        }

        var (min, preferred, flexible) = MeasureItems(axis);
        _measured[axis] = new LayoutSize(min + Padding.Total(axis), preferred + Padding.Total(axis), flexible);
    }

    public abstract void Arrange(int axis);

    /// <summary>The room that the items need, without the padding.</summary>
    protected abstract LayoutSize MeasureItems(int axis);

    /// <summary>The group's length inside the padding.</summary>
    protected float RoomOn(int axis) => Transform.Size[axis] - Padding.Total(axis);

    /// <summary>Where something of a given length starts, from the left or top edge, once it is aligned.</summary>
    protected float StartOffset(int axis, float length) =>
        Padding.Leading(axis) + ((RoomOn(axis) - length) * ChildAlignment.FractionOn(axis));

    protected override void OnRectangleChanged() => MarkDirty();

    protected override void OnChildrenChanged() => MarkDirty();

    protected override void OnChildResized() => MarkDirty();

    private void CollectItems()
    {
        Items.Clear();
        foreach (var child in Transform.Children)
        {
            var ignorer = child.GetComponent<ILayoutIgnorer>();
            var isIgnored = ignorer is { IgnoreLayout: true } and Component { Enabled: true };
            if (child.SceneObject.IsActive && !isIgnored)
            {
                Items.Add(child);
            }
        }
    }
}
