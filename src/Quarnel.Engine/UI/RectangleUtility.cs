using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Converts between screen points and the rectangles of the UI. The camera is the canvas's
/// <see cref="Canvas.EventCamera"/>: null for an overlay, whose world points are screen points.
/// </summary>
public static class RectangleUtility
{
    public static Vector2 WorldToScreen(Vector3 world, Camera? camera) =>
        camera?.WorldToScreenPoint(world) ?? world.ToVector2();

    public static Vector3 ScreenToWorld(Vector2 screenPoint, Camera? camera) =>
        camera?.ScreenToWorldPoint(screenPoint) ?? screenPoint.ToVector3();

    public static Vector2 ScreenToLocal(Transform transform, Vector2 screenPoint, Camera? camera) =>
        transform.InverseTransformPoint(ScreenToWorld(screenPoint, camera)).ToVector2();

    public static bool Contains(Transform transform, Vector2 screenPoint, Camera? camera) =>
        transform.LocalToWorld.GetDeterminant() != 0
        && transform.Rect.Contains(ScreenToLocal(transform, screenPoint, camera));

    /// <summary>The event camera of the canvas that an object lies in.</summary>
    public static Camera? CameraOf(Transform transform) =>
        transform.SceneObject.GetComponentInParent<Canvas>()?.EventCamera;

    /// <summary>The upright box of screen pixels that an object's rectangle covers.</summary>
    public static Rect ScreenRect(Transform transform) =>
        transform.Rect.Transformed(transform.LocalToWorld * (CameraOf(transform)?.WorldToScreen ?? Matrix3x2.Identity));

    /// <summary>The box around an object's rectangle and the active ones below it, in another object's space.</summary>
    public static Rect RelativeBounds(Transform space, Transform target)
    {
        return Matrix3x2.Invert(space.LocalToWorld, out var worldToSpace) ? BoundsOf(target, worldToSpace) : default;
    }

    private static Rect BoundsOf(Transform transform, in Matrix3x2 worldToSpace)
    {
        var bounds = transform.Rect.Transformed(transform.LocalToWorld * worldToSpace);
        foreach (var child in transform.Children)
        {
            if (child.SceneObject.IsActive)
            {
                bounds = bounds.Union(BoundsOf(child, worldToSpace));
            }
        }

        return bounds;
    }
}
