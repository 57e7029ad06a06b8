namespace GameLogic;

/// <summary>Trigonometry from a table, at a resolution of one degree.</summary>
public static class FixedTriFunc
{
    public const int TAB_N = 360;

    // Rounding to five places first hides the last bits, in which the sines of different platforms may differ.
    public static readonly IReadOnlyList<FixedNumber> SIN_TAB =
        [.. Enumerable.Range(0, 91).Select(degrees => new FixedNumber(Math.Round(double.SinPi(degrees / 180d), 5)))];

    public static FixedNumber Sin(FixedNumber radian)
    {
        var degrees = (radian * TAB_N / (2 * FixedNumber.PI)).RoundToInt();
        degrees = (TAB_N + (degrees % TAB_N)) % TAB_N;
        return degrees switch
        {
            < 90 => SIN_TAB[degrees],
            < 180 => SIN_TAB[180 - degrees],
            < 270 => -SIN_TAB[degrees - 180],
            _ => -SIN_TAB[360 - degrees],
        };
    }

    public static FixedNumber Cos(FixedNumber radian) => Sin(radian + (FixedNumber.PI / 2));

    /// <summary>In whole degrees.</summary>
    public static FixedNumber Asin_Angle(FixedNumber x)
    {
        x = FixedNumber.Clamp(x, -1, 1);
        var degrees = Asin_Angle_BinarySearch(0, 90, FixedNumber.Abs(x));
        return x < 0 ? -degrees : degrees;
    }

    /// <summary>In whole degrees.</summary>
    public static FixedNumber Acos_Angle(FixedNumber x) => 90 - Asin_Angle(x);

    /// <summary>The degree from <paramref name="start"/> to <paramref name="end"/> whose sine is nearest.</summary>
    public static int Asin_Angle_BinarySearch(int start, int end, FixedNumber x)
    {
        while (end - start > 1)
        {
            var middle = (start + end) / 2;
            (start, end) = SIN_TAB[middle] < x ? (middle, end) : (start, middle);
        }

        return (SIN_TAB[start] + SIN_TAB[end]) / 2 < x ? end : start;
    }
}
