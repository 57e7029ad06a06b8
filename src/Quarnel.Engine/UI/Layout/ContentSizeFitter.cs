using Quarnel.Engine.Content;

namespace Quarnel.Engine.UI;

/// <summary>
/// Gives its object the size that its group, label or layout element prefers. It grows about the pivot.
/// </summary>
public sealed class ContentSizeFitter : LayoutComponent
{
    [Authored]
    public bool FitWidth { get; set => Change(ref field, value); }

    [Authored]
    public bool FitHeight { get; set => Change(ref field, value); }

    internal void Fit(int axis)
    {
        if (axis == 0 ? FitWidth : FitHeight)
        {
            Transform.Size = Transform.Size.WithElement(axis, Layout.SizeOf(Transform, axis).Preferred);
        }
    }

    protected override void OnRectangleChanged() => MarkDirty();
}
