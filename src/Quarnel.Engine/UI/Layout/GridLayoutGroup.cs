using Quarnel.Engine.Content;

namespace Quarnel.Engine.UI;

/// <summary>Places the children in equal cells, row by row from the top left.</summary>
public class GridLayoutGroup : LayoutGroup
{
    [Authored]
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    [Authored]
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>The number of columns; 0 takes as many as fit.</summary>
    [Authored]
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// Without a number of columns, the number of rows to spread the children over; 0 leaves it open.
    /// </summary>
    [Authored]
    public int Rows { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount
    {
        get
        {
            var wanted = Columns > 0 ? Columns
                : Rows > 0 ? (Items.Count + Rows - 1) / Rows
                : (int)((RoomOn(0) + Spacing.X + 0.001f) / Pitch.X);
            return Math.Max(1, Math.Min(wanted, Items.Count));
        }
    }

    public override void Arrange(int axis)
    {
        var (columns, start) = (ColumnCount, StartOffset(axis, LengthOn(axis)));
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = axis == 0 ? i % columns : i / columns;
            Layout.Place(Items[i], axis, start + (cell * Pitch[axis]), CellSize[axis]);
        }
    }

    protected override LayoutSize MeasureItems(int axis)
    {
        var length = LengthOn(axis);
        var canWrap = axis == 0 && Columns <= 0 && Rows <= 0;
        return new LayoutSize(canWrap ? MathF.Min(length, CellSize.X) : length, length, 0);
    }

    private float LengthOn(int axis)
    {
        var cells = axis == 0 ? ColumnCount : (Items.Count + ColumnCount - 1) / ColumnCount;
        return Items.Count == 0 ? 0 : (cells * Pitch[axis]) - Spacing[axis];
    }
}
