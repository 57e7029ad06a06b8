namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>Sines and cosines times 10,000, in 4,096 steps of the circle.</summary>
public static class SinCosLookupTable
{
    public const int BITS = 12;
    public const int COUNT = 1 << BITS;
    public const int MASK = COUNT - 1;
    public const int FACTOR = 10000;
    public const int NOM_MUL = COUNT * FACTOR;

    public static readonly IReadOnlyList<int> sin_table = IntMath.Tabulate(COUNT, i => double.SinPi(2d * i / COUNT));
    public static readonly IReadOnlyList<int> cos_table = IntMath.Tabulate(COUNT, i => double.CosPi(2d * i / COUNT));

    /// <summary>The step that holds the angle of nom / den radians.</summary>
    public static int getIndex(long nom, long den) => (int)(IntMath.Truncate(nom * NOM_MUL, den * 62832) & MASK);
}
