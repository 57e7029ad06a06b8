/*
 * Gathers the children to lay out and routes each layout step, by axis, to a subclass. Measuring
 * axis 0 rebuilds the child list and empties the tracker, so it has to precede whatever reads that
 * list. The totals given to SetLayoutInputForAxis are what GetLayoutSize reports, and
 * SetChildAlongAxis places a child and records it. Changed properties, children or rectangles lead
 * to SetDirty, which marks the transform for another layout.
 */
using Quarnel.App.Framework.Pools;

namespace Quarnel.App.UI.Tables;

/// <summary>A base for layout groups: padding, alignment, answers to size queries and the placing of a child.</summary>
public abstract class CLayoutGroup : Component, ILayoutElement, ILayoutGroup
{
    [Authored]
    protected Padding m_Padding;

    [Authored]
    protected ChildAlignment m_ChildAlignment;

    private readonly List<Transform> m_RectChildren = [];
    private Vector2 m_TotalMinSize;
    private Vector2 m_TotalPreferredSize;
    private Vector2 m_TotalFlexibleSize;

    public Padding padding { get => m_Padding; set => SetProperty(ref m_Padding, value); }

    public ChildAlignment childAlignment { get => m_ChildAlignment; set => SetProperty(ref m_ChildAlignment, value); }

    public Transform rectTransform => Transform;

    /// <summary>The children that take part in the layout, as of the last horizontal input.</summary>
    public List<Transform> rectChildren => m_RectChildren;

    public virtual int LayoutPriority => 0;

    /// <summary>
    /// Looks only at the direct parent: a layout group further up does not count.
    /// </summary>
    public bool isRootLayoutGroup => Transform.Parent?.GetComponent<ILayoutGroup>() is null;

    /// <summary>The children whose anchors, position and size the group has set since its last layout input.</summary>
    protected HashSet<Transform> m_Tracker { get; } = [];

    public virtual LayoutSize GetLayoutSize(int axis) =>
        new(GetTotalMinSize(axis), GetTotalPreferredSize(axis), GetTotalFlexibleSize(axis));

    public float GetTotalMinSize(int axis) => m_TotalMinSize[axis];

    public float GetTotalPreferredSize(int axis) => m_TotalPreferredSize[axis];

    public float GetTotalFlexibleSize(int axis) => m_TotalFlexibleSize[axis];

    public void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        m_TotalMinSize = m_TotalMinSize.WithElement(axis, totalMin);
        m_TotalPreferredSize = m_TotalPreferredSize.WithElement(axis, totalPreferred);
        m_TotalFlexibleSize = m_TotalFlexibleSize.WithElement(axis, totalFlexible);
    }

    /// <summary>Where aligned content of a length starts, from the left (axis 0) or the top edge (axis 1).</summary>
    public float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        // With a size of 100, padding of 10 on both sides and content of 50, 30 is spare; a
        // fraction of 0.5 gives 10 + 15 = 25. Content that is too long makes the spare negative,
        // so any fraction above 0 starts it before the padding.
        var spare = Transform.Size[axis] - m_Padding.Total(axis) - requiredSpaceWithoutPadding;
        return m_Padding.Leading(axis) + (spare * m_ChildAlignment.FractionOn(axis));
    }

    public void SetChildAlongAxis(Transform? rect, int axis, float pos, float size)
    {
        if (rect.IsAlive())
        {
            m_Tracker.Add(rect);
            Layout.Place(rect, axis, pos, size);
        }
    }

    public virtual void SetDirty()
    {
        if (IsActiveAndEnabled)
        {
            Layout.MarkDirty(Transform);
        }
    }

    void ILayoutGroup.Measure(int axis)
    {
        if (axis == 0)
        {
            ComputeHorizontalInput();
        }
        else
        {
            ComputeVerticalInput();
        }
    }

    void ILayoutGroup.Arrange(int axis)
    {
        if (axis == 0)
        {
            SetHorizontalLayout();
        }
        else
        {
            SetVerticalLayout();
        }
    }

    /// <summary>
    /// An override has to call this before it reads rectChildren, or it works on the children of
    /// the previous pass.
    /// </summary>
    protected virtual void ComputeHorizontalInput()
    {
        m_RectChildren.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.IsActiveInHierarchy && TakesPart(child))
            {
                m_RectChildren.Add(child);
            }
        }

        m_Tracker.Clear();
    }

    protected abstract void ComputeVerticalInput();

    protected abstract void SetHorizontalLayout();

    protected abstract void SetVerticalLayout();

    protected virtual void SetProperty<T>(ref T currentValue, T newValue)
    {
        // Setting an equal value marks nothing dirty, which spares a needless layout.
        if (!EqualityComparer<T>.Default.Equals(currentValue, newValue))
        {
            currentValue = newValue;
            SetDirty();
        }
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable()
    {
        m_Tracker.Clear();
        // Bypasses SetDirty, whose check would drop the request once the group is no longer active
        // and enabled.
        Layout.MarkDirty(Transform);
    }

    protected override void OnRectangleChanged()
    {
        // A nested group does not mark itself when its rectangle changes, as happens when the
        // parent's group places it.
        if (isRootLayoutGroup)
        {
            SetDirty();
        }
    }

    protected override void OnChildrenChanged() => SetDirty();

    private static bool TakesPart(Transform child)
    {
        var ignorers = CListPool<ILayoutIgnorer>.Get();
        foreach (var component in child.SceneObject.Components)
        {
            if (component is ILayoutIgnorer ignorer)
            {
                ignorers.Add(ignorer);
            }
        }

        // One component that does not ignore the layout is enough to keep the child in, even
        // beside others that do. The answer is worked out before the list goes back to the pool.
        var takesPart = ignorers.Count == 0 || ignorers.Exists(ignorer => !ignorer.IgnoreLayout);
        CListPool<ILayoutIgnorer>.Release(ignorers);
        return takesPart;
    }
}
