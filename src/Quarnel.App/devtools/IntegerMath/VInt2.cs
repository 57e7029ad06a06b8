/*
 * Does integer vector arithmetic on the ground plane, where y stands for the z of a VInt3.
 * Products are formed as longs in DotLong and DetLong, and lengths are integer roots of those.
 * Normalizing passes through VInt3 with a height of zero, so both types share one scaling routine.
 * The instance methods Normalize, Min and Max overwrite the vector, while the operators and static
 * methods return a new one.
 */
namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>A plane vector in thousandths.</summary>
public record struct VInt2(int x, int y)
{
    public static readonly VInt2 zero;

    /// <summary>The matrices (a, b, c, d) of zero to three quarter turns, clockwise.</summary>
    public static ReadOnlySpan<int> Rotations => [1, 0, 0, 1, 0, 1, -1, 0, -1, 0, 0, -1, 0, -1, 1, 0];

    /// <summary>
    /// Keeps the low 32 bits of the long result, so it wraps once the length passes about 46,340
    /// thousandths.
    /// </summary>
    public readonly int sqrMagnitude => Dot(this, this);

    public readonly long sqrMagnitudeLong => DotLong(this, this);

    public readonly int magnitude => IntMath.Sqrt(sqrMagnitudeLong);

    /// <summary>The same direction with length 1,000; zero stays zero.</summary>
    public readonly VInt2 normalized => FromInt3XZ(ToInt3XZ(this).NormalizeTo(VInt3.Precision));

    public static explicit operator Vector2(VInt2 v) => new Vector2(v.x, v.y) * VInt3.PrecisionFactor;

    public static explicit operator VInt2(Vector2 v) => new(new VInt(v.X).i, new VInt(v.Y).i);

    public static VInt2 operator +(VInt2 a, VInt2 b) => new(a.x + b.x, a.y + b.y);

    public static VInt2 operator -(VInt2 a, VInt2 b) => new(a.x - b.x, a.y - b.y);

    public static VInt2 operator -(VInt2 a) => new(-a.x, -a.y);

    public static VInt2 operator *(VInt2 a, int factor) => new(a.x * factor, a.y * factor);

    public static int Dot(in VInt2 a, in VInt2 b) => (int)DotLong(a, b);

    public static long DotLong(in VInt2 a, in VInt2 b) => ((long)a.x * b.x) + ((long)a.y * b.y);

    /// <summary>
    /// Positive when b lies counterclockwise of a, with x to the right and y up: (1, 0) and (0, 1)
    /// give 1.
    /// </summary>
    public static long DetLong(in VInt2 a, in VInt2 b) => ((long)a.x * b.y) - ((long)a.y * b.x);

    /// <summary>Turns by a number of quarter turns, clockwise.</summary>
    public static VInt2 Rotate(VInt2 v, int r)
    {
        // The mask wraps any turn count into 0 to 3, negative ones too: -1 selects matrix 3, a
        // counterclockwise quarter turn that takes (1, 0) to (0, 1).
        var matrix = Rotations.Slice((r & 3) * 4, 4);
        return new VInt2((matrix[0] * v.x) + (matrix[1] * v.y), (matrix[2] * v.x) + (matrix[3] * v.y));
    }

    public static VInt2 Min(VInt2 a, VInt2 b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y));

    public static VInt2 Max(VInt2 a, VInt2 b) => new(Math.Max(a.x, b.x), Math.Max(a.y, b.y));

    public static VInt2 FromInt3XZ(VInt3 p) => p.xz;

    public static VInt3 ToInt3XZ(VInt2 q) => new(q.x, 0, q.y);

    /// <summary>
    /// Comparing squares spares the root for vectors that already fit. With a limit of 1,000,
    /// (3000, 4000) has the length 5,000 and becomes (600, 800).
    /// </summary>
    public static VInt2 ClampMagnitude(VInt2 v, int maxLength) =>
        v.sqrMagnitudeLong > (long)maxLength * maxLength ? IntMath.Divide(v, maxLength, v.magnitude) : v;

    public void Normalize() => this = normalized;

    public void Min(in VInt2 r) => this = Min(this, r);

    public void Max(in VInt2 r) => this = Max(this, r);

    public override readonly int GetHashCode() => (x * 49157) + (y * 98317);

    public override readonly string ToString() => $"({x}, {y})";
}
