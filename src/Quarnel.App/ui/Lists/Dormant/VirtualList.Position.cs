namespace UGUI;

// The visible area, and moving the content behind it.
public abstract partial class VirtualList<TItem>
{
    /// <summary>The rectangle whose anchored position is the scroll position.</summary>
    protected virtual Transform? Scrolled => Content;

    protected Vector2 ScrollPosition
    {
        get => Scrolled?.AnchoredPosition ?? Vector2.Zero;
        private set => Scrolled?.AnchoredPosition = value;
    }

    public bool IsNeedScroll() => m_contentSize.X > m_scrollAreaSize.X || m_contentSize.Y > m_scrollAreaSize.Y;

    public bool IsElementInScrollArea(int index) => RectOf(index) is { } rect && MeetsArea(rect, ScrollPosition);

    /// <summary>The last item in sight, or -1.</summary>
    public int GetMaxIndexInScrollArea() => UsedItems
        .Where(item => MeetsArea(item.m_rect, ScrollPosition))
        .Select(item => item.m_index)
        .DefaultIfEmpty(-1)
        .Max();

    public void ResetContentPosition()
    {
        Tween.StopAll(this);
        ScrollPosition = Vector2.Zero;
    }

    /// <summary>Shifts the content, but not past its ends.</summary>
    public void MoveContent(Vector2 offset)
    {
        if (Content is null)
        {
            return;
        }

        var position = Content.AnchoredPosition + offset;
        var slack = Vector2.Max(Vector2.Zero, Content.Size - m_scrollAreaSize);
        ScrollPosition = new Vector2(
            offset.X == 0 ? position.X : Math.Clamp(position.X, -slack.X, 0),
            offset.Y == 0 ? position.Y : Math.Clamp(position.Y, 0, slack.Y));
    }

    /// <summary>Scrolls just far enough to show the whole of an item.</summary>
    public void MoveElementInScrollArea(int index, bool moveImmediately)
    {
        if (RectOf(index) is not { } rect || Content is not { } content)
        {
            return;
        }

        var (left, top) = (ScrollPosition.X + rect.m_left, ScrollPosition.Y + rect.m_top);
        var target = ScrollPosition + new Vector2(
            left < 0 ? -left : MathF.Min(0, m_scrollAreaSize.X - left - rect.m_width),
            top > 0 ? -top : MathF.Max(0, rect.m_height - top - m_scrollAreaSize.Y));
        if (moveImmediately)
        {
            ScrollPosition = target;
            return;
        }

        var start = content.AnchoredPosition;
        Tween.Value(this, 0, 1, m_fSpeed, share => content.AnchoredPosition = Vector2.Lerp(start, target, share))
            .OnComplete(() => ScrollPosition = target);
    }

    public virtual void ResizeContent(Vector2 size, bool resetPosition)
    {
        var centring = m_autoCenteredElements ? Centre(ref size) : Vector2.Zero;
        size = FinalContentSize(size);
        Content?.SizeDelta = size;
        var position = resetPosition ? Vector2.Zero : ScrollPosition;
        ScrollPosition = Vector2.ConditionalSelect(Vector2.IsZero(centring), position, centring);
        if (m_autoCenteredElements && m_scrollRect is not null)
        {
            // Centred items have nowhere to scroll, and a live scroll view would pull them back to its edge.
            m_scrollRect.Vertical = ScrollsVertically && centring.Y == 0;
            m_scrollRect.Horizontal = !ScrollsVertically && centring.X == 0;
        }

        onResizeContent?.Invoke(size);
    }

    /// <summary>The content position that centres items of a size; 0 on an axis that is left alone.</summary>
    protected virtual Vector2 Centre(ref Vector2 size)
    {
        var axis = ScrollsVertically ? 1 : 0;
        if (size[axis] >= m_scrollAreaSize[axis])
        {
            return Vector2.Zero;
        }

        var offset = CentringOffset(size);
        return m_autoCenteredBothSides ? offset : offset.WithElement(1 - axis, 0);
    }

    protected Vector2 CentringOffset(Vector2 size) => (m_scrollAreaSize - size) * new Vector2(0.5f, -0.5f);

    protected virtual Vector2 FinalContentSize(Vector2 size) => size;

    private stRect? RectOf(int index)
    {
        if (!m_useOptimized)
        {
            return GetElemenet(index)?.m_rect;
        }

        return index >= 0 && index < Rects.Count ? Rects[index] : null;
    }

    /// <summary>Edges that touch count.</summary>
    private bool MeetsArea(stRect rect, Vector2 position) =>
        position.X + rect.m_right >= 0 && position.X + rect.m_left <= m_scrollAreaSize.X
        && position.Y + rect.m_bottom <= 0 && position.Y + rect.m_top >= -m_scrollAreaSize.Y;
}
