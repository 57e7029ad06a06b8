namespace Quarnel.App.Tests.Devtools.IntegerMath;

/// <summary>
/// Angles, sines and square roots in big integers, as multiples of 10^-40, to check the math libraries' tables to
/// their last digit. The error of each result is a few units of 10^-40, far below any rounding that a table makes.
/// </summary>
internal static class ExactAngles
{
    public static readonly BigInteger Scale = BigInteger.Pow(10, 40);

    /// <summary>π by Machin's formula.</summary>
    public static readonly BigInteger Pi = (16 * Atan(1, 5)) - (4 * Atan(1, 239));

    /// <summary>The angle of the point (x, y), in (−π, π]; 0 for the origin. x and y may share any scale.</summary>
    public static BigInteger Atan2(BigInteger y, BigInteger x)
    {
        if (y < 0)
        {
            return -Atan2(-y, x);
        }

        if (x < 0)
        {
            return Pi - Atan2(y, -x);
        }

        return y.IsZero ? 0 : y <= x ? Atan(y, x) : (Pi / 2) - Atan(x, y);
    }

    /// <summary>The sine of a scaled angle, by its Taylor series.</summary>
    public static BigInteger Sin(BigInteger angle) => Series(angle, angle, 2);

    public static BigInteger Cos(BigInteger angle) => Series(Scale, angle, 1);

    /// <summary>The integer square root (floor), by Newton's method from above.</summary>
    public static BigInteger Isqrt(BigInteger n)
    {
        if (n < 2)
        {
            return n;
        }

        var root = BigInteger.One << (int)((n.GetBitLength() / 2) + 1);
        for (var next = (root + (n / root)) / 2; next < root; next = (root + (n / root)) / 2)
        {
            root = next;
        }

        return root;
    }

    /// <summary>
    /// The nearest integer to a scaled value times a factor. The values that the tables hold are irrational or whole,
    /// so one that lies within 10^-30 of a half means that the reference itself is in doubt.
    /// </summary>
    public static long Round(BigInteger value, long factor)
    {
        var twice = value * factor * 2;
        var doubt = BigInteger.Abs(BigInteger.Remainder(twice, 2 * Scale));
        Assert.False(BigInteger.Abs(doubt - Scale) < Scale / BigInteger.Pow(10, 30), "a value too near a half");
        return (long)Floor(twice + Scale, 2 * Scale);
    }

    /// <summary>Division rounded toward minus infinity.</summary>
    public static BigInteger Floor(BigInteger a, BigInteger b)
    {
        var quotient = BigInteger.DivRem(a, b, out var remainder);
        return !remainder.IsZero && (remainder < 0) != (b < 0) ? quotient - 1 : quotient;
    }

    // Euler's series for the angle of (x, y) with 0 <= y <= x: its terms shrink by y² / (x² + y²) <= 1/2 at least.
    private static BigInteger Atan(BigInteger y, BigInteger x)
    {
        var (radius2, sum) = ((x * x) + (y * y), BigInteger.Zero);
        var term = Scale * x * y / radius2;
        for (var n = 1; !term.IsZero; n++)
        {
            sum += term;
            term = term * 2 * n * y * y / (((2 * n) + 1) * radius2);
        }

        return sum;
    }

    // Σ (−1)^k angle^(2k + first power) / (2k + first power)!, from the first term given.
    private static BigInteger Series(BigInteger first, BigInteger angle, int next)
    {
        var (sum, term) = (BigInteger.Zero, first);
        for (var k = next; !term.IsZero; k += 2)
        {
            sum += term;
            term = -term * angle * angle / (Scale * Scale * k * (k + 1));
        }

        return sum;
    }
}
