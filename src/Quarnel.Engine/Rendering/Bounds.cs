/*
 * Keeps two corners, which Of puts in order but the constructor does not; the tests and
 * Transformed rely on Min not exceeding Max.
 */
namespace Quarnel.Engine.Rendering;

/// <summary>An upright box.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Bounds Of(Rect rect)
    {
        var corner = new Vector2(rect.X, rect.Y);
        var opposite = corner + new Vector2(rect.Width, rect.Height);
        // A negative size swaps the corners: X 5 with width -3 spans 2 to 5.
        return new Bounds(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    /// <summary>
    /// All four edges count, so a box of no size still holds its one point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other)
    {
        // Boxes that merely touch overlap too.
        return Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }

    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var centre = Vector2.Transform(Center, matrix);
        // Absolute values give the farthest that a corner gets from the centre on each axis, even
        // when mirrored.
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X)
            + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y);
        return new Bounds(centre - reach, centre + reach);
    }
}
