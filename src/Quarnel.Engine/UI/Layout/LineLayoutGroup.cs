/*
 * Lays children out along the main axis and aligns each on its own across it. Measuring sums the
 * children's figures along the line and takes the largest across it. Arranging then moves each
 * child between its minimum and preferred length by one common fraction, and shares out any spare
 * room by flexible weight.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Places the children in one row or column. They keep their own sizes unless the group controls them.
/// </summary>
public abstract class LineLayoutGroup(int mainAxis) : LayoutGroup
{
    [Authored]
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the children get the widths that they ask for, as far as there is room.</summary>
    [Authored]
    public bool ControlWidth { get; set => Change(ref field, value); }

    [Authored]
    public bool ControlHeight { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether every child takes a share of the spare width: as size if that is controlled, else as margin.
    /// </summary>
    [Authored]
    public bool ExpandWidth { get; set => Change(ref field, value); }

    [Authored]
    public bool ExpandHeight { get; set => Change(ref field, value); }

    public override void Arrange(int axis)
    {
        if (axis == mainAxis)
        {
            ArrangeAlong(axis);
        }
        else
        {
            ArrangeAcross(axis);
        }
    }

    protected override LayoutSize MeasureItems(int axis)
    {
        var total = Vector3.Zero;
        foreach (var item in Items)
        {
            var (min, preferred, flexible) = SizeOf(item, axis);
            var size = new Vector3(min, preferred, flexible);
            total = axis == mainAxis ? total + size : Vector3.Max(total, size);
        }

        // Three items with a spacing of 10 add 20. The Max keeps an empty group from getting a
        // negative gap.
        var gaps = axis == mainAxis ? Spacing * Math.Max(0, Items.Count - 1) : 0;
        return new LayoutSize(total.X + gaps, total.Y + gaps, total.Z);
    }

    private bool Controls(int axis) => axis == 0 ? ControlWidth : ControlHeight;

    private LayoutSize SizeOf(Transform item, int axis)
    {
        // An uncontrolled item has its current size as both minimum and preferred, so a lack of
        // room never squeezes it.
        var size = Controls(axis) ? Layout.SizeOf(item, axis) : new LayoutSize(item.Size[axis], item.Size[axis], 0);
        var expands = axis == 0 ? ExpandWidth : ExpandHeight;
        // Expanding gives even an item without a weight of its own a share.
        return expands ? size with { Flexible = MathF.Max(1, size.Flexible) } : size;
    }

    private void ArrangeAlong(int axis)
    {
        var (total, length) = (GetLayoutSize(axis), Transform.Size[axis]);
        // With a minimum of 100, a preferred length of 200 and an actual one of 150, this is 0.5,
        // and each child's slot lies halfway between its own two figures.
        var comfort = Maths.InverseLerp(total.Min, total.Preferred, length);
        var spare = total.Flexible > 0 ? MathF.Max(0, length - total.Preferred) : 0;
        var used = float.Lerp(total.Min, total.Preferred, comfort) + spare;
        // The measured totals include the padding, which StartOffset adds itself, so it is taken
        // off here.
        var inset = StartOffset(axis, used - Padding.Total(axis));
        foreach (var item in Items)
        {
            var size = SizeOf(item, axis);
            // A spare 60 over weights 1 and 2 gives 20 and 40.
            var share = spare > 0 ? spare * size.Flexible / total.Flexible : 0;
            var slot = float.Lerp(size.Min, size.Preferred, comfort) + share;
            var itemLength = Controls(axis) ? slot : size.Preferred;
            // An uncontrolled item of 80 in a slot of 120 starts 20 in when centred.
            Layout.Place(item, axis, inset + ((slot - itemLength) * ChildAlignment.FractionOn(axis)), itemLength);
            inset += slot + Spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        foreach (var item in Items)
        {
            var size = SizeOf(item, axis);
            var fills = Controls(axis) && size.Flexible > 0;
            // The minimum wins over the room, so an item may overflow: in a room of 100, an
            // uncontrolled 120 stays 120, while a controlled item with minimum 40, preferred 120
            // and no weight gets 100.
            var length = MathF.Max(size.Min, fills ? RoomOn(axis) : MathF.Min(RoomOn(axis), size.Preferred));
            Layout.Place(item, axis, StartOffset(axis, length), length);
        }
    }
}
