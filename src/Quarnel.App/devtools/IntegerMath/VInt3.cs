/*
 * Holds positions and directions as integers and converts to and from float vectors at the edges.
 * Integer operators work on the raw thousandths and wrap, whereas the float and double ones
 * compute in floating point and round through Rounded. Lengths come in several forms that differ
 * in unit and in number type, so check both before swapping one for another. The geometric
 * operations of this type build on the long dot product and on xz, its ground projection.
 */
namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>A vector in space, in thousandths. Y is up, and x and z span the ground.</summary>
public partial record struct VInt3(int x, int y, int z)
{
    public const int Precision = 1000;
    public const float FloatPrecision = 1000f;
    public const float PrecisionFactor = 0.001f;

    public static readonly VInt3 zero;
    public static readonly VInt3 one = new(1000, 1000, 1000);
    public static readonly VInt3 half = new(500, 500, 500);
    public static readonly VInt3 forward = new(0, 0, 1000);
    public static readonly VInt3 up = new(0, 1000, 0);
    public static readonly VInt3 right = new(1000, 0, 0);

    public VInt3(Vector3 position)
        : this(new VInt(position.X).i, new VInt(position.Y).i, new VInt(position.Z).i)
    {
    }

    public readonly Vector3 vec3 => new Vector3(x, y, z) * PrecisionFactor;

    public readonly VInt2 xz => new(x, z);

    public readonly int magnitude => IntMath.Sqrt(sqrMagnitudeLong);

    public readonly int costMagnitude => magnitude;

    public readonly int magnitude2D => xz.magnitude;

    /// <summary>
    /// In whole units, whereas safeMagnitude stays in thousandths: (3000, 4000, 0) gives 5 here and
    /// 5,000 there.
    /// </summary>
    public readonly float worldMagnitude => (float)(Math.Sqrt(sqrMagnitude) * 0.001);

    /// <summary>
    /// Each factor becomes a double before it is multiplied, so large components lose low digits
    /// where sqrMagnitudeLong would wrap.
    /// </summary>
    public readonly double sqrMagnitude => ((double)x * x) + ((double)y * y) + ((double)z * z);

    public readonly long sqrMagnitudeLong => DotLong(this, this);

    public readonly long sqrMagnitudeLong2D => xz.sqrMagnitudeLong;

    /// <summary>Wraps for a vector longer than about 46 units.</summary>
    public readonly int unsafeSqrMagnitude => Dot(this, this);

    public readonly float safeMagnitude => (float)Math.Sqrt(sqrMagnitude);

    /// <summary>
    /// In square units, because it starts from the scaled vec3: (3000, 4000, 0) gives about 25.
    /// </summary>
    public readonly float safeSqrMagnitude => (vec3.X * vec3.X) + (vec3.Y * vec3.Y) + (vec3.Z * vec3.Z);

    /// <summary>
    /// Negating int.MinValue wraps back to itself, where Math.Abs would throw.
    /// </summary>
    public readonly VInt3 abs => new(x < 0 ? -x : x, y < 0 ? -y : y, z < 0 ? -z : z);

    /// <summary>Any index but 0 and 1 means z.</summary>
    public int this[int index]
    {
        readonly get => index == 0 ? x : index == 1 ? y : z;
        set => this = index switch
        {
            0 => this with { x = value },
            1 => this with { y = value },
            _ => this with { z = value },
        };
    }

    public static explicit operator VInt3(Vector3 v) => new(v);

    public static explicit operator Vector3(VInt3 v) => v.vec3;

    public static explicit operator string(VInt3 v) => v.ToString();

    public static VInt3 operator +(VInt3 a, VInt3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static VInt3 operator -(VInt3 a, VInt3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static VInt3 operator -(VInt3 a) => zero - a;

    public static VInt3 operator *(VInt3 a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);

    /// <summary>
    /// The product is not scaled back by Precision: one times one has components of 1,000,000.
    /// </summary>
    public static VInt3 operator *(VInt3 a, VInt3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static VInt3 operator *(VInt3 a, float factor) => a * new Vector3(factor);

    public static VInt3 operator *(VInt3 a, double factor) => Rounded(a.x * factor, a.y * factor, a.z * factor);

    public static VInt3 operator *(VInt3 a, Vector3 b) => Rounded(a.x * b.X, a.y * b.Y, a.z * b.Z);

    /// <summary>
    /// A quotient of exactly one half goes to the even side, so 5 / 2f gives 2, while
    /// IntMath.Divide takes 5 / 2 to 3.
    /// </summary>
    public static VInt3 operator /(VInt3 a, float divisor) =>
        divisor == 0 ? zero : Rounded(a.x / divisor, a.y / divisor, a.z / divisor);

    public override readonly int GetHashCode() => (y * 19349663) ^ (x * 73856093) ^ (z * 83492791);

    public override readonly string ToString() => $"( {x}, {y}, {z})";

    private static VInt3 Rounded(double x, double y, double z) =>
        new(IntMath.Round(x), IntMath.Round(y), IntMath.Round(z));
}
