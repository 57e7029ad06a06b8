namespace UGUI;

/// <summary>A scrolling column or row of cells, each of which may have its own width and height.</summary>
public class CUIListView : VirtualList<CUIListCell>
{
    /// <summary>Its size is the visible area. The scroll view's rectangle when empty.</summary>
    public Transform? m_viewMask;

    /// <summary>Holds the cells. The scroll view's content when empty.</summary>
    public Transform? m_content;

    /// <summary>Its position is the scroll position. The content when empty.</summary>
    public Transform? m_pivot;

    public enUIListType m_listType;

    /// <summary>x lies between columns and y between rows.</summary>
    public Vector2 m_spacing;

    /// <summary>The first cell's coordinate along the scroll axis. As y points up, a top margin is negative.</summary>
    public float m_layoutOffset;

    /// <summary>
    /// Raised with the list, an index and the cell that now shows it: null when there is no template.
    /// </summary>
    public event Action<CUIListView, int, CUIListCell?>? onInitElement;

    public enum enUIListType
    {
        Vertical,
        Horizontal,
    }

    [Authored]
    public SceneObject? m_cellTemplate { get => ItemTemplate; private set => ItemTemplate = value; }

    [Authored]
    public int m_count { get => Count; private set => Count = value; }

    [Authored]
    public List<Vector2>? m_cellSizeList { get => Sizes; private set => Sizes = value; }

    public Vector2 m_cellDefaultSize => DefaultSize;

    public int m_selectedCellIndex => SelectedIndex;

    public int m_lastSelectedCellIndex => LastSelectedIndex;

    public IReadOnlyList<stRect> m_cellRectList => Rects;

    public IReadOnlyList<CUIListCell> m_usedCellList => UsedItems;

    /// <summary>A stack whose top is its last cell.</summary>
    public IReadOnlyList<CUIListCell> m_unUsedCellList => SpareItems;

    protected override bool ScrollsVertically => m_listType == enUIListType.Vertical;

    protected override Vector2 FirstPosition => (ScrollsVertically ? Vector2.UnitY : Vector2.UnitX) * m_layoutOffset;

    protected override Index NextSpare => ^1;

    protected override Transform? Scrolled => m_pivot ?? Content;

    public override void UnInitialize()
    {
        if (m_isInitialized)
        {
            m_viewMask = null;
            m_content = null;
            base.UnInitialize();
        }
    }

    /// <summary>Fills the list anew. With a list of sizes, its length is the count.</summary>
    public override void SetCount(int amount, List<Vector2>? sizes)
    {
        (Count, Sizes) = (sizes?.Count ?? Math.Max(amount, 0), sizes);
        if (!m_isInitialized)
        {
            return;
        }

        UsedItems.ForEach(cell => cell.Disable());
        SpareItems.AddRange(UsedItems);
        UsedItems.Clear();
        ProcessElements();
    }

    protected override Transform PrepareContent(ScrollView scrollView)
    {
        m_scrollAreaSize = (m_viewMask ?? scrollView.Transform).Size;
        return m_content ??= scrollView.Content;
    }

    protected override Vector2 SizeOf(int index) => Sizes?[index] ?? DefaultSize;

    protected override Vector2 NextPosition(Vector2 position, Vector2 size) =>
        position + ((size + m_spacing) * (ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX));

    protected override void EnableItem(CUIListCell item, int index, stRect rect) =>
        item.Enable(this, index, "cell", rect, IsSelectedIndex(index));

    protected override void RaiseInitElement(int index, CUIListCell? item) => onInitElement?.Invoke(this, index, item);
}
