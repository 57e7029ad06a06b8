namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>Arc cosines times 10,000, from -1 to 1 in steps of 1/512.</summary>
public static class AcosLookupTable
{
    public const int COUNT = 1024;
    public const int HALF_COUNT = COUNT / 2;

    public static readonly IReadOnlyList<int> table =
        IntMath.Tabulate(COUNT + 1, i => Math.Acos((double)(i - HALF_COUNT) / HALF_COUNT));
}
