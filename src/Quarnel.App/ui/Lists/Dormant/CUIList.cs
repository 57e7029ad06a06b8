namespace UGUI;

/// <summary>A scrolling column, row or grid of items. A controller fills each in <see cref="onInitElement"/>.</summary>
public class CUIList : VirtualList<CUIListElement>
{
    public enUIListType m_listType;

    /// <summary>x lies between columns and y between rows.</summary>
    public Vector2 m_elementSpacing;

    /// <summary>The first item's coordinate along the scroll axis. As y points up, a top margin is negative.</summary>
    public float m_elementLayoutOffset;

    /// <summary>Shown while the list is empty.</summary>
    public SceneObject? m_ZeroTipsObj;

    public bool m_scrollDispathEvent;
    public bool m_isDisableScrollRect;
    public bool m_alwaysDispatchSelectedChangeEvent;
    public string? rootName;

    /// <summary>What <see cref="DestryGmaeobje"/> destroys.</summary>
    public SceneObject? needDestroyGame;

    /// <summary>
    /// Raised with the list, an index and the item that now shows it: null when there is no template.
    /// </summary>
    public event Action<CUIList, int, CUIListElement?>? onInitElement;

    [Authored]
    public SceneObject? m_elementTemplate { get => ItemTemplate; private set => ItemTemplate = value; }

    [Authored]
    public int m_elementAmount { get => Count; private set => Count = value; }

    [Authored]
    public List<Vector2>? m_elementsSize { get => Sizes; private set => Sizes = value; }

    public string? m_elementName { get; private set; }

    public SceneObject? m_content => Content?.SceneObject;

    public Transform? m_contentRectTransform => Content;

    public Vector2 m_elementDefaultSize => DefaultSize;

    public int m_selectedElementIndex => SelectedIndex;

    public int m_lastSelectedElementIndex => LastSelectedIndex;

    public IReadOnlyList<stRect> m_elementsRect => Rects;

    public IReadOnlyList<CUIListElement> m_usedElementList => UsedItems;

    public IReadOnlyList<CUIListElement> m_unUsedElementList => SpareItems;

    protected override bool ScrollsVertically => m_listType is enUIListType.Vertical or enUIListType.VerticalGrid;

    protected override Vector2 FirstPosition =>
        (ScrollsVertically ? Vector2.UnitY : Vector2.UnitX) * m_elementLayoutOffset;

    protected override Index NextSpare => 0;

    public override void UnInitialize()
    {
        if (m_isInitialized)
        {
            m_ZeroTipsObj = null;
            m_elementName = null;
            base.UnInitialize();
        }
    }

    public override void SetPrefab(SceneObject? template)
    {
        base.SetPrefab(template);
        m_elementName = ItemTemplate?.Name;
    }

    /// <summary>Fills the list anew. A call whose sizes do not match its amount is ignored.</summary>
    public override void SetCount(int amount, List<Vector2>? sizes)
    {
        var count = Math.Max(amount, 0);
        if (sizes is not null && sizes.Count != count)
        {
            return;
        }

        (Count, Sizes) = (count, sizes);
        if (!m_isInitialized)
        {
            return;
        }

        // Hiding only what is left over keeps the reused items from flashing off and on.
        SpareItems.AddRange(UsedItems);
        UsedItems.Clear();
        ProcessElements();
        SpareItems.ForEach(item => item.Disable());
        m_ZeroTipsObj?.SetActive(count == 0);
    }

    /// <summary>Reads the size of the visible area again.</summary>
    public void RefreshContentSize() => m_scrollAreaSize = m_scrollRect?.Transform.Size ?? m_scrollAreaSize;

    public Vector2 GetContentSize() => m_contentSize;

    public Vector2 GetScrollAreaSize() => m_scrollAreaSize;

    /// <summary>It follows the scrolling only while <see cref="m_scrollDispathEvent"/> is set.</summary>
    public Vector2 GetContentPosition() => m_lastContentPosition;

    public void DestryGmaeobje() => needDestroyGame?.Destroy();

    protected void DetectScroll() => m_lastContentPosition = ScrollPosition;

    protected override void RunScrollPass()
    {
        base.RunScrollPass();
        if (m_scrollDispathEvent && !m_isDisableScrollRect)
        {
            DetectScroll();
        }
    }

    protected override Transform PrepareContent(ScrollView scrollView)
    {
        RefreshContentSize();
        scrollView.Content.AnchoredPosition = Vector2.Zero;
        scrollView.Content.LocalRotation = 0;
        scrollView.Content.LocalScale = Vector3.One;
        return scrollView.Content;
    }

    protected override Vector2 SizeOf(int index) => m_listType switch
    {
        enUIListType.Vertical when Sizes is not null => DefaultSize with { Y = Sizes[index].Y },
        enUIListType.Horizontal when Sizes is not null => DefaultSize with { X = Sizes[index].X },
        _ => DefaultSize,
    };

    protected override Vector2 NextPosition(Vector2 position, Vector2 size)
    {
        var right = position.X + m_elementSpacing.X + size.X;
        var below = position.Y - m_elementSpacing.Y - size.Y;
        return m_listType switch
        {
            enUIListType.VerticalGrid when right + size.X > m_scrollAreaSize.X => new Vector2(0, below),
            enUIListType.HorizontalGrid when size.Y - below > m_scrollAreaSize.Y => new Vector2(right, 0),
            enUIListType.Horizontal or enUIListType.VerticalGrid => position with { X = right },
            _ => position with { Y = below },
        };
    }

    protected override Vector2 Centre(ref Vector2 size)
    {
        if (m_listType is enUIListType.Vertical or enUIListType.Horizontal)
        {
            return base.Centre(ref size);
        }

        // A grid is centred across the scroll axis as if its first line were full.
        var axis = ScrollsVertically ? 0 : 1;
        var (spare, pitch) = (m_scrollAreaSize[axis] - size[axis], m_elementSpacing[axis] + DefaultSize[axis]);
        if (spare <= 0)
        {
            return Vector2.Zero;
        }

        size[axis] += pitch > 0 ? MathF.Floor(spare / pitch) * pitch : 0;
        return CentringOffset(size).WithElement(1 - axis, 0);
    }

    protected override Vector2 FinalContentSize(Vector2 size) => Vector2.Max(size, m_scrollAreaSize);

    protected override void EnableItem(CUIListElement item, int index, stRect rect) =>
        item.Enable(this, index, m_elementName ?? "", rect, IsSelectedIndex(index));

    protected override void RaiseInitElement(int index, CUIListElement? item) =>
        onInitElement?.Invoke(this, index, item);
}
