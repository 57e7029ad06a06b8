namespace Quarnel.App.Devtools.IntegerMath;

/// <summary>The angles times 10,000 of the points of a 128 by 128 grid, row by row.</summary>
public static class Atan2LookupTable
{
    public const int BITS = 7;
    public const int BITS2 = BITS * 2;
    public const int COUNT = 1 << BITS2;
    public const int MASK = COUNT - 1;
    public const int DIM = 1 << BITS;

    public static readonly IReadOnlyList<int> table = IntMath.Tabulate(COUNT, i => Math.Atan2(i / DIM, i % DIM));
}
