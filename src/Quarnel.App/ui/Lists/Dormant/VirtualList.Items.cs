namespace UGUI;

// Laying the items out, and giving objects to those in sight.
public abstract partial class VirtualList<TItem>
{
    private static readonly Vector2 NeverPassed = new(16777215);

    private int m_currentDraggedElementIndex = -1;
    private Vector2 m_contentLastAnchoredPosition = NeverPassed;

    /// <summary>The extent of the items themselves, before centring.</summary>
    public Vector2 m_contentSize { get; private set; }

    protected List<TItem> UsedItems { get; } = new(8);

    protected List<TItem> SpareItems { get; } = new(8);

    /// <summary>The place of every item; kept only when optimised.</summary>
    protected List<stRect> Rects { get; } = [];

    /// <summary>Where the first item lies, from the content's top left corner.</summary>
    protected abstract Vector2 FirstPosition { get; }

    /// <summary>Which of the spare items is reused next.</summary>
    protected abstract Index NextSpare { get; }

    public override void CustomUpdate()
    {
        if (m_isInitialized && myForm?.IsClosed() != true)
        {
            RunScrollPass();
        }
    }

    /// <summary>The object of an item; null out of range or, when optimised, out of sight.</summary>
    public TItem? GetElemenet(int index)
    {
        if (index < 0 || index >= Count)
        {
            return null;
        }

        return m_useOptimized ? FindUsed(index) : UsedItems.ElementAtOrDefault(index);
    }

    /// <summary>Keeps an item's object alive out of sight; -1 for none.</summary>
    public void SetCurrentDraggedElementIndex(int index) => m_currentDraggedElementIndex = index;

    public virtual void ProcessElements()
    {
        var (size, cursor, position) = (Vector2.Zero, FirstPosition, ScrollPosition);
        Rects.Clear();
        for (var i = 0; i < Count; i++)
        {
            var rect = LayoutElement(i, ref size, ref cursor);
            if (m_useOptimized)
            {
                Rects.Add(rect);
            }

            if (!m_useOptimized || MeetsArea(rect, position))
            {
                CreateElement(i, rect);
            }
        }

        m_contentSize = size;
        ResizeContent(size, false);
    }

    /// <summary>
    /// Gives an item the place at the cursor, grows the content size around it and moves the cursor on.
    /// </summary>
    protected stRect LayoutElement(int index, ref Vector2 contentSize, ref Vector2 cursor)
    {
        var size = SizeOf(index);
        var rect = new stRect((int)cursor.X, (int)cursor.Y, (int)size.X, (int)size.Y);
        contentSize = Vector2.Max(contentSize, new Vector2(rect.m_right, -rect.m_bottom));
        cursor = NextPosition(cursor, new Vector2(rect.m_width, rect.m_height));
        return rect;
    }

    protected TItem? CreateElement(int index, stRect rect)
    {
        var item = TakeSpare() ?? InstantiateItem();
        if (item is not null)
        {
            EnableItem(item, index, rect);
            UsedItems.Add(item);
        }

        RaiseInitElement(index, item);
        return item;
    }

    protected virtual void RunScrollPass()
    {
        if (m_useOptimized)
        {
            UpdateElementsScroll();
        }
    }

    private TItem? InstantiateItem()
    {
        if (ItemTemplate?.GetComponent<TItem>() is null)
        {
            return null;
        }

        var copy = ItemTemplate.Instantiate(Content);
        copy.Transform.ResetLocalPlacement();
        InitializeComponent(copy);
        return copy.GetComponent<TItem>();
    }

    protected abstract Vector2 SizeOf(int index);

    /// <summary>The top left corner of the item that follows one at a position.</summary>
    protected abstract Vector2 NextPosition(Vector2 position, Vector2 size);

    protected abstract void EnableItem(TItem item, int index, stRect rect);

    protected abstract void RaiseInitElement(int index, TItem? item);

    private TItem? TakeSpare()
    {
        if (SpareItems.Count == 0)
        {
            return null;
        }

        var item = SpareItems[NextSpare];
        SpareItems.RemoveAt(NextSpare.GetOffset(SpareItems.Count));
        return item;
    }

    private TItem? FindUsed(int index)
    {
        foreach (var item in UsedItems)
        {
            if (item.m_index == index)
            {
                return item;
            }
        }

        return null;
    }

    private void UpdateElementsScroll()
    {
        var position = ScrollPosition;
        if (position == m_contentLastAnchoredPosition)
        {
            return;
        }

        m_contentLastAnchoredPosition = position;
        for (var i = 0; i < UsedItems.Count; i++)
        {
            var item = UsedItems[i];
            if (!MeetsArea(item.m_rect, position) && item.m_indexInlist != m_currentDraggedElementIndex)
            {
                UsedItems.RemoveAt(i--);
                SpareItems.Add(item);
                item.Disable();
            }
        }

        for (var i = 0; i < Rects.Count; i++)
        {
            if (MeetsArea(Rects[i], position) && FindUsed(i) is null)
            {
                CreateElement(i, Rects[i]);
            }
        }
    }
}
