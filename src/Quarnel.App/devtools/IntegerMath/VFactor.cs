/*
 * Carries a ratio of two longs through integer arithmetic, so that rounding waits until a result
 * leaves as an int or a vector. The operators build new fractions by multiplying parts, which grow
 * along a chain of operations and wrap once they pass 64 bits; strip shrinks them in place, at
 * some cost in precision. Either part may be negative, so the sign tests and Compare look at the
 * denominator as well.
 */
namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>
/// An exact fraction. Results are never reduced; <see cref="strip"/> shrinks one that has grown large.
/// </summary>
public struct VFactor(long n, long d) : IEquatable<VFactor>
{
    public const long mask_ = long.MaxValue;
    public const long upper_ = (1 << 24) - 1;

    public static readonly VFactor zero = new(0, 1);
    public static readonly VFactor one = new(1, 1);
    public static readonly VFactor pi = new(31416, 10000);
    public static readonly VFactor twoPi = new(62832, 10000);
    public static readonly VFactor Deg2Rad = new(175, 10000);
    public static readonly VFactor Rad2Deg = new(570000, 10000);

    public long nom = n;
    public long den = d;

    /// <summary>
    /// Halves go away from zero, so 5/2 gives 3 and -5/2 gives -3, where integer gives 2 and -2.
    /// </summary>
    public readonly int roundInt => (int)IntMath.Divide(nom, den);

    public readonly int integer => (int)IntMath.Truncate(nom, den);

    public readonly float single => den == 0 ? 0 : (float)((double)nom / den);

    public readonly bool IsPositive => nom != 0 && (nom > 0) == (den > 0);

    public readonly bool IsNegative => nom != 0 && !IsPositive;

    public readonly bool IsZero => nom == 0;

    /// <summary>
    /// The signs move with their parts, so the inverse of -2/3 is 3/-2. The inverse of zero has the
    /// denominator 0, which IntMath.Divide turns into zero: a vector divided by a zero fraction
    /// becomes the zero vector.
    /// </summary>
    public readonly VFactor Inverse => new(den, nom);

    public static implicit operator VFactor(long whole) => new(whole, 1);

    public static VFactor operator +(VFactor a, VFactor b) => new((a.nom * b.den) + (b.nom * a.den), a.den * b.den);

    public static VFactor operator -(VFactor a, VFactor b) => a + -b;

    public static VFactor operator -(VFactor a) => new(-a.nom, a.den);

    public static VFactor operator *(VFactor a, long b) => new(a.nom * b, a.den);

    public static VFactor operator /(VFactor a, long b) => new(a.nom, a.den * b);

    public static int operator *(int i, VFactor f) => (f * i).roundInt;

    public static VInt2 operator *(VInt2 v, VFactor f) => IntMath.Divide(v, f.nom, f.den);

    public static VInt3 operator *(VInt3 v, VFactor f) => IntMath.Divide(v, f.nom, f.den);

    public static VInt2 operator /(VInt2 v, VFactor f) => v * f.Inverse;

    public static VInt3 operator /(VInt3 v, VFactor f) => v * f.Inverse;

    public static bool operator ==(VFactor a, VFactor b) => Compare(a, b) == 0;

    public static bool operator !=(VFactor a, VFactor b) => Compare(a, b) != 0;

    public static bool operator <(VFactor a, VFactor b) => Compare(a, b) < 0;

    public static bool operator <=(VFactor a, VFactor b) => Compare(a, b) <= 0;

    public static bool operator >(VFactor a, VFactor b) => Compare(a, b) > 0;

    public static bool operator >=(VFactor a, VFactor b) => Compare(a, b) >= 0;

    /// <summary>Halves the magnitudes of both parts while both exceed 24 bits. The signs stay as they are.</summary>
    public void strip()
    {
        // Both parts must be over the limit, so the loop ends as soon as one fits: 2^26 / 2^25 is
        // halved twice and stops at 2^24 / 2^23.
        while (Magnitude(nom) > upper_ && Magnitude(den) > upper_)
        {
            (nom, den) = (HalveMagnitude(nom), HalveMagnitude(den));
        }
    }

    public readonly bool Equals(VFactor other) => this == other;

    public override readonly bool Equals(object? obj) => obj is VFactor other && this == other;

    /// <summary>
    /// Equal fractions can have different parts, so the hash comes from the quotient: 1/2 and 2/4
    /// both hash 0.5.
    /// </summary>
    public override readonly int GetHashCode() => single.GetHashCode();

    public override readonly string ToString() => single.ToString();

    // Unsigned, so that the smallest long has a magnitude too.
    private static ulong Magnitude(long part) => part < 0 ? 0UL - (ulong)part : (ulong)part;

    // Toward zero: an arithmetic shift would take a negative part down to -1 and keep it there.
    private static long HalveMagnitude(long part) => part < 0 ? -(long)(Magnitude(part) >> 1) : part >> 1;

    private static int Compare(VFactor a, VFactor b)
    {
        // Cross-multiplying by one negative denominator reverses the order, and by two restores
        // it. For 1/2 against 1/-3 the products are -3 and 2, and the flip makes 1/2 the greater.
        var order = (a.nom * b.den).CompareTo(b.nom * a.den);
        return (a.den > 0) == (b.den > 0) ? order : -order;
    }
}
