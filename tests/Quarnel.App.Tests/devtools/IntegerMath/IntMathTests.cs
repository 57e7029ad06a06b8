/*
 * Holds the integer math library to exact references: big integers for division and roots,
 * ExactAngles for the trigonometric tables, and sets of unit cells for rectangles. Angles, sines
 * and cosines are fractions over 10000, and direction vectors use 1000 as their unit length. Many
 * cases pin rounding, wrapping and sign rules at the ends of the integer range, so a change in the
 * last digit fails a test. Square is the polygon that the motion tests share.
 */
using Quarnel.App.Devtools.IntegerMath;

namespace Quarnel.App.Tests.Devtools.IntegerMath;

public class IntMathTests
{
    /// <summary>
    /// The order of the corners matters: the edges run bottom, right, top, left, and a motion that
    /// hits a corner is credited to the earlier edge.
    /// </summary>
    private static readonly VInt2[] Square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];

    [Fact]
    public void Division_and_roots_agree_with_big_integers()
    {
        var random = new Random(3);
        // The shift keeps the sign and spreads the values over all magnitudes. C# uses only the
        // low six bits of the count for a long, so from i = 64 on the shifts start again at 0.
        long[] values = [0, 1, -1, 2, -2, 5, -5, 15, 16, 1L << 32, long.MaxValue, long.MinValue,
            .. Enumerable.Range(0, 120).Select(i => random.NextInt64(long.MinValue, long.MaxValue) >> i)];
        foreach (BigInteger a in values)
        {
            BigInteger root = IntMath.SqrtLong((long)a);
            // The root is rounded down, so its square may not exceed a while the next one must;
            // negative input gives 0.
            Assert.True(a < 0 ? root == 0 : root * root <= a && a < (root + 1) * (root + 1), $"root of {a}");
            foreach (BigInteger b in values)
            {
                // Adding half the divisor to the magnitude and restoring the sign afterwards
                // rounds halves away from zero: for 5 / 2, (10 + 2) / 4 = 3, and -5 / 2 gives -3.
                // A zero divisor yields 0.
                var size = b == 0 ? 0 : ((2 * BigInteger.Abs(a)) + BigInteger.Abs(b)) / (2 * BigInteger.Abs(b));
                // Truncation expects long.MinValue / -1 to wrap back to long.MinValue, since 2^63
                // does not fit.
                Assert.Equal(long.CreateTruncating(size * a.Sign * b.Sign), IntMath.Divide((long)a, (long)b));
            }
        }
    }

    [Fact]
    public void The_tables_give_the_agreed_values()
    {
        // Besides plain angles these hold the edges: the origin has angle 0, a ratio beyond 1
        // counts as 1 in acos, and a zero denominator gives sine 0. The sine of 16/10000 is 15,
        // not 16, because the angle falls back to step 1 of 4096, whose sine is about 0.00153.
        VFactor[] results =
        [
            IntMath.atan2(1, 1), IntMath.atan2(0, -1), IntMath.atan2(-1, 0), IntMath.atan2(0, 0),
            IntMath.atan2(int.MinValue, int.MinValue), IntMath.acos(0, 1), IntMath.acos(2, 1), IntMath.acos(-1, 1),
            IntMath.sin(15708, 10000), IntMath.cos(31416, 10000), IntMath.sin(16, 10000), IntMath.sin(1, 0),
        ];

        Assert.Equal(
            [7854, 31416, -15708, 0, -23562, 15708, 0, 31416, 10000, -10000, 15, 0], results.Select(f => f.nom));
        Assert.Equal(VFactor.pi / 2, IntMath.asin(1, 1));
    }

    [Theory]
    [InlineData("sin", 4096)]
    [InlineData("cos", 4096)]
    [InlineData("acos", 1025)]
    [InlineData("atan2", 16384)]
    public void Every_table_entry_is_its_exact_value_rounded(string name, int count)
    {
        var (pi, scale) = (ExactAngles.Pi, ExactAngles.Scale);
        var table = name switch
        {
            "sin" => SinCosLookupTable.sin_table,
            "cos" => SinCosLookupTable.cos_table,
            "acos" => AcosLookupTable.table,
            _ => Atan2LookupTable.table,
        };
        // Each function maps a table index to its exact value: sine and cosine split the circle
        // into 4096 steps, and atan2 stores y in the high part of the index and x in the low.
        // Index 129 is thus y = 1, x = 1, whose entry is 7854.
        Func<int, BigInteger> exact = name switch
        {
            "sin" => i => ExactAngles.Sin(pi * i / 2048),
            "cos" => i => ExactAngles.Cos(pi * i / 2048),

            // The arc cosine of t is the angle of (t, √(1 − t²)); here t = k / 512.
            "acos" => i => ExactAngles.Atan2(ExactAngles.Isqrt(((512 * 512) - ((i - 512) * (i - 512))) * scale * scale),
                (i - 512) * scale),
            _ => i => ExactAngles.Atan2(i / 128, i % 128),
        };

        // Comparing whole sequences also checks the table's length, not just its entries.
        Assert.Equal(
            Enumerable.Range(0, count).Select(i => ExactAngles.Round(exact(i), 10000)), table.Select(v => (long)v));
    }

    [Fact]
    public void An_angle_falls_in_its_step_of_the_circle_truncated_and_wrapped()
    {
        var random = new Random(4);
        (long Nom, long Den)[] angles =
        [
            (0, 0), (1, 0), (15708, 10000), (62832, 10000), (-1, 10000), (long.MaxValue, 1), (long.MinValue, -1),
            (1, long.MinValue),
            .. Enumerable.Range(0, 3000)
                .Select(_ => (random.NextInt64(-100_000_000, 100_000_000), random.NextInt64(-1_000_000, 1_000_000))),
        ];

        foreach (var (nom, den) in angles)
        {
            // Both products wrap in 64 bits before the truncating division.
            BigInteger divisor = long.CreateTruncating((BigInteger)den * 62832);
            // 40960000 is 4096 × 10000 and 62832 is 2π × 10000, so the quotient counts steps of
            // the circle: 15708/10000 gives 1024, a quarter. The denominator long.MinValue wraps
            // the divisor to zero, which counts as step 0.
            var quotient = divisor.IsZero ? 0 : long.CreateTruncating((BigInteger)nom * 40960000) / divisor;
            // The mask wraps whole turns and negative steps alike: 4096 becomes 0 and -1 becomes
            // 4095. The angle -1/10000 truncates to 0 before that, so it does not land on the last
            // step.
            var step = (int)(quotient & 4095);

            Assert.Equal(step, SinCosLookupTable.getIndex(nom, den));
            Assert.Equal(
                (SinCosLookupTable.sin_table[step], SinCosLookupTable.cos_table[step]),
                (IntMath.sin(nom, den).nom, IntMath.cos(nom, den).nom));
        }
    }

    [Fact]
    public void Trigonometry_agrees_with_doubles_within_its_resolution()
    {
        // The range stays inside ±π, so atan2 must give back the same angle without a turn added.
        for (var milliradians = -3100; milliradians < 3100; milliradians += 7)
        {
            var (sin, cos) = Math.SinCos(milliradians / 1000d);
            // One step is 2π / 4096 ≈ 0.0015, so cutting an angle down to its step stays within
            // 0.002. The arc tangent gets more room because its table has only 128 positions on
            // each axis.
            Assert.Equal(sin, IntMath.sin(milliradians, 1000).single, 0.002);
            Assert.Equal(cos, IntMath.cos(milliradians, 1000).single, 0.002);
            Assert.Equal(milliradians / 1000d, IntMath.atan2((int)(sin * 1e6), (int)(cos * 1e6)).single, 0.005);
        }
    }

    [Fact]
    public void Vectors_scale_turn_and_transform()
    {
        var vector = new VInt3(3000, 0, 4000);
        // Normalize returns the old length and changes the vector in place. The tuple is evaluated
        // from left to right, so its second part sees the new value.
        Assert.Equal((5000, new VInt3(600, 0, 800)), (vector.Normalize(), vector));
        // Normalizing gives length 1000, and a zero vector stays zero. Rotate counts quarter
        // turns, so 5 acts as 1 and takes (x, y) to (y, -x).
        Assert.Equal([new(600, 800), new(600, 800), VInt2.zero, new VInt2(4, -3)],
            [
                new VInt2(3, 4).normalized, VInt2.ClampMagnitude(new(3000, 4000), 1000), VInt2.zero.normalized,
                VInt2.Rotate(new(3, 4), 5),
            ]);
        Assert.Equal(new VInt3(0, 0, -1000), VInt3.right.RotateY(90));
        Assert.Equal(new VInt3(0, 0, 300), VInt3.MoveTowards(VInt3.zero, VInt3.forward, 300));
        // Halves go to the even neighbour: 0.5 becomes 0, while 1.5 and 2.5 both become 2.
        Assert.Equal(new VInt3(0, 2, 2), new VInt3(1, 3, 5) * 0.5f);
        // With the forward direction along x, local z runs along x and local x along -z. The point
        // turns into (30, 20, -10), and adding 500 to each part gives the result.
        Assert.Equal(new VInt3(530, 520, 490), IntMath.Transform(new VInt3(10, 20, 30), VInt3.right, VInt3.half));
        // The first part of the scale, 2000 for twice the size, applies to all three axes here.
        Assert.Equal(
            new VInt3(20, 40, 60),
            IntMath.Transform(new VInt3(10, 20, 30), VInt3.forward, VInt3.zero, new VInt3(2000, 1, 1)));
    }

    [Fact]
    public void Fractions_compare_by_value_whatever_the_signs_and_stripping_ends()
    {
        var (large, negative) = (new VFactor(3L << 40, 1L << 40), new VFactor(-6, -3));
        // strip works in place, so the fractions have to be variables.
        large.strip();
        negative.strip();

        // A negative denominator must not turn a comparison round: 1/-2 is below 1/3, and 7/-2 is
        // -3.5, below -3.
        Assert.True(new VFactor(1, -2) < new VFactor(1, 3) && new VFactor(-4, -2) == 2 && new VFactor(7, -2) < -3);
        Assert.Equal((3L << 23, 1L << 23), (large.nom, large.den));
        Assert.Equal(new VFactor(1, 6), new VFactor(1, 2) - new VFactor(1, 3));
        Assert.True(negative.IsPositive);
    }

    /// <summary>
    /// In these rows both parts lose the same power of two until the smaller magnitude is 2^23; a
    /// denominator of 7 is below that already, so nothing changes. The last row cuts 2^26 + 3 by 8
    /// toward zero, where an arithmetic shift of the negative number would give -(2^23 + 1). The
    /// magnitude of long.MinValue does not fit in a long, hence its own row.
    /// </summary>
    [Theory]
    [InlineData(-6, -3, -6, -3)]
    [InlineData(3L << 40, 1L << 40, 3L << 23, 1L << 23)]
    [InlineData(-(3L << 40), 1L << 40, -(3L << 23), 1L << 23)]
    [InlineData(-(3L << 40), -(1L << 40), -(3L << 23), -(1L << 23))]
    [InlineData(-(5L << 30), 7, -(5L << 30), 7)]
    [InlineData(long.MinValue, long.MinValue, -(1L << 23), -(1L << 23))]
    [InlineData(-((1L << 26) + 3), -(1L << 26), -(1L << 23), -(1L << 23))]
    public void Stripping_shrinks_the_magnitudes_and_keeps_the_signs(long nom, long den, long newNom, long newDen)
    {
        var fraction = new VFactor(nom, den);
        fraction.strip();
        Assert.Equal((newNom, newDen), (fraction.nom, fraction.den));
    }

    [Fact]
    public void A_motion_stops_at_the_nearest_edge_and_keeps_what_runs_along_it()
    {
        // The second argument is a displacement, so the motion runs from (-10, 0) to (20, 6). It
        // meets the left edge after a third of its way, at (0, 2); of the remaining (20, 4), only
        // the 4 runs along that edge.
        Assert.True(IntMath.SegIntersectPlg(new(-10, 0), new(30, 6), Square, out var hit, out var slide));
        Assert.Equal((new VInt2(0, 2), new VInt2(0, 4)), (hit, slide));
        Assert.False(IntMath.SegIntersectPlg(new(-10, 0), new(5, 1), Square, out _, out _));
        Assert.True(IntMath.PointInPolygon(new(5, 5), Square));
        Assert.False(IntMath.PointInPolygon(new(15, 5), Square) || IntMath.PointInPolygon(new(-5, 5), Square));
    }

    [Theory]
    [InlineData("square", -5, -5, 10, 10, true, 0, 0, 5, 0)]
    [InlineData("square", 15, -5, -10, 10, true, 10, 0, -5, 0)]
    [InlineData("square", -10, 5, 10, 0, true, 0, 5, 0, 0)]
    [InlineData("square", 0, 5, -10, 0, true, 0, 5, 0, 0)]
    [InlineData("square", -5, 0, 20, 0, true, 0, 0, 0, 0)]
    [InlineData("square", -5, 1, 10, 1, true, 0, 2, 0, 0)]
    [InlineData("triangle", 2, 2, 8, 7, true, 5, 5, 1, -1)]
    [InlineData("square", -10, 0, 5, 1, false, 0, 0, 0, 0)]
    public void A_motion_meets_a_polygon_by_the_boundary_rules(
        string shape, int x, int y, int dx, int dy, bool meets, int hitX, int hitY, int slideX, int slideY)
    {
        // Rows: ties at a corner keep the earlier edge; a motion that ends or starts on an edge meets it; an edge that
        // the motion runs along is skipped; the meeting point and the slide round halves away from zero.
        VInt2[] polygon = shape == "square" ? Square : [new(0, 0), new(10, 0), new(0, 10)];
        // The expected slides count what is left from the rounded meeting point. In the triangle
        // the motion ends at (10, 9) and meets the long side at (5.2, 4.8), rounded to (5, 5); the
        // remaining (5, 4) has the part (0.5, -0.5) along that side, which rounds to (1, -1). A
        // miss leaves both outputs zero.
        var result = IntMath.SegIntersectPlg(new(x, y), new(dx, dy), polygon, out var hit, out var slide);
        Assert.Equal((meets, new VInt2(hitX, hitY), new VInt2(slideX, slideY)), (result, hit, slide));
    }

    [Fact]
    public void Rectangles_overlap_and_contain_exactly_where_they_share_unit_cells()
    {
        // Sizes of either sign: a negative one is taken as its mirror image when inverse rectangles are allowed, and
        // holds no point otherwise.
        int[] sizes = [-2, -1, 1, 2, 3];
        var rects = (
            from x in Enumerable.Range(0, 4)
            from y in Enumerable.Range(0, 3)
            from width in sizes
            from height in sizes
            let rect = new VRect(x, y, width, height)
            select (rect, upright: width > 0 && height > 0, cells: Cells(rect))).ToList();
        var points = from x in Enumerable.Range(-1, 8) from y in Enumerable.Range(-1, 7) select new VInt2(x, y);

        foreach (var (rect, upright, cells) in rects)
        {
            foreach (var other in rects)
            {
                var shared = cells.Overlaps(other.cells);
                Assert.Equal(shared, rect.Overlaps(other.rect, allowInverse: true));
                // Without inverse rectangles allowed, the overlap is compared only when both sizes
                // of both rectangles are positive.
                if (upright && other.upright)
                {
                    Assert.Equal(shared, rect.Overlaps(other.rect));
                }
            }

            foreach (var point in points)
            {
                // A point stands for the unit cell that begins at it, so points on the far edges
                // count as outside.
                var inside = cells.Contains((point.x, point.y));
                Assert.Equal(inside, rect.Contains(point, allowInverse: true));
                Assert.Equal(inside && upright, rect.Contains(point));
            }
        }

        // Lists the cells from the lower edge up, whichever sign the size has: x = 3 with width -2
        // has xMax = 1 and covers cells 1 and 2.
        static HashSet<(int, int)> Cells(VRect rect) =>
        [
            .. from x in Enumerable.Range(Math.Min(rect.x, rect.xMax), Math.Abs(rect.width))
               from y in Enumerable.Range(Math.Min(rect.y, rect.yMax), Math.Abs(rect.height))
               select (x, y),
        ];
    }

    /// <summary>
    /// Halving rounds toward minus infinity: a width of -5 gives -3, so from x = 1 the centre lies
    /// at -2, whereas truncation would give -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 6, 2, 3)]
    [InlineData(0, 0, 5, 7, 2, 3)]
    [InlineData(1, -1, -5, -4, -2, -3)]
    [InlineData(3, 3, 1, -1, 3, 2)]
    public void The_centre_is_half_the_size_rounded_down_from_the_corner(
        int x, int y, int width, int height, int centreX, int centreY)
    {
        var rect = new VRect(x, y, width, height);
        Assert.Equal(new VInt2(centreX, centreY), rect.center);

        // Setting the centre moves the corner by the same amount and keeps the size, so the
        // rounded half cancels out: with x = 1 and width -5 the new x is 10 + 3 = 13.
        rect.center = new VInt2(10, 20);

        Assert.Equal(new VRect(10 - centreX + x, 20 - centreY + y, width, height), rect);
    }

    [Fact]
    public void A_rectangle_leaves_out_its_far_edges_and_keeps_the_opposite_one_when_resized()
    {
        var rect = new VRect(0, 0, 10, 10);
        Assert.False(rect.Contains(new VInt2(10, 5)) || rect.Overlaps(new VRect(10, 0, 5, 5)));
        Assert.True(new VRect(10, 10, -10, -10).Contains(new VInt2(5, 5), allowInverse: true));

        // Setting min moves the near corner while the far one stays at (10, 10), so the size
        // becomes 6 by 12.
        rect.min = new VInt2(4, -2);

        Assert.Equal(VRect.MinMaxRect(4, -2, 10, 10), rect);
    }
}
