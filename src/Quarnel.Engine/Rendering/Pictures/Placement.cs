namespace Quarnel.Engine.Rendering;

/// <summary>
/// What one drawer remembers of where it last showed its picture. It tells a picture at rest, which deserves a raster
/// of its own size on whole pixels, from one that is being scaled or is drifting.
/// </summary>
public struct Placement
{
    private const int FramesToSettle = 4;

    private Vector2 _scale;
    private Vector2 _position;
    private int _framesAtScale;
    private bool _seen;

    internal static Placement Settled => new() { _framesAtScale = FramesToSettle };

    internal readonly bool IsSettled => _framesAtScale >= FramesToSettle;

    internal bool IsGrowing { get; private set; }

    /// <summary>Whether it moves so slowly that steps of a whole pixel would show.</summary>
    internal bool IsDrifting { get; private set; }

    /// <summary>
    /// A new picture takes the old one's place, such as a label's next text, whose middle may lie a fraction of a
    /// pixel away. It has not moved, so it goes on whole pixels at once.
    /// </summary>
    internal void Replace() => _seen = false;

    internal void Update(Vector2 newScale, Vector2 newPosition)
    {
        var sameScale = Vector2.DistanceSquared(newScale, _scale) <= _scale.LengthSquared() * 1e-9f;
        var step = Vector2.DistanceSquared(newPosition, _position);
        _framesAtScale = sameScale ? Math.Min(_framesAtScale + 1, FramesToSettle) : 0;
        IsGrowing = _seen && !sameScale && (newScale.X > _scale.X || newScale.Y > _scale.Y);
        IsDrifting = _seen && (!sameScale || step is > 1e-5f and < 2f);
        _scale = newScale;
        _position = newPosition;
        _seen = true;
    }
}
