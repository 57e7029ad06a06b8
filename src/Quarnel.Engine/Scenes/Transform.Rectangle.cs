namespace Quarnel.Engine.Scenes;

// The anchors are two points of the parent's rectangle, as fractions of it. The rectangle is as large as the box
// between them plus the size delta, and its pivot lies at the anchored position from the matching point of that box.
public sealed partial class Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    /// <summary>The rectangle in this object's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The rectangle's real size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorBoxSize;
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorBoxSize => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * _anchorMin) + (AnchorBoxSize * _pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + ((max - min) * _pivot);
        SizeDelta = max - min;
    }

    /// <summary>Makes the rectangle cover its parent's, now and when that changes.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            UpdateRect();
        }
    }

    private void UpdateRect()
    {
        InvalidatePlacement();
        var size = AnchorBoxSize + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        InvalidateExtent();
        for (var i = 0; i < ChildCount; i++)
        {
            GetChild(i).UpdateRect();
        }

        SceneObject.Notify(Hook.RectangleChanged);
        Parent?.SceneObject.Notify(Hook.ChildResized);
    }
}
