/*
 * Draws one canvas's tree through a painter, parents before children and siblings in order. Draw
 * works out the starting scale and opacity, then Visit and VisitChildren recurse, passing the
 * opacity down as an argument while view and clip stay in the shared painter. Nested canvases that
 * override sorting or are disabled end their branch.
 */
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using SkiaSharp;

namespace Quarnel.Engine.UI;

/// <summary>One walk that draws a canvas's tree.</summary>
internal readonly struct CanvasDrawing(Canvas canvas, Painter painter, float restScale)
{
    private const float Invisible = 0.002f;

    public static void Draw(Canvas canvas, Painter painter)
    {
        var restScale = Painter.ScaleOf(canvas.RootCanvas.Transform.LocalToWorld * painter.View);
        // Starts at the parent, because Visit multiplies in the group on the canvas itself;
        // counting it here too would turn an alpha of 0.5 into 0.25.
        var opacity = CanvasGroup.AlphaOf(canvas.Transform.Parent);
        new CanvasDrawing(canvas, painter, restScale).Visit(canvas.Transform, opacity);
    }

    private void Visit(Transform transform, float opacity)
    {
        Mask? mask = null;
        var components = transform.SceneObject.Components;
        // A pass of its own before any drawing, so that a group also fades graphics that precede
        // it in the component list.
        foreach (var component in components)
        {
            switch (component)
            {
                // The walk's own canvas is exempt, or one that overrides sorting would draw
                // nothing.
                case Canvas nested when nested != canvas && (nested.OverrideSorting || !nested.Enabled):
                    return;
                case CanvasGroup { Enabled: true } group:
                    opacity *= Maths.Clamp01(group.Alpha);
                    break;
                case Mask { Enabled: true } own:
                    mask = own;
                    break;
            }
        }

        // Each group's factor is at most 1, so nothing below can become visible again: two groups
        // at 0.04 give 0.0016 and end the branch.
        if (opacity < Invisible)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is Graphic or ParticleSystem { ParticleCount: > 0, SortsItself: false } && component.Enabled)
            {
                DrawElement(component, opacity);
            }
        }

        if (mask is null)
        {
            VisitChildren(transform, opacity);
            return;
        }

        // The mask's own graphics are already drawn, so only the children are clipped.
        painter.Place(transform, restScale, opacity);
        painter.PushClip(transform.Rect, mask.CornerRadius);
        if (painter.Clip is { Width: > 0, Height: > 0 })
        {
            VisitChildren(transform, opacity);
        }

        painter.PopClip();
    }

    private void VisitChildren(Transform parent, float opacity)
    {
        // Trees just out of sight are still visited: text and particles reach beyond their rectangles, and large
        // pictures have to be made ready before they scroll in.
        var margin = Math.Max(Screen.Height, Screen.Width) * 0.75f;
        var near = SKRect.Inflate(painter.Clip, margin, margin);
        foreach (var child in parent.Children)
        {
            if (!child.SceneObject.IsActive)
            {
                continue;
            }

            var box = child.Extent.Transformed(child.LocalToWorld * painter.View);
            if (box.XMax >= near.Left && box.X <= near.Right && box.YMax >= near.Top && box.Y <= near.Bottom)
            {
                Visit(child, opacity);
            }
        }
    }

    private void DrawElement(Component element, float opacity)
    {
        painter.Owner = element;
        painter.Place(element.Transform, restScale, opacity);
        try
        {
            (element as Graphic)?.Draw(painter);
            (element as Renderer)?.Draw(painter);
        }
        catch (Exception exception)
        {
            // Caught for each element, so that the walk goes on to the rest and still reaches the
            // PopClip of the masks above.
            EngineLog.Error(exception);
        }
    }
}
