/*
 * Wraps a raw count of thousandths for exact integer sums, and is the step through which VInt2 and
 * VInt3 scale and round float components.
 */
namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>A number in thousandths. An int is taken as it is; a float is scaled.</summary>
public record struct VInt(int i)
{
    /// <summary>
    /// Halves go to the even neighbour: 0.0625f scales to 62.5 and is stored as 62.
    /// </summary>
    public VInt(float f)
        : this(IntMath.Round(f * VInt3.FloatPrecision))
    {
    }

    public readonly float scalar => i * VInt3.PrecisionFactor;

    public static implicit operator VInt(int i) => new(i);

    public static explicit operator VInt(float f) => new(f);

    public static explicit operator float(VInt value) => value.scalar;

    /// <summary>
    /// Gives the raw thousandths, so a value made from 1.5f yields 1500 here.
    /// </summary>
    public static explicit operator long(VInt value) => value.i;

    public static VInt operator +(VInt a, VInt b) => new(a.i + b.i);

    public static VInt operator -(VInt a, VInt b) => new(a.i - b.i);

    public static VInt Min(VInt a, VInt b) => new(Math.Min(a.i, b.i));

    public static VInt Max(VInt a, VInt b) => new(Math.Max(a.i, b.i));

    public override readonly int GetHashCode() => i;

    public override readonly string ToString() => scalar.ToString();
}
