using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>Cuts all below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component, IRaycastFilter
{
    [Authored]
    public float CornerRadius { get; set => VisibleChanges.Set(ref field, value); }

    bool IRaycastFilter.AllowsHit(Vector2 screenPoint, Camera? camera)
    {
        var rect = Transform.Rect;
        var point = RectangleUtility.ScreenToLocal(Transform, screenPoint, camera);
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var intoCorner = Vector2.Abs(point - rect.Center) - (rect.Size / 2) + new Vector2(radius);
        return rect.Contains(point) && (radius <= 0 || Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius);
    }
}
