/*
 * Checks a fixed-point number whose raw 64-bit value is the number times 65536. Where results must
 * match to the bit, the tests recompute them in big integers and wrap to 64 bits at the same
 * points as the type. Where only accuracy matters, they compare with doubles within a tolerance. A
 * FixedNumber built from a long takes it as raw bits, while one built from a double converts the
 * value.
 */
using GameLogic;
using static GameLogic.FixedNumber;
using Quarnel.App.Tests.Devtools.IntegerMath;

namespace Quarnel.App.Tests.Devtools.FixedPoint;

public class FixedNumberTests
{
    /// <summary>
    /// Raw values. 1L &lt;&lt; 47 is the first power of two whose product with 65536 no longer fits
    /// a long.
    /// </summary>
    private static readonly long[] Extremes = [0, 1, -1, 5, -65536, 1L << 47, long.MaxValue, long.MinValue];

    [Fact]
    public void The_sine_table_holds_the_agreed_rows() => Assert.Equal(
        [0, 1143, 10251, 32768, 46341, 56756, 60325, 65526, 65536],
        new[] { 0, 1, 9, 30, 45, 60, 67, 89, 90 }.Select(degrees => FixedTriFunc.SIN_TAB[degrees].GetBits()));

    [Fact]
    public void The_sine_table_holds_each_sine_rounded_to_five_places_then_truncated()
    {
        // Rounding before truncating changes the result: the sine of 45 degrees becomes 0.70711,
        // times 65536 is 46341.16, giving 46341. The unrounded sine would give 46340.
        var sines = Enumerable.Range(0, 91)
            .Select(degrees => ExactAngles.Round(ExactAngles.Sin(ExactAngles.Pi * degrees / 180), 100000));
        Assert.Equal(
            sines.Select(sine => (long)ExactAngles.Floor(sine * 65536, 100000)),
            FixedTriFunc.SIN_TAB.Select(sine => sine.GetBits()));
        Assert.Equal((long)ExactAngles.Floor(ExactAngles.Pi * 65536, ExactAngles.Scale), PI.GetBits());
    }

    /// <summary>
    /// Halves go away from zero, so 0.5 gives 1 and -2.5 gives -3. One raw step is about 0.000015,
    /// so 2.00002 is stored just above 2 and its ceiling is 3.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 1, 1)]
    [InlineData(-0.25, -1, 0, 0)]
    [InlineData(-0.5, -1, 0, -1)]
    [InlineData(2.0, 2, 2, 2)]
    [InlineData(2.00002, 2, 3, 2)]
    [InlineData(-2.5, -3, -2, -3)]
    public void Whole_numbers_are_taken_down_up_and_away_from_zero(double value, int floor, int ceiling, int nearest)
    {
        var number = new FixedNumber(value);
        Assert.Equal((floor, ceiling, nearest), (number.ToInt(), number.Ceil(), number.RoundToInt()));
    }

    [Fact]
    public void Known_values_come_out_to_the_bit()
    {
        Assert.Equal([One, Zero, -One, One], [Sin(PI / 2), Sin(PI), Sin(1.5f * PI), Cos(0)]);
        // An argument beyond -1 counts as -1, so -7 gives -90 degrees.
        Assert.Equal<FixedNumber>(
            [90, 30, -90, 90], [Asin_Angle(One), Asin_Angle(0.5f), Asin_Angle(-7), Acos_Angle(0)]);
        // Exp(25) lies beyond the range that the function covers and gives zero instead of
        // throwing.
        Assert.Equal([One, E, Zero, Zero, Zero], [Exp(0), Exp(1), Exp(25), Log(One), Sqrt(Precision())]);
        Assert.Equal([2 * FixedExpLogFunc.LIN10, 270, Zero], [Log(100), AngleClamp360(-90), AngleClamp360(720)]);
    }

