using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Moves a large content rectangle behind a viewport. This file holds the geometry; ScrollView.Motion.cs holds
/// dragging, coasting and the wheel. A position that code gives the content is brought within the ends at once.
/// </summary>
public partial class ScrollView : Component
{
    /// <summary>
    /// Raised after a frame in which the content moved or changed size, with the normalised position.
    /// </summary>
    public readonly Signal<Vector2> OnValueChanged = new();

    private (Rect View, Rect Content) _reported;

    /// <summary>What moves: an object below the viewport.</summary>
    [Authored]
    public Transform Content { get; set; } = null!;

    /// <summary>The window onto the content, if not this object's own rectangle.</summary>
    [Authored]
    public Transform? Viewport { get; set; }

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    [Authored]
    public Scrollbar? HorizontalScrollbar
    {
        get;
        set => field = Rebind(field, value, OnHorizontalBarMoved);
    }

    [Authored]
    public Scrollbar? VerticalScrollbar
    {
        get;
        set => field = Rebind(field, value, OnVerticalBarMoved);
    }

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private Transform View => Viewport ?? Transform;

    /// <summary>The content in the viewport's space. Content smaller than the view is padded about its pivot.</summary>
    private Rect ContentBounds
    {
        get
        {
            // Not by way of the world: the whole view may be scaled to nothing, as in a popup that is springing in.
            var toView = Matrix3x2.Identity;
            for (var node = Content; node is not null && node != View; node = node.Parent)
            {
                toView *= node.LocalToParent;
            }

            var bounds = Content.Rect.Transformed(toView);
            var padding = Vector2.Max(Vector2.Zero, View.Size - bounds.Size);
            return new Rect(bounds.Min - (padding * Content.Pivot), bounds.Size + padding);
        }
    }

    protected override void OnAfterFrame()
    {
        if (!Content.IsAlive())
        {
            return;
        }

        Layout.Flush();
        Advance(Time.UnscaledDelta);
        var current = (View.Rect, ContentBounds);
        if (current != _reported)
        {
            _reported = current;
            UpdateBar(HorizontalScrollbar, 0);
            UpdateBar(VerticalScrollbar, 1);
            OnValueChanged.Raise(NormalizedPosition);
        }
    }

    private static Scrollbar? Rebind(Scrollbar? previous, Scrollbar? next, Action<float> handler)
    {
        previous?.OnValueChanged.Remove(handler);
        next?.OnValueChanged.Add(handler);
        return next;
    }

    private void OnHorizontalBarMoved(float value) => SetNormalized(0, value);

    private void OnVerticalBarMoved(float value) => SetNormalized(1, value);

    private void UpdateBar(Scrollbar? bar, int axis)
    {
        if (bar is not null)
        {
            var length = ContentBounds.Size[axis];
            bar.Size = length > 0 ? View.Size[axis] / length : 1;
            bar.SetWithoutNotify(GetNormalized(axis));
        }
    }

    /// <summary>The anchored positions of the content between which it covers the view.</summary>
    private (float Min, float Max) RangeOn(int axis)
    {
        var (bounds, position) = (ContentBounds, Content.AnchoredPosition[axis]);
        var max = position + View.Rect.Min[axis] - bounds.Min[axis];
        return (max - MathF.Max(0, bounds.Size[axis] - View.Size[axis]), max);
    }

    private float GetNormalized(int axis)
    {
        var (min, max) = RangeOn(axis);
        return max - min > 0.01f ? (max - Content.AnchoredPosition[axis]) / (max - min) : 0;
    }

    private void SetNormalized(int axis, float value)
    {
        Layout.Flush();
        var (min, max) = RangeOn(axis);
        _velocity[axis] = 0;
        _wheelTravel[axis] = 0;
        MoveContent(axis, float.Lerp(max, min, value));
    }
}
