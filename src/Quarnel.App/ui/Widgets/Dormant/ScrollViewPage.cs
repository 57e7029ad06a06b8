namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>A row of pages, the children of the content, that always comes to rest on one of them.</summary>
public sealed class ScrollViewPage : ScrollView
{
    private const float LeastFlickStep = 0.1f;
    private const float FlickSeconds = 0.25f;
    private const float SnapShare = 0.35f;
    private const float SnapTolerance = 1e-5f;

    /// <summary>Whether one child of the content is a template rather than a page.</summary>
    public bool hasPrefabChild;

    private int m_index;
    private Vector2 m_scrollDelta;
    private float lastScrollTime;

    public ScrollViewPage()
    {
        Horizontal = true;
        Vertical = false;
    }

    public event Action<int>? onPageIndexChange;

    /// <summary>False while a drag holds the pages.</summary>
    public bool canAbsorb { get; private set; } = true;

    /// <summary>The normalised position that the view moves to.</summary>
    public float closestHorizontalNormalPosition { get; private set; }

    /// <summary>The current page. Setting it does not move the view: see <see cref="MoveToIndex"/>.</summary>
    public int Index
    {
        get => m_index;
        set
        {
            var index = Math.Max(0, Math.Min(value, GetCount() - 1));
            if (index != m_index)
            {
                m_index = index;
                onPageIndexChange?.Invoke(index);
            }
        }
    }

    public int GetCount() => Math.Max(0, Content.ChildCount - (hasPrefabChild ? 1 : 0));

    /// <summary>The normalised distance from one page to the next.</summary>
    public float CalcPerNormalPositionLength() => GetCount() switch
    {
        0 => 0,
        1 => 1,
        var count => 1f / (count - 1),
    };

    public void MoveToNext() => MoveToIndex(m_index + 1 < GetCount() ? m_index + 1 : 0);

    public void MoveToL() => MoveToIndex(m_index > 0 ? m_index - 1 : GetCount() - 1);

    public void MoveToIndex(int index)
    {
        Index = index;
        closestHorizontalNormalPosition = Maths.Clamp01(CalcPerNormalPositionLength() * m_index);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        if (IsActiveAndEnabled)
        {
            canAbsorb = false;
            m_scrollDelta = eventData.Delta;
            lastScrollTime = Time.Elapsed;
        }
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (canAbsorb)
        {
            return;
        }

        Velocity = Vector2.Zero;

        // The pointer has often stopped in the very frame of its release.
        var step = eventData.Delta.Length() < LeastFlickStep && Time.Elapsed - lastScrollTime < FlickSeconds
            ? m_scrollDelta
            : eventData.Delta;
        var isFlick = step.Length() > LeastFlickStep && DragStep.IsSideways(step);
        MoveToIndex(isFlick ? m_index - Math.Sign(step.X) : NearestPage());
        canAbsorb = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        canAbsorb = true;
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (!canAbsorb || !Content.IsAlive() || GetCount() == 0)
        {
            return;
        }

        var (position, target) = (HorizontalNormalizedPosition, closestHorizontalNormalPosition);
        if (Math.Abs(position - target) > SnapTolerance)
        {
            HorizontalNormalizedPosition = float.Lerp(position, target, SnapShare);
        }
    }

    // Halfway between two pages, the earlier one wins.
    private int NearestPage() => (int)MathF.Ceiling((HorizontalNormalizedPosition * (GetCount() - 1)) - 0.5f);
}
