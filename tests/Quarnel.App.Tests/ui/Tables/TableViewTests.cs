/*
 * Drives CUITableView inside a scroll view built by hand and checks the grid's shape, the reuse of
 * cells and where they end up. The constructor wires up the view, the table and the callback that
 * creates cells. Each test then changes settings, calls Show to set the count and run the layout,
 * and reads places through PlaceOf.
 */
using Quarnel.App.UI.Tables;
using static Quarnel.App.UI.Tables.CUITableView;

namespace Quarnel.App.Tests.UI.Tables;

// The viewport is 350 x 500, and a cell 100 x 100.
public sealed class TableViewTests : IDisposable
{
    private readonly TestApp _app = TestApp.StartEmpty();
    private readonly List<int> _filled = [];
    private readonly CUITableView _table;

    public TableViewTests()
    {
        var view = new SceneObject("View").AddComponent<ScrollView>();
        view.Transform.SizeDelta = new Vector2(350, 500);
        view.Horizontal = true;
        view.Content = new SceneObject("Table", view.Transform).Transform;
        view.Content.AnchorMin = view.Content.AnchorMax = view.Content.Pivot = Vector2.UnitY;
        _table = view.Content.SceneObject.AddComponent<CUITableView>();
        // The table passes null when it has no spare cell to offer, and only then is an object
        // made. Each call is logged, so _filled shows the order of fills and any needless refill.
        _table.onInitItem += (ref CTableCell? cell, int index, int _) =>
        {
            cell ??= new CTableCell(index, new SceneObject("Cell", _table.rectTransform).Transform);
            _filled.Add(index);
        };
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With seven items, 350 / 100 gives three columns, and filling downwards 500 / 100 gives five
    /// rows. The start corner mirrors the places: from the lower right, item 0 is at 200,200 and
    /// item 1 to its left at 100,200.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, Constraint.Flexible, Corner.UpperLeft, "3x3, item 1 at 100,0")]
    [InlineData(Axis.Horizontal, Constraint.Flexible, Corner.LowerRight, "3x3, item 1 at 100,200")]
    [InlineData(Axis.Horizontal, Constraint.FixedColumnCount, Corner.UpperRight, "2x4, item 1 at 0,0")]
    [InlineData(Axis.Horizontal, Constraint.FixedRowCount, Corner.LowerLeft, "4x2, item 1 at 100,100")]
    [InlineData(Axis.Vertical, Constraint.Flexible, Corner.UpperLeft, "2x5, item 1 at 0,100")]
    public void The_grid_takes_its_shape_from_the_settings(Axis axis, Constraint limit, Corner corner, string expected)
    {
        (_table.startAxis, _table.constraint, _table.startCorner) = (axis, limit, corner);

        Show(7);

        Assert.Equal(expected, $"{_table.m_numOfX}x{_table.m_numOfY}, item 1 at {PlaceOf(1)}");
    }

    /// <summary>
    /// 18 cells are six rows of three, and 25 are five columns of five, however long the table is.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 100, 18)]
    [InlineData(Axis.Horizontal, 100_000, 18)]
    [InlineData(Axis.Vertical, 100_000, 25)]
    public void Only_the_cells_near_the_viewport_exist(Axis axis, int count, int cells)
    {
        _table.startAxis = axis;
        Show(count);

        _table.ScrollView.NormalizedPosition = Vector2.UnitX;
        _app.Step(2);

        Assert.Equal(cells, _table.rectTransform.ChildCount);
        Assert.Equal(count - 1, _table.GetItems().Max(cell => cell.index));
    }

    [Fact]
    public void Kept_cells_are_refilled_only_on_request_and_spare_ones_are_parked()
    {
        Show(3);
        _table.UpdateLayout();
        _app.Step();
        Assert.Equal([0, 1, 2], _filled);

        Show(2);
        // A new count refills the kept cells, here 1 before 0, whereas UpdateLayout above filled
        // none.
        Assert.Equal([0, 1, 2, 1, 0], _filled);

        Show(0);
        Assert.Equal((0, 0, 0), (_table.m_numOfX, _table.m_numOfY, _table.GetItems().Count));
        Assert.Equal(new Vector2(10000), _table.GetCellItem(0, 3)!.trans.AnchoredPosition);
    }

    [Fact]
    public void A_table_that_starts_at_the_bottom_shows_its_last_items_at_the_top()
    {
        _table.startCorner = Corner.LowerLeft;

        Show(300);

        // With three columns, item 299 is the third in row 99 counted from the bottom, which is
        // the top row.
        Assert.Equal("200,0", PlaceOf(299));
    }

    [Fact]
    public void Kept_cells_move_when_the_grid_changes_under_them()
    {
        (_table.padding, _table.childAlignment) = (new Padding(10, 20, 0, 0), ChildAlignment.UpperCenter);
        Show(1);
        // Centring uses what the left padding leaves: 10 + (350 - 10 - 100) / 2 = 130. A second
        // cell moves the first to 10 + (350 - 10 - 200) / 2 = 80.
        Assert.Equal("130,20", PlaceOf(0));

        Show(2);

        Assert.Equal(("80,20", "180,20"), (PlaceOf(0), PlaceOf(1)));
    }

    [Fact]
    public void A_tall_row_that_is_partly_in_sight_has_a_cell()
    {
        _table.cellSize = new Vector2(0, 450);

        Show(5);

        Assert.Equal("0,450", PlaceOf(1));
    }

    private void Show(int count)
    {
        _table.SetItemCount(count);
        _app.Step(2);
    }

    private string PlaceOf(int index)
    {
        // Single also fails the test when the item has no cell or more than one.
        var cell = _table.GetItems().Single(cell => cell.index == index).trans;
        // Subtracting from 0 turns the y axis downwards without printing "-0" for a cell at the
        // top.
        return $"{cell.OffsetMin.X},{0 - cell.OffsetMax.Y}";
    }
}