    [Fact]
    public void Arithmetic_agrees_with_big_integers_and_wraps()
    {
        var random = new Random(1);
        // The fixed seed makes failures repeatable. Shifting by i yields numbers of every
        // magnitude, and as a long's shift count is taken modulo 64, i = 64 starts again from full
        // size.
        var drawn = Enumerable.Range(0, 120).Select(i => random.NextInt64(long.MinValue, long.MaxValue) >> i);
        long[] values = [.. Extremes, .. drawn];
        foreach (var (a, b) in values.SelectMany(a => values.Select(b => (a, b))))
        {
            var (x, y) = (new FixedNumber(a), new FixedNumber(b));
            // The product wraps before the shift, so high bits are lost: 1L << 47 times itself is
            // 2^94, which wraps to 0.
            Assert.Equal(Wrap((BigInteger)a * b) >> 16, (x * y).GetBits());
            // Division by zero gives 0 and the remainder by zero gives the left operand. In a
            // quotient the left operand wraps when it is scaled, before it is divided.
            Assert.Equal(b == 0 ? 0 : Wrap((BigInteger)Wrap((BigInteger)a * 65536) / b), (x / y).GetBits());
            Assert.Equal(b == 0 ? a : Wrap((BigInteger)a % b), (x % y).GetBits());
        }

        static long Wrap(BigInteger value) => long.CreateTruncating(value);
    }

    [Fact]
    public void A_square_root_is_what_the_newton_steps_give_to_the_bit()
    {
        var random = new Random(5);
        long[] values =
        [
            .. Extremes, .. Enumerable.Range(1, 62).SelectMany(k => new[] { (1L << k) - 1, 1L << k, (1L << k) + 1 }),
            .. Enumerable.Range(0, 2000).Select(i => random.NextInt64(long.MaxValue) >> (i % 63)),
        ];

        foreach (var raw in values)
        {
            var root = Sqrt(new FixedNumber(raw)).GetBits();
            Assert.Equal(Newton(raw), root);

            // Until raw × 65536 wraps, that is the true root rounded down, or up by one raw.
            if (raw is >= 2 and < 1L << 47)
            {
                var floor = (long)ExactAngles.Isqrt((BigInteger)raw << 16);
                Assert.InRange(root, floor, floor + 1);
            }
        }

        // In big integers, wrapping to 64 bits wherever the type's own operations do. From half the number,
        // b = (a + num / a) / 2 until b is within EPSILON of a, at most 100 times. Large numbers never settle, as
        // their quotients wrap, so they take all the steps.
        static long Newton(long num)
        {
            // 2 << 16 is the number 2 in raw form. For 4, raw 262144, a starts at 131072, the
            // first b is the same, and the root 2 is returned after one step.
            var a = Divide(num, 2 << 16);
            if (num < 0 || a == 0)
            {
                return 0;
            }

            for (var step = 0; step < 100; step++)
            {
                var b = Divide(Wrap((BigInteger)a + Divide(num, a)), 2 << 16);
                if (Wrap(BigInteger.Abs(Wrap((BigInteger)b - a))) <= 6)
                {
                    return b;
                }

                a = b;
            }

            return a;
        }

        // BigInteger.Divide drops the fraction toward zero, as division of longs does, so negative
        // quotients agree too.
        static long Divide(long a, long b) => b == 0 ? 0 : Wrap(BigInteger.Divide(Wrap((BigInteger)a << 16), b));

        static long Wrap(BigInteger value) => long.CreateTruncating(value);
    }

    [Fact]
    public void Functions_agree_with_doubles_within_their_resolution()
    {
        // Stops below 19 to stay within the range of Exp, and keeps x / 20 below 1 for the
        // arcsine. Exp is compared as a ratio, because its values run from about 1 to more than
        // 100 million.
        for (var value = 0.05; value < 19; value += 0.0137)
        {
            var x = new FixedNumber(value);
            Assert.Equal(Math.Sqrt(value), Sqrt(x).ToDouble(), 2e-4);
            Assert.Equal(Math.Sin(-value), Sin(-x).ToDouble(), 0.009);
            Assert.Equal(Math.Cos(value), Cos(x).ToDouble(), 0.009);
            Assert.Equal(Math.Log(value), Log(x).ToDouble(), 0.01);
            Assert.Equal(1, Exp(x).ToDouble() / Math.Exp(value), 0.001);
            Assert.Equal(double.RadiansToDegrees(Math.Asin(value / 20)), Asin_Angle(x / 20).ToDouble(), 0.52);
        }
    }

    /// <summary>
    /// Results are not compared: it is enough that each function returns for each extreme,
    /// including zero and negatives given to Log and Pow.
    /// </summary>
    [Fact]
    public void No_extreme_value_throws_or_hangs()
    {
        Func<FixedNumber, FixedNumber>[] functions =
            [Sqrt, Sin, Cos, Acos_Angle, Log, Exp, x => Pow(x, x), x => Log(x, x)];
        Assert.All(Extremes, bits => Assert.All(functions, function => function(new FixedNumber(bits))));
    }
}
