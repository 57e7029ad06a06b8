/*
 * Answers layout queries with authored figures, which start at -1 so that a new element overrides
 * nothing. Setting one to a different value asks for a rebuild.
 */
using Quarnel.Engine.Content;

namespace Quarnel.Engine.UI;

/// <summary>Overrides the room that its object asks of a layout. A negative figure overrides nothing.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement, ILayoutIgnorer
{
    [Authored]
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    [Authored]
    public float MinWidth { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float MinHeight { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    [Authored]
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>
    /// Beats the 0 of a layout group on the same object, figure by figure: with only MinWidth set
    /// to 50, the group's preferred and flexible widths still hold.
    /// </summary>
    public int LayoutPriority => 1;

    public LayoutSize GetLayoutSize(int axis) => axis == 0
        ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
        : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);
}
