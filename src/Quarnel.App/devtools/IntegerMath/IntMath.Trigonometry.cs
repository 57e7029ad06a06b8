namespace Quarnel.App.Devtools.IntegerMath;

// Angles are radians. Arguments come as the fraction nom / den, and results as fractions over 10,000.
public static partial class IntMath
{
    private const int Factor = SinCosLookupTable.FACTOR;

    public static VFactor sin(long nom, long den) =>
        new(SinCosLookupTable.sin_table[SinCosLookupTable.getIndex(nom, den)], Factor);

    public static VFactor cos(long nom, long den) =>
        new(SinCosLookupTable.cos_table[SinCosLookupTable.getIndex(nom, den)], Factor);

    public static void sincos(out VFactor s, out VFactor c, long nom, long den) =>
        (s, c) = (sin(nom, den), cos(nom, den));

    public static void sincos(out VFactor s, out VFactor c, VFactor angle) =>
        sincos(out s, out c, angle.nom, angle.den);

    /// <summary>An argument beyond -1 or 1 is clamped.</summary>
    public static VFactor acos(long nom, long den)
    {
        const int Half = AcosLookupTable.HALF_COUNT;
        return new VFactor(AcosLookupTable.table[Half + (int)Clamp(Divide(Half * nom, den), -Half, Half)], Factor);
    }

    public static VFactor asin(long nom, long den) => (VFactor.pi / 2) - acos(nom, den);

    public static VFactor atan2(int y, int x)
    {
        const int Last = Atan2LookupTable.DIM - 1;

        // In 64 bits, so that no coordinate can wrap into an index outside the table.
        var (across, up) = (Math.Abs((long)x), Math.Abs((long)y));
        var longer = Math.Max(across, up);
        var index = (Divide(Last * up, longer) * Atan2LookupTable.DIM) + Divide(Last * across, longer);
        var angle = Atan2LookupTable.table[(int)index] - (x < 0 ? VFactor.pi.nom : 0);
        return new VFactor((x < 0) == (y < 0) ? angle : -angle, Factor);
    }

    internal static int[] Tabulate(int count, Func<int, double> function) =>
        [.. Enumerable.Range(0, count).Select(i => Round(function(i) * Factor))];
}
