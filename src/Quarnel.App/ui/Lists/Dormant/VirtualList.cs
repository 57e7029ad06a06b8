namespace UGUI;

/// <summary>
/// What <see cref="CUIList"/> and <see cref="CUIListView"/> share: a count of items on the content of a scroll view,
/// made from a template. This file holds set-up and selection.
/// </summary>
public abstract partial class VirtualList<TItem> : CUIComponent
    where TItem : VirtualListItem
{
    /// <summary>Looked up on and below the widget when empty, like the bar.</summary>
    public ScrollView? m_scrollRect;

    public Scrollbar? m_scrollBar;

    /// <summary>Whether only the items that meet the visible area get an object.</summary>
    public bool m_useOptimized;

    public bool m_autoCenteredElements;

    public bool m_autoCenteredBothSides;

    /// <summary>The seconds that it takes to bring an item into view.</summary>
    public float m_fSpeed = 0.2f;

    /// <summary>Raised with the content's new size.</summary>
    public event Action<Vector2>? onResizeContent;

    public Vector2 m_scrollAreaSize { get; protected set; }

    public Vector2 m_lastContentPosition { get; protected set; }

    protected int Count { get; set; }

    /// <summary>One size for each item, or null when all have the default size.</summary>
    protected List<Vector2>? Sizes { get; set; }

    protected SceneObject? ItemTemplate { get; set; }

    protected Vector2 DefaultSize { get; private set; }

    protected Transform? Content { get; private set; }

    protected int SelectedIndex { get; private set; } = -1;

    protected int LastSelectedIndex { get; private set; } = -1;

    protected abstract bool ScrollsVertically { get; }

    public override void Initialize(CUIForm? form)
    {
        if (m_isInitialized)
        {
            return;
        }

        m_customUpdateFlags |= enCustomUpdateFlag.eUpdate;
        base.Initialize(form);
        SelectedIndex = LastSelectedIndex = m_currentDraggedElementIndex = -1;
        m_contentLastAnchoredPosition = NeverPassed;
        m_scrollRect ??= GetComponentInChildren<ScrollView>(SceneObject)
            ?? throw new ContentException($"\"{SceneObject.Path}\" has no scroll view.");
        m_scrollBar ??= GetComponentInChildren<Scrollbar>(SceneObject);
        SetUpScrolling(m_scrollRect);

        Content = PrepareContent(m_scrollRect);
        Content.Pivot = Content.AnchorMin = Content.AnchorMax = Vector2.UnitY;
        m_lastContentPosition = ScrollPosition;
        SetPrefab(ItemTemplate);
        SetCount(Count, Sizes);
    }

    public override void UnInitialize()
    {
        if (!m_isInitialized)
        {
            return;
        }

        Tween.StopAll(this);
        UsedItems.Clear();
        SpareItems.Clear();
        Rects.Clear();
        Sizes = null;
        ItemTemplate = null;
        Content = null;
        m_scrollBar = null;
        m_scrollRect = null;
        base.UnInitialize();
    }

    /// <summary>Sets what items are made from. An object without the item widget is ignored.</summary>
    public virtual void SetPrefab(SceneObject? template)
    {
        if (template?.GetComponent<TItem>() is { } item)
        {
            item.Initialize(myForm);
            ItemTemplate = template;
            DefaultSize = item.m_defaultSize;
        }
    }

    public void SetCount(int amount) => SetCount(amount, null);

    /// <summary>Fills the list anew. Before the list is initialised, the count and sizes are only stored.</summary>
    public abstract void SetCount(int amount, List<Vector2>? sizes);

    public virtual void SelectElement(int index, bool isDispatchSelectedChangeEvent)
    {
        LastSelectedIndex = SelectedIndex;
        SelectedIndex = index;
        if (isDispatchSelectedChangeEvent)
        {
            SetBelongedList(m_belongedListScript, index);
        }

        if (index == LastSelectedIndex)
        {
            return;
        }

        GetLastSelectedElement()?.ChangeDisplay(false);
        if (GetSelectedElement() is { } selected)
        {
            selected.ChangeDisplay(true);
            selected.onSelected?.Invoke();
        }
    }

    public virtual bool IsSelectedIndex(int index) => index == SelectedIndex;

    public int GetSelectedIndex() => SelectedIndex;

    public int GetLastSelectedIndex() => LastSelectedIndex;

    public TItem? GetSelectedElement() => GetElemenet(SelectedIndex);

    public TItem? GetLastSelectedElement() => GetElemenet(LastSelectedIndex);

    public int GetElementAmount() => Count;

    public Vector2 GetEelementDefaultSize() => DefaultSize;

    /// <summary>Reads the size of the visible area, and gives the rectangle on which the items lie.</summary>
    protected abstract Transform PrepareContent(ScrollView scrollView);

    private void SetUpScrolling(ScrollView scrollView)
    {
        m_scrollBar?.Direction = ScrollsVertically ? TrackDirection.BottomToTop : TrackDirection.LeftToRight;
        scrollView.Vertical = ScrollsVertically;
        scrollView.Horizontal = !ScrollsVertically;
        scrollView.VerticalScrollbar = ScrollsVertically ? m_scrollBar : null;
        scrollView.HorizontalScrollbar = ScrollsVertically ? null : m_scrollBar;
    }
}
