/*
 * Keeps cells only for the items in and near the visible area. A changed setting, count or scroll
 * position recomputes the grid and marks it dirty; the next OnFrame then runs DoLayout, which
 * finds the range of items to show, parks the cells outside it and adds cells for the items that
 * came in. Parked cells wait on a stack and are handed to the owner's callback again. The range of
 * the last pass must match the cells in use, since an item inside it is taken to have one.
 */
namespace Quarnel.App.UI.Tables;

// Which items need a cell, and handing the cells out.
public partial class CUITableView
{
    private readonly List<CTableCell> m_useItemTrans = [];
    private readonly Stack<CTableCell> m_unUseItemTrans = new();
    /// <summary>
    /// The range of the last pass, without its end: 0 and 12 stand for items 0 to 11. Both start at
    /// 0, an empty range, so the first pass adds every cell it needs.
    /// </summary>
    private int m_lastMinIndex;
    private int m_lastMaxIndex;
    private bool m_needUpdateItem = true;
    private bool m_isDirty;
    private bool m_isDoLayouting;

    // The grid of the last pass. Cells that stay in range are moved only when it has changed.
    private (Vector2 First, Vector2 Pitch, Vector2 CellSize, int PerLine, Corner Corner, Axis Axis) _placedGrid;

    /// <summary>
    /// Fills a cell for an item. When <paramref name="cell"/> is null, the owner first makes an object under the table
    /// and stores a cell for it there. <paramref name="cellNum"/> is <see cref="cellsPerMainAxis"/>.
    /// </summary>
    public delegate void OnInitItem(ref CTableCell? cell, int index, int cellNum);

    public OnInitItem? onInitItem { get; set; }

    /// <summary>The cells in use, in no particular order.</summary>
    public List<CTableCell> GetItems() => m_useItemTrans;

    /// <summary>Takes a spare cell, if there is one.</summary>
    public CTableCell? GetCellItem(int idx, int cellNum) => m_unUseItemTrans.TryPop(out var cell) ? cell : null;

    protected override void OnFrame()
    {
        if (!m_isDirty || m_isDoLayouting)
        {
            return;
        }

        m_isDoLayouting = true;
        try
        {
            DoLayout();
        }
        finally
        {
            // Cleared even when the owner's callback throws, or no later frame would lay out
            // again.
            m_isDoLayouting = false;
        }
    }

    private void DoLayout()
    {
        DoCalculateLayout();
        if (Transform.Size[1 - ScrollAxis] == 0)
        {
            // With no width or height across the scroll direction nothing can be placed yet. The
            // layout stays dirty, so each frame tries again.
            return;
        }

        var (begin, end) = VisibleRange();
        // Parking comes first, so that the loop below can reuse those cells at once. When the
        // range goes from 0-12 to 3-15, cells 0 to 2 are parked and then serve items 12 to 14.
        ReviewCellsInUse(begin, end);
        for (var i = begin; i < end; i++)
        {
            if (i < m_lastMinIndex || i >= m_lastMaxIndex)
            {
                AddCell(i);
            }
        }

        (m_lastMinIndex, m_lastMaxIndex) = (begin, end);
        m_needUpdateItem = false;
        // Must come after DoCalculateLayout, which sets the flag itself.
        m_isDirty = false;
    }

    private (int Begin, int End) VisibleRange()
    {
        if (itemCount == 0)
        {
            // Without this, begin would come out as -1 and end as 0, and the owner would be asked
            // for item -1.
            return (0, 0);
        }

        var (lines, perLine) = FillsRows ? (m_numOfY, m_numOfX) : (m_numOfX, m_numOfY);
        var (first, last) = FillsRows ? VisibleRows() : VisibleColumns();
        (first, last) = (Math.Clamp(first, 0, lines), Math.Clamp(last, 0, lines));
        if (IsMirrored(ScrollAxis))
        {
            (first, last) = (lines - last, lines - first);
        }

        var begin = Math.Min(first * perLine, itemCount - 1);
        return (begin, Math.Clamp(last * perLine, begin + 1, itemCount));
    }

