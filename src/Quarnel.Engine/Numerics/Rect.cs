/*
 * Keeps one corner and a size, from which the far corner, centre and union are derived; a negative
 * size is kept as given.
 */
namespace Quarnel.Engine;

/// <summary>An upright rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and bottom edges count but the right and top do not, so rectangles side by side
    /// never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Half of each side goes through the matrix without its translation: 4 by 2 turned 90
        // degrees gives (0, 2) + (1, 0), so 2 by 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * (Width / 2))
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * (Height / 2));
        return new Rect(center - extent, extent * 2);
    }
}
