/*
 * Draws one segment from each point to the next, so fewer than two points draw nothing.
 */
using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.UI;

/// <summary>One continuous line through points of its object's own space.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>
    /// Only assigning a list runs the setter; editing the points in place does not.
    /// </summary>
    [Authored]
    public List<Vector2> Points { get; set => VisibleChanges.Set(ref field, value); } = [];

    [Authored]
    public float Width { get; set => VisibleChanges.Set(ref field, value); } = 2;

    protected override void OnDraw(Painter painter)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            painter.DrawLine(Points[i - 1], Points[i], Width, Color);
        }
    }
}
