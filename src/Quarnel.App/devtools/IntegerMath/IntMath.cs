namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>
/// Integer arithmetic whose results are the same on every device. Nothing fails: products wrap, and a division by zero
/// gives zero.
/// </summary>
public static partial class IntMath
{
    /// <summary>The nearest integer to a / b; halves round away from zero.</summary>
    public static long Divide(long a, long b)
    {
        if (b is 0 or -1)
        {
            return Truncate(a, b);
        }

        var (quotient, remainder) = Math.DivRem(a, b);
        return Int128.Abs(remainder) * 2 < Int128.Abs(b) ? quotient : quotient + ((a ^ b) < 0 ? -1 : 1);
    }

    /// <inheritdoc cref="Divide(long, long)"/>
    public static int Divide(int a, int b) => (int)Divide(a, (long)b);

    /// <summary>Multiplies each component by m, then divides it by b.</summary>
    public static VInt2 Divide(VInt2 a, long m, long b) => new((int)Divide(a.x * m, b), (int)Divide(a.y * m, b));

    /// <inheritdoc cref="Divide(VInt2, long, long)"/>
    public static VInt3 Divide(VInt3 a, long m, long b) =>
        new((int)Divide(a.x * m, b), (int)Divide(a.y * m, b), (int)Divide(a.z * m, b));

    public static VInt2 Divide(VInt2 a, long b) => Divide(a, 1, b);

    public static VInt3 Divide(VInt3 a, long b) => Divide(a, 1, b);

    public static uint Sqrt32(uint a) => (uint)SqrtByDigits(a, steps: 16);

    public static ulong Sqrt64(ulong a) => SqrtByDigits(a, steps: 32);

    /// <summary>The floor of the root; zero for a negative number.</summary>
    public static long SqrtLong(long a) => a < 1 ? 0 : a <= uint.MaxValue ? Sqrt32((uint)a) : (long)Sqrt64((ulong)a);

    /// <inheritdoc cref="SqrtLong"/>
    public static int Sqrt(long a) => (int)SqrtLong(a);

    public static long Clamp(long a, long min, long max) => a < min ? min : Math.Min(a, max);

    public static long Max(long a, long b) => Math.Max(a, b);

    public static int Lerp(int src, int dest, int nom, int den) => Divide(((dest - src) * nom) + (den * src), den);

    public static long Lerp(long src, long dest, long nom, long den) => Divide(((dest - src) * nom) + (den * src), den);

    /// <summary>Zero counts as one.</summary>
    public static bool IsPowerOfTwo(int x) => ((x - 1) & x) == 0;

    public static int CeilPowerOfTwo(int x)
    {
        x--;
        for (var shift = 1; shift <= 16; shift *= 2)
        {
            x |= x >> shift;
        }

        return x + 1;
    }

    /// <summary>
    /// Divides toward zero. The processor traps on the smallest value over -1, so that never reaches it.
    /// </summary>
    internal static long Truncate(long a, long b) => b switch
    {
        0 => 0,
        -1 => -a,
        _ => a / b,
    };

    /// <summary>Halves round to even.</summary>
    internal static int Round(double value) => (int)Math.Round(value);

    private static ulong SqrtByDigits(ulong rest, int steps)
    {
        ulong root = 0;
        for (var bit = 1UL << (2 * (steps - 1)); bit != 0; bit >>= 2)
        {
            var trial = root + bit;
            root >>= 1;
            if (rest >= trial)
            {
                rest -= trial;
                root += bit;
            }
        }

        return root;
    }
}