    private (int First, int Last) VisibleColumns()
    {
        var width = scrollRectTrans.Size.X;
        // With a content of 1600, a view of 500 and a position of 0.5, this is 550. A pitch of
        // 110, a margin of 100 and no offset then give columns 4 to 10.
        var scrolled = (m_contentSize.X - width) * ScrollView.HorizontalNormalizedPosition;
        return (
            (int)MathF.Floor((scrolled - m_CachaeSize - m_cellStartOffset.X) / Pitch.X),
            (int)MathF.Ceiling((width + scrolled + m_CachaeSize + m_cellStartOffset.X) / Pitch.X));
    }

    private (int First, int Last) VisibleRows()
    {
        var height = scrollRectTrans.Size.Y;
        // The vertical position is 1 at the top and 0 at the bottom, hence the reversal.
        var top = ((m_contentSize.Y - height) * (1 - ScrollView.VerticalNormalizedPosition)) - m_cellStartOffset.Y;
        var bottom = top + height;

        // Rounding may eat into the margin, but never into what is in sight.
        return (
            (int)MathF.Min(MathF.Round((top - m_CachaeSize) / Pitch.Y), MathF.Floor(top / Pitch.Y)),
            (int)MathF.Max(MathF.Round((bottom + m_CachaeSize) / Pitch.Y), MathF.Ceiling(bottom / Pitch.Y)));
    }

    private void ReviewCellsInUse(int begin, int end)
    {
        // The position of item 0 also shows a changed start offset and, in a mirrored table, a
        // changed number of lines.
        var grid = (PositionOf(0), Pitch, m_CellSize, cellsPerMainAxis, m_StartCorner, m_StartAxis);
        // Runs backwards because RemoveAt shifts the cells behind the removed one.
        for (var i = m_useItemTrans.Count - 1; i >= 0; i--)
        {
            var cell = m_useItemTrans[i];
            if (cell.index < begin || cell.index >= end)
            {
                m_unUseItemTrans.Push(cell);
                cell.Deactive();
                m_useItemTrans.RemoveAt(i);
                continue;
            }

            if (grid != _placedGrid)
            {
                Place(cell);
            }

            if (m_needUpdateItem)
            {
                onInitItem?.Invoke(ref cell, cell.index, cellsPerMainAxis);
            }
        }

        _placedGrid = grid;
    }

    private void AddCell(int index)
    {
        var cell = GetCellItem(index, cellsPerMainAxis);
        // A reused cell still carries its former index here, so the owner has to go by the index
        // argument.
        onInitItem?.Invoke(ref cell, index, cellsPerMainAxis);
        if (cell is not null)
        {
            cell.index = index;
            m_useItemTrans.Add(cell);
            Place(cell);
        }
    }

    private void Place(CTableCell cell)
    {
        var position = PositionOf(cell.index);
        SetChildAlongAxis(cell.trans, 0, position.X, m_CellSize.X);
        SetChildAlongAxis(cell.trans, 1, position.Y, m_CellSize.Y);
    }

    /// <summary>An item's distance from the content's left and top edges.</summary>
    private Vector2 PositionOf(int index)
    {
        // cellsPerMainAxis is 0 when an empty table has its number of lines fixed, and
        // ReviewCellsInUse asks for item 0 even then. With 3 to a row, item 8 is in row 2 at place
        // 2, which is column 0 when mirrored sideways.
        var (line, inLine) = Math.DivRem(index, Math.Max(1, cellsPerMainAxis));
        var (x, y) = FillsRows ? (inLine, line) : (line, inLine);
        var place = new Vector2(IsMirrored(0) ? m_numOfX - 1 - x : x, IsMirrored(1) ? m_numOfY - 1 - y : y);
        return m_cellStartOffset + (Pitch * place);
    }

    private bool IsMirrored(int axis) =>
        m_StartCorner == Corner.LowerRight || m_StartCorner == (axis == 0 ? Corner.UpperRight : Corner.LowerLeft);
}
