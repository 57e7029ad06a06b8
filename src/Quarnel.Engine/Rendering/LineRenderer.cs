/*
 * Draws a line as one straight segment between each two neighbouring positions, plus a closing one
 * when looped.
 */
using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>A line through given points of the world.</summary>
public sealed class LineRenderer() : StrokeRenderer(startWidth: 0.1f, endWidth: 0.1f)
{
    [Authored]
    public List<Vector3> Positions { get; set => VisibleChanges.Set(ref field, value); } = [];

    [Authored]
    public bool Loop { get; set => VisibleChanges.Set(ref field, value); }

    internal override bool IsDrawnByCameras => Positions.Count > 1;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        Positions.Clear();
        Positions.AddRange(positions);
        // The list is changed in place, which bypasses the property's setter, so the change has to
        // be marked here.
        VisibleChanges.Mark();
    }

    private protected override void DrawSegments(Painter painter)
    {
        var segments = Loop ? Positions.Count : Positions.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            // The remainder only matters for a loop: with three positions, segment 2 joins
            // position 2 to position 0.
            var next = Positions[(i + 1) % Positions.Count];
            DrawSegment(painter, Positions[i].ToVector2(), next.ToVector2(), (i + 0.5f) / segments);
        }
    }
}
