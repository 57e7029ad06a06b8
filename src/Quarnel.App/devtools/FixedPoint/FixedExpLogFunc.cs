namespace GameLogic;

/// <summary>Logarithms and powers from their series.</summary>
public static class FixedExpLogFunc
{
    public static readonly FixedNumber TEN = new(10);

    /// <summary>The natural logarithm of ten.</summary>
    public static readonly FixedNumber LIN10 = new(150902L);

    /// <summary>The largest magnitude that <see cref="Exp"/> takes.</summary>
    public static readonly FixedNumber MAX_EXP_X = new(1408208L);

    /// <summary>The powers of e, raw. They drift slightly from the true ones, and results depend on that.</summary>
    public static ReadOnlySpan<long> EXP_TAB =>
    [
        65536, 178145, 484248, 1316323, 3578134, 9726372, 26439003, 71868611, 195359011, 531040493, 1443516752,
        3923882718, 10666211913, 28993750522, 78813132169, 214236160913, 582353871487, 1583000881787, 4303039636944,
        11696866584315, 31795358498812, 86428687100151,
    ];

    /// <summary>The natural logarithm. For a number that is not above zero the result means nothing.</summary>
    public static FixedNumber Log(FixedNumber x)
    {
        var decades = 0;
        while (x > FixedNumber.One)
        {
            x /= TEN;
            decades++;
        }

        return (LIN10 * decades) + _ln(x);
    }

    /// <summary>Zero for a base that has no logarithm.</summary>
    public static FixedNumber Log(FixedNumber x, FixedNumber newBase) =>
        newBase <= 0 || newBase == 1 ? FixedNumber.Zero : Log(x) / Log(newBase);

    /// <summary>Zero beyond <see cref="MAX_EXP_X"/>.</summary>
    public static FixedNumber Exp(FixedNumber x)
    {
        if (x > MAX_EXP_X || x < -MAX_EXP_X)
        {
            return FixedNumber.Zero;
        }

        var magnitude = FixedNumber.Abs(x);
        var whole = magnitude.ToInt();
        var power = new FixedNumber(EXP_TAB[whole]) * _exp(magnitude - whole);
        return x < 0 ? 1 / power : power;
    }

    public static FixedNumber Pow(FixedNumber a, FixedNumber x) => Exp(x * Log(a));

    // The series of the inverse hyperbolic tangent, to twenty terms at most.
    private static FixedNumber _ln(FixedNumber x)
    {
        var y = (x - 1) / (x + 1);
        var (sum, power) = (FixedNumber.Zero, y);
        for (var divisor = 1; divisor < 40; divisor += 2)
        {
            var term = FixedNumber.One / divisor * 2 * power;
            sum += term;
            if (FixedNumber.Abs(term) <= FixedNumber.EPSILON)
            {
                break;
            }

            power *= y * y;
        }

        return sum;
    }

    // The exponential series, for 0 <= x < 1.
    private static FixedNumber _exp(FixedNumber x)
    {
        var (sum, power, factorial) = (FixedNumber.One, FixedNumber.One, FixedNumber.One);
        for (var k = 1; k <= 10; k++)
        {
            factorial *= k;
            power = x * power;
            var term = power / factorial;
            sum += term;
            if (FixedNumber.Abs(term) <= FixedNumber.EPSILON)
            {
                break;
            }
        }

        return sum;
    }
}
