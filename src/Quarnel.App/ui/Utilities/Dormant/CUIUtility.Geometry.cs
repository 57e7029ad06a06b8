/*
 * Converts points between the world, the screen and the UI, and offers small helpers for numbers,
 * scales and object trees. The world conversions go through the screen: the main camera projects
 * the point, then the matching screen method brings it into the UI with the UI camera.
 */
using Quarnel.App.Framework.Utilities;

namespace UGUI;

// Points, placement and searches.
public static partial class CUIUtility
{
    public const int c_formBaseWidth = 960;
    public const int c_formBaseHeight = 640;
    public const float c_floatEqualPrecision = 0.001f;

    /// <summary>
    /// Only X and Y come from the screen point; Z is the canvas's own, so the result lies at its
    /// depth.
    /// </summary>
    public static Vector3 Screen_To_UGUI_WorldPoint(Camera? uiCamera, Vector2 screenPoint, Transform canvasRect) =>
        RectangleUtility.ScreenToWorld(screenPoint, uiCamera) with { Z = canvasRect.Position.Z };

    public static Vector2 Screen_To_UGUI_LocalPoint(Camera? uiCamera, Vector2 screenPoint, Transform rect) =>
        RectangleUtility.ScreenToLocal(rect, screenPoint, uiCamera);

    /// <summary>
    /// Without a main camera the point comes back unchanged, and the UI camera and canvas are not
    /// used.
    /// </summary>
    public static Vector3 World_To_UGUI_WorldPoint(
        Camera? mainCamera, Camera? uiCamera, Vector3 worldPoint, Transform canvasRect) => mainCamera is null
        ? worldPoint
        : Screen_To_UGUI_WorldPoint(uiCamera, mainCamera.WorldToScreenPoint(worldPoint), canvasRect);

    public static Vector2 World_To_UGUI_LocalPoint(
        Camera? mainCamera, Camera? uiCamera, Vector3 worldPoint, Transform rect) => mainCamera is null
        ? worldPoint.ToVector2()
        : Screen_To_UGUI_LocalPoint(uiCamera, mainCamera.WorldToScreenPoint(worldPoint), rect);

    /// <summary>
    /// Does not throw when min exceeds max, as Math.Clamp does: for 10 and 3, a value of 5 gives 10
    /// and a value of 12 gives 3.
    /// </summary>
    public static float ValueInRange(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    public static bool Approximately(float a, float b) => Math.Abs(a - b) < c_floatEqualPrecision;

    /// <summary>Makes the object's local scale its scale in the world, whatever its parents' scales are.</summary>
    public static void ResetUIScale(SceneObject target)
    {
        var transform = target.Transform;
        var (parent, scale) = (transform.Parent, transform.LocalScale);
        // Without a parent, local and world scale are the same. Under a parent of scale 2, a local
        // 0.5 is 1 in the world; it is set to 0.5 here, and reattaching turns the local scale into
        // 0.25.
        transform.SetParent(null, keepWorldPlacement: true);
        transform.LocalScale = scale;
        transform.SetParent(parent, keepWorldPlacement: true);
    }

    /// <summary>Appends one component for each object that has one, depth first.</summary>
    public static void GetComponentsInChildren<T>(SceneObject root, T[] components, ref int count)
        where T : class
    {
        if (root.GetComponent<T>() is { } component)
        {
            // The caller provides an array with enough room, and count is where writing starts. A
            // full array throws.
            components[count++] = component;
        }

        foreach (var child in root.Transform.Children)
        {
            GetComponentsInChildren(child.SceneObject, components, ref count);
        }
    }

    public static void ActiveChilds(SceneObject? root, bool active)
    {
        if (root is not null)
        {
            Utility.SetChildrenActive(root, active);
        }
    }
}
