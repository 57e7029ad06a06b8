namespace Quarnel.App.Framework.Utilities;

/// <summary>General helpers. This file holds those for scene objects and frames.</summary>
public static partial class Utility
{
    /// <summary>Shows or hides an object, if it exists and is not in that state already.</summary>
    public static void SetActiveEx(this SceneObject? obj, bool bActive)
    {
        if (obj.IsAlive() && obj.IsActive != bActive)
        {
            obj.SetActive(bActive);
        }
    }

    public static void SetChildrenActive(SceneObject root, bool active)
    {
        foreach (var child in root.Transform.Children.ToArray())
        {
            child.SceneObject.SetActiveEx(active);
        }
    }

    public static SceneObject? FindChild(SceneObject? p, string path) => p.IsAlive() ? p.Find(path) : null;

    public static SceneObject? FindChildSafe(SceneObject? p, string path) => FindChild(p, path);

    public static T? GetComponetInChild<T>(SceneObject? p, string path)
        where T : class => FindChild(p, path)?.GetComponent<T>();

    public static SceneObject? FindChildByName(SceneObject root, string childpath) => root.Find(childpath);

    public static SceneObject? FindChildByName(Component component, string childpath) =>
        FindChildByName(component.SceneObject, childpath);

    /// <summary>The greatest width and the greatest height among the sprites of an object's tree.</summary>
    public static Vector2 GetGameObjectSize(SceneObject obj) =>
        obj.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Aggregate(Vector2.Zero, (size, renderer) => Vector2.Max(size, renderer.Bounds.Size));

    /// <summary>The fixed steps that it takes to cover a time in seconds.</summary>
    public static int TimeToFrame(float time) => (int)MathF.Ceiling(time / Time.FixedDelta);

    public static float FrameToTime(int frame) => Time.FixedDelta * frame;
}
