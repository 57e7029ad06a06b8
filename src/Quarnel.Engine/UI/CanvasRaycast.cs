/*
 * Collects the graphics of one canvas that take a screen point. Collect checks the canvas and the
 * groups above it, then Visit recurses from the last child to the first and adds an object's own
 * graphics after those of its children, which are drawn over it. Admits ends a branch at a filter
 * that refuses the point, or at a nested canvas that is disabled or overrides sorting.
 */
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>One walk that finds the graphics of a canvas under a screen point, in reverse drawing order.</summary>
internal readonly struct CanvasRaycast(Canvas canvas, Camera? camera, Vector2 screenPoint, List<Graphic> hits)
{
    private readonly Vector3 _worldPoint = RectangleUtility.ScreenToWorld(screenPoint, camera);

    public static void Collect(Canvas canvas, Vector2 screenPoint, List<Graphic> hits)
    {
        var camera = canvas.EventCamera;
        // Visit starts at the canvas itself, so groups above it have to be asked here.
        if (canvas.IsShown && CanvasGroup.AllowsRaycasts(canvas.Transform.Parent)
            && (camera?.PixelRect.Contains(screenPoint) ?? true))
        {
            new CanvasRaycast(canvas, camera, screenPoint, hits).Visit(canvas.Transform);
        }
    }

    private void Visit(Transform transform)
    {
        var point = transform.InverseTransformPoint(_worldPoint).ToVector2();
        // A transform scaled to zero has no inverse, so the point computed for it means nothing
        // and its branch is dropped.
        if (!transform.Extent.Contains(point) || transform.LocalToWorld.GetDeterminant() == 0 || !Admits(transform))
        {
            return;
        }

        var children = transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].SceneObject.IsActive)
            {
                Visit(children[i]);
            }
        }

        foreach (var component in transform.SceneObject.Components)
        {
            // The Extent test only lets the branch be searched; a graphic is hit only inside its
            // object's own Rect.
            if (component is Graphic { Enabled: true, RaycastTarget: true } graphic && transform.Rect.Contains(point))
            {
                hits.Add(graphic);
            }
        }
    }

    private bool Admits(Transform transform)
    {
        foreach (var component in transform.SceneObject.Components)
        {
            if ((component is Canvas nested && nested != canvas && (nested.OverrideSorting || !nested.Enabled))
                || (component is IRaycastFilter filter && component.Enabled && !filter.AllowsHit(screenPoint, camera)))
            {
                return false;
            }
        }

        return true;
    }
}
