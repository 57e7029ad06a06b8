namespace UGUI;

/// <summary>Helpers for forms and their elements.</summary>
public static partial class CUIUtility
{
    public const int c_defaultLayer = 0;
    public const int c_uiLayer = 5;

    /// <summary>The layer of a form's related scenes while it is shown.</summary>
    public const int c_UIBottomBg = 18;

    /// <summary>The layer of a form's related scenes while it is hidden.</summary>
    public const int c_hideLayer = 31;

    public static void SetGameObjectLayer(SceneObject? root, int layer)
    {
        if (root is null)
        {
            return;
        }

        root.Layer = layer;
        foreach (var child in root.Transform.Children)
        {
            SetGameObjectLayer(child.SceneObject, layer);
        }
    }

    /// <summary>The first component on the object or below it, depth first, active or not.</summary>
    public static T? GetComponentInChildren<T>(SceneObject? root)
        where T : class => root?.GetComponentInChildren<T>(includeInactive: true);

    /// <summary>The nearest form on the object or above it.</summary>
    public static CUIForm? GetFormScript(Transform? transform) =>
        transform?.SceneObject.GetComponentInParent<CUIForm>();

    /// <summary>Without a camera, world points are screen points.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint) =>
        RectangleUtility.WorldToScreen(worldPoint, camera);

    /// <summary>The point <paramref name="z"/> units in front of the camera.</summary>
    public static Vector3 ScreenToWorldPoint(Camera? camera, Vector2 screenPoint, float z) =>
        RectangleUtility.ScreenToWorld(screenPoint, camera) with { Z = z + (camera?.Transform.Position.Z ?? 0) };

    /// <summary>The smallest upright rectangle of the screen that holds an element, mirrored or turned.</summary>
    public static Rect ScreenBounds(Transform element, Camera? camera)
    {
        var world = element.Rect.Transformed(element.LocalToWorld);
        return Rect.FromCorners(
            WorldToScreenPoint(camera, world.Min.ToVector3()), WorldToScreenPoint(camera, world.Max.ToVector3()));
    }

    /// <summary>How much of the form the screen shows, in the form's own units.</summary>
    public static Vector2 GetViewSize(CUIForm form)
    {
        var reference = form.GetReferenceResolution();
        if (form.canvasScaler is not { ScaleMode: ScaleMode.ScaleWithScreenSize } scaler)
        {
            return reference;
        }

        var ratio = Screen.Size / reference;
        return Screen.Size / scaler.ScreenMatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => Maths.Lerp(ratio.X, ratio.Y, scaler.MatchWidthOrHeight),
        };
    }

    public static Vector2 GetScale(CUIForm form) => GetViewSize(form) / form.GetReferenceResolution();
}
