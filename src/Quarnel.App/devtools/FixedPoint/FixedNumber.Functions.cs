/*
 * Adds the mathematical functions to FixedNumber. Comparisons, clamping, square root and angle
 * conversion are worked out here with the type's own operators, while trigonometry, logarithms and
 * powers are forwarded to FixedTriFunc and FixedExpLogFunc.
 */
namespace GameLogic;

public partial struct FixedNumber
{
    private const int MostNewtonSteps = 100;

    public static FixedNumber Abs(FixedNumber num) => num < Zero ? -num : num;

    public static FixedNumber Max(FixedNumber a, FixedNumber b) => a > b ? a : b;

    public static FixedNumber Min(FixedNumber a, FixedNumber b) => a < b ? a : b;

    /// <summary>
    /// The lower bound is tested first. If min exceeds max, a number below min gives min and any
    /// other gives max.
    /// </summary>
    public static FixedNumber Clamp(FixedNumber num, FixedNumber min, FixedNumber max) =>
        num < min ? min : Min(num, max);

    public static FixedNumber Clamp01(FixedNumber num) => Clamp(num, Zero, One);

    /// <summary>Zero for a negative number.</summary>
    public static FixedNumber Sqrt(FixedNumber num)
    {
        // The smallest positive number, raw 1, halves to zero and so gives zero as well.
        var guess = num / 2;
        if (num < Zero || guess == Zero)
        {
            return Zero;
        }

        for (var step = 0; step < MostNewtonSteps; step++)
        {
            // Newton's step averages the guess with num / guess. For 16 the guesses run 8, 5, 4.1,
            // 4.001 and settle at 4.
            var better = (guess + (num / guess)) / 2;
            if (Abs(better - guess) <= EPSILON)
            {
                return better;
            }

            guess = better;
        }

        return guess;
    }

    public static FixedNumber Sin(FixedNumber radian) => FixedTriFunc.Sin(radian);

    public static FixedNumber Cos(FixedNumber radian) => FixedTriFunc.Cos(radian);

    public static FixedNumber Asin_Angle(FixedNumber x) => FixedTriFunc.Asin_Angle(x);

    public static FixedNumber Acos_Angle(FixedNumber x) => FixedTriFunc.Acos_Angle(x);

    public static FixedNumber Log(FixedNumber x) => FixedExpLogFunc.Log(x);

    public static FixedNumber Log(FixedNumber x, FixedNumber newBase) => FixedExpLogFunc.Log(x, newBase);

    public static FixedNumber Exp(FixedNumber x) => FixedExpLogFunc.Exp(x);

    public static FixedNumber Pow(FixedNumber a, FixedNumber x) => FixedExpLogFunc.Pow(a, x);

    /// <summary>
    /// Multiplying first keeps precision, since dividing first would scale up the rounding error.
    /// 180 gives exactly PI.
    /// </summary>
    public static FixedNumber AngleToRadian(FixedNumber angle) => angle * PI / 180;

    public static FixedNumber RadianToAngle(FixedNumber radian) => radian * 180 / PI;

    /// <summary>The same direction, from 0 up to but not including 360 degrees.</summary>
    public static FixedNumber AngleClamp360(FixedNumber angle) => (FN_360 + (angle % FN_360)) % FN_360;
}
