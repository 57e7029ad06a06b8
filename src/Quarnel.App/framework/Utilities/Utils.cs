namespace Quarnel.App.Framework.Utilities;

/// <summary>Helpers for components, transforms and ranges.</summary>
public static class Utils
{
    public static T AddMissingComponent<T>(this SceneObject go)
        where T : Component => go.GetOrAddComponent<T>();

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float RangeToRange(
        float value, float orignalMin, float orignalMax, float targetMin, float targetMax) =>
        ((value - orignalMin) * ((targetMax - targetMin) / (orignalMax - orignalMin))) + targetMin;

    public static void ResetRectTransform(Transform rectTransform)
    {
        rectTransform.ResetLocalPlacement();
        rectTransform.AnchoredPosition = Vector2.Zero;
    }

    public static void ResetTransform(Transform transform) => transform.ResetLocalPlacement();

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void ClearAllChild(Transform transform)
    {
        foreach (var child in transform.Children)
        {
            child.SceneObject.Destroy();
        }
    }
}
