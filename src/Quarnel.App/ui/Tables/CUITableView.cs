namespace Quarnel.App.UI.Tables;

/// <summary>
/// A grid of equal cells on the content of a scroll view, with objects only for the items in and near the visible
/// area. This file holds the settings and the grid's shape; CUITableView.Cells.cs hands the cells out.
/// </summary>
public partial class CUITableView : CLayoutGroup
{
    [Authored]
    protected ScrollView? m_ScrollView;

    [Authored]
    protected Corner m_StartCorner;

    [Authored]
    protected Axis m_StartAxis;

    [Authored]
    protected Vector2 m_CellSize = new(100);

    [Authored]
    protected Vector2 m_Spacing;

    [Authored]
    protected Constraint m_Constraint;

    [Authored]
    protected int m_ConstraintCount = 2;

    [Authored]
    protected int m_CachaeSize = 100;

    private ScrollView? _watchedView;
    private int m_itemCount;
    private Vector2 m_contentSize;
    private Vector2 m_cellStartOffset;

    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        /// <summary>Rows are filled first, and the content grows downwards.</summary>
        Horizontal,

        /// <summary>Columns are filled first, and the content grows sideways.</summary>
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    /// <summary>The scroll view whose content this is: the nearest above, unless one is set.</summary>
    public ScrollView ScrollView
    {
        get => m_ScrollView ??= SceneObject.GetComponentInParent<ScrollView>()
            ?? throw new ContentException($"\"{SceneObject.Path}\" lies in no scroll view.");
        set
        {
            SetProperty(ref m_ScrollView, value);
            WatchScrollView();
        }
    }

    public Corner startCorner { get => m_StartCorner; set => SetProperty(ref m_StartCorner, value); }

    public Axis startAxis { get => m_StartAxis; set => SetProperty(ref m_StartAxis, value); }

    /// <summary>A side of 0 or less becomes the viewport's.</summary>
    public Vector2 cellSize { get => m_CellSize; set => SetProperty(ref m_CellSize, value); }

    public Vector2 spacing { get => m_Spacing; set => SetProperty(ref m_Spacing, value); }

    public Constraint constraint { get => m_Constraint; set => SetProperty(ref m_Constraint, value); }

    public int constraintCount
    {
        get => m_ConstraintCount;
        set => SetProperty(ref m_ConstraintCount, Math.Max(1, value));
    }

    /// <summary>How far beyond each end of the visible area cells are kept.</summary>
    public int CachaeSize { get => m_CachaeSize; set => SetProperty(ref m_CachaeSize, Math.Max(0, value)); }

    public Func<int>? onCount { get; set; }

    public int itemCount => m_itemCount;

    /// <summary>The viewport.</summary>
    public Transform scrollRectTrans => ScrollView.Transform;

    public int m_numOfX { get; private set; }

    public int m_numOfY { get; private set; }

    /// <summary>The cells of a full row, or of a full column when columns are filled first.</summary>
    public int cellsPerMainAxis { get; private set; }

    /// <summary>The content's position at the last scroll.</summary>
    public Vector2 m_lastPosition { get; private set; } = new(-9999);

    private bool FillsRows => m_StartAxis == Axis.Horizontal;

    private int ScrollAxis => FillsRows ? 1 : 0;

    private Vector2 Pitch => m_CellSize + m_Spacing;

    public void SetItemCount(int count)
    {
        m_itemCount = Math.Max(0, count);
        UpdateItems();
    }

    /// <summary>Has the owner fill every cell again, in the next frame.</summary>
    public void UpdateItems()
    {
        m_needUpdateItem = true;
        UpdateLayout();
    }

    public void UpdateLayout() => DoCalculateLayout();

    /// <summary>Does nothing: the callback is not run.</summary>
    public void TriggerComplete(Action? callback) { }

    protected override void OnWake() => WatchScrollView();

    protected override void OnDestroy() => _watchedView?.OnValueChanged.Remove(OnScrolled);

    protected override void SetProperty<T>(ref T currentValue, T newValue)
    {
        base.SetProperty(ref currentValue, newValue);
        UpdateLayout();
    }

    // The table places its cells itself, so the layout system has nothing to do.
    protected override void ComputeHorizontalInput() => m_Tracker.Clear();

    protected override void ComputeVerticalInput() { }

    protected override void SetHorizontalLayout() { }

    protected override void SetVerticalLayout() { }

    private static int LinesFor(int items, int perLine) => perLine > 0 ? (int)Math.Ceiling((double)items / perLine) : 0;

    private void WatchScrollView()
    {
        _watchedView?.OnValueChanged.Remove(OnScrolled);
        _watchedView = ScrollView;
        _watchedView.OnValueChanged.Add(OnScrolled);
    }

    private void OnScrolled(Vector2 position)
    {
        m_lastPosition = Transform.AnchoredPosition;
        UpdateLayout();
    }

    private void DoCalculateLayout()
    {
        var view = scrollRectTrans.Size;
        m_CellSize = Vector2.ConditionalSelect(Vector2.GreaterThan(m_CellSize, Vector2.Zero), m_CellSize, view);
        cellsPerMainAxis = CellsAlong(1 - ScrollAxis, view);
        var (across, lines) = (Math.Min(cellsPerMainAxis, itemCount), LinesFor(itemCount, cellsPerMainAxis));
        (m_numOfX, m_numOfY) = FillsRows ? (across, lines) : (lines, across);

        var required = (Pitch * new Vector2(m_numOfX, m_numOfY)) - m_Spacing;
        var length = MathF.Max(view[ScrollAxis], required[ScrollAxis] + m_Padding.Total(ScrollAxis));
        m_contentSize = view.WithElement(ScrollAxis, length);
        Transform.Size = m_contentSize;
        SetLayoutInputForAxis(m_contentSize.X, m_contentSize.X, 1, 0);
        SetLayoutInputForAxis(m_contentSize.Y, m_contentSize.Y, 1, 1);
        m_cellStartOffset = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        m_isDirty = true;
    }

    private int CellsAlong(int axis, Vector2 view)
    {
        if (m_Constraint == Constraint.Flexible)
        {
            return Math.Max(1, (int)((view[axis] - m_Padding.Total(axis) + m_Spacing[axis] + 0.001f) / Pitch[axis]));
        }

        var count = Math.Max(1, m_ConstraintCount);
        var fixedAxis = m_Constraint == Constraint.FixedColumnCount ? 0 : 1;
        return axis == fixedAxis ? count : LinesFor(itemCount, count);
    }
}
