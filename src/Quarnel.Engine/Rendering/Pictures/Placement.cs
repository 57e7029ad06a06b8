namespace Quarnel.Engine.Rendering;

/// <summary>
/// What one drawer remembers of where it last showed its picture. It tells a picture at rest, which deserves a raster
/// of its own size on whole pixels, from one that is being scaled or is drifting.
/// </summary>
public struct Placement
{
    private const int FramesToSettle = 4;

    private Vector2 scale;
    private Vector2 position;
    private int framesAtScale;
    private bool seen;

    internal readonly bool IsSettled => framesAtScale >= FramesToSettle;

    internal bool IsGrowing { get; private set; }

    /// <summary>Whether it moves so slowly that steps of a whole pixel would show.</summary>
    internal bool IsDrifting { get; private set; }

    internal void Update(Vector2 newScale, Vector2 newPosition)
    {
        var sameScale = Vector2.DistanceSquared(newScale, scale) <= scale.LengthSquared() * 1e-9f;
        var step = Vector2.DistanceSquared(newPosition, position);
        framesAtScale = sameScale ? Math.Min(framesAtScale + 1, FramesToSettle) : 0;
        IsGrowing = seen && !sameScale && (newScale.X > scale.X || newScale.Y > scale.Y);
        IsDrifting = seen && (!sameScale || step is > 1e-5f and < 2f);
        scale = newScale;
        position = newPosition;
        seen = true;
    }
}
