using Quarnel.App.Devtools.IntegerMath;

namespace Quarnel.App.Tests.Devtools.IntegerMath;

public class IntMathTests
{
    private static readonly VInt2[] Square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];

    [Fact]
    public void Division_and_roots_agree_with_big_integers()
    {
        var random = new Random(3);
        long[] values = [0, 1, -1, 2, -2, 5, -5, 15, 16, 1L << 32, long.MaxValue, long.MinValue,
            .. Enumerable.Range(0, 120).Select(i => random.NextInt64(long.MinValue, long.MaxValue) >> i)];
        foreach (BigInteger a in values)
        {
            BigInteger root = IntMath.SqrtLong((long)a);
            Assert.True(a < 0 ? root == 0 : root * root <= a && a < (root + 1) * (root + 1), $"root of {a}");
            foreach (BigInteger b in values)
            {
                var size = b == 0 ? 0 : ((2 * BigInteger.Abs(a)) + BigInteger.Abs(b)) / (2 * BigInteger.Abs(b));
                Assert.Equal(long.CreateTruncating(size * a.Sign * b.Sign), IntMath.Divide((long)a, (long)b));
            }
        }
    }

    [Fact]
    public void The_tables_give_the_agreed_values()
    {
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

    [Fact]
    public void Trigonometry_agrees_with_doubles_within_its_resolution()
    {
        for (var milliradians = -3100; milliradians < 3100; milliradians += 7)
        {
            var (sin, cos) = Math.SinCos(milliradians / 1000d);
            Assert.Equal(sin, IntMath.sin(milliradians, 1000).single, 0.002);
            Assert.Equal(cos, IntMath.cos(milliradians, 1000).single, 0.002);
            Assert.Equal(milliradians / 1000d, IntMath.atan2((int)(sin * 1e6), (int)(cos * 1e6)).single, 0.005);
        }
    }

    [Fact]
    public void Vectors_scale_turn_and_transform()
    {
        var vector = new VInt3(3000, 0, 4000);
        Assert.Equal((5000, new VInt3(600, 0, 800)), (vector.Normalize(), vector));
        Assert.Equal([new(600, 800), new(600, 800), VInt2.zero, new VInt2(4, -3)],
            [
                new VInt2(3, 4).normalized, VInt2.ClampMagnitude(new(3000, 4000), 1000), VInt2.zero.normalized,
                VInt2.Rotate(new(3, 4), 5),
            ]);
        Assert.Equal(new VInt3(0, 0, -1000), VInt3.right.RotateY(90));
        Assert.Equal(new VInt3(0, 0, 300), VInt3.MoveTowards(VInt3.zero, VInt3.forward, 300));
        Assert.Equal(new VInt3(0, 2, 2), new VInt3(1, 3, 5) * 0.5f);
        Assert.Equal(new VInt3(530, 520, 490), IntMath.Transform(new VInt3(10, 20, 30), VInt3.right, VInt3.half));
        Assert.Equal(
            new VInt3(20, 40, 60),
            IntMath.Transform(new VInt3(10, 20, 30), VInt3.forward, VInt3.zero, new VInt3(2000, 1, 1)));
    }

    [Fact]
    public void Fractions_compare_by_value_whatever_the_signs_and_stripping_ends()
    {
        var (large, negative) = (new VFactor(3L << 40, 1L << 40), new VFactor(-6, -3));
        large.strip();
        negative.strip();

        Assert.True(new VFactor(1, -2) < new VFactor(1, 3) && new VFactor(-4, -2) == 2 && new VFactor(7, -2) < -3);
        Assert.Equal((3L << 23, 1L << 23), (large.nom, large.den));
        Assert.Equal(new VFactor(1, 6), new VFactor(1, 2) - new VFactor(1, 3));
        Assert.True(negative.IsPositive);
    }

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
        Assert.True(IntMath.SegIntersectPlg(new(-10, 0), new(30, 6), Square, out var hit, out var slide));
        Assert.Equal((new VInt2(0, 2), new VInt2(0, 4)), (hit, slide));
        Assert.False(IntMath.SegIntersectPlg(new(-10, 0), new(5, 1), Square, out _, out _));
        Assert.True(IntMath.PointInPolygon(new(5, 5), Square));
        Assert.False(IntMath.PointInPolygon(new(15, 5), Square) || IntMath.PointInPolygon(new(-5, 5), Square));
    }

    [Fact]
    public void A_rectangle_leaves_out_its_far_edges_and_keeps_the_opposite_one_when_resized()
    {
        var rect = new VRect(0, 0, 10, 10);
        Assert.False(rect.Contains(new VInt2(10, 5)) || rect.Overlaps(new VRect(10, 0, 5, 5)));
        Assert.True(new VRect(10, 10, -10, -10).Contains(new VInt2(5, 5), allowInverse: true));

        rect.min = new VInt2(4, -2);

        Assert.Equal(VRect.MinMaxRect(4, -2, 10, 10), rect);
    }
}
