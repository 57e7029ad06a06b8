/*
 * Checks fixed-point boxes, circles, the quadtree and the block set against answers that are
 * worked out by simpler means. The larger tests build an expected answer from integer arithmetic
 * or by a plain search through all the shapes, then compare it with what the tree or the scene
 * returns. Random shapes come from fixed seeds, so a failure repeats on the next run. Circle and
 * Square build shapes from plain floats, and the tests state their coordinates through them.
 */
using GameLogic;
using Quarnel.Engine.Hosting;

namespace Quarnel.App.Tests.Devtools.FixedPoint;

public class FixedShapeTests
{
    [Fact]
    public void Shapes_that_touch_intersect_and_a_copy_of_a_box_has_its_own_corners()
    {
        // Turned by 45 degrees, the box of side 2 reaches √2 ≈ 1.414 along each axis instead of 1.
        // The disc at 1.2 starts at x = 1.1, which only the turned box reaches; the one at 1.6
        // starts at 1.5, past the tip.
        var diamond = new FixedObb(FixedVector.Zero, FixedNumber.PI / 4, 2, 2);
        var moved = diamond;
        moved.Center = new FixedVector(10, 0);

        Assert.True(diamond.IsIntersectCircle(Circle(1.2f, 0, 0.1f)));
        Assert.False(diamond.IsIntersectCircle(Circle(1.6f, 0, 0.1f)));
        // The square covers 1 to 2 on both axes, so it overlaps the diamond's upright bounds. Only
        // the diagonal separates them: the diamond ends at x + y ≈ 1.414, and the square begins at
        // 2.
        Assert.False(diamond.IsIntersectObb(moved) || diamond.IsIntersectRect(Square(1.5f, 1.5f, 1)));
        // Moving the copy must shift its own corners and leave those of the diamond alone. If the
        // two shared corners, the difference would be zero.
        Assert.Equal(new FixedVector(10, 0), moved.Corners[0] - diamond.Corners[0]);
        // The centres are 5 apart and the radii add up to 5, so touching counts as meeting. The
        // next two lines hold the same rule at x = 1, where the shapes share just an edge or a
        // point.
        Assert.True(Circle(0, 0, 1).IsIntersectCircle(Circle(3, 4, 4)));
        Assert.True(Square(0, 0, 2).IsIntersectRect(Square(2, 0, 2)));
        Assert.True(Square(0, 0, 2).IsIntersectCircle(Circle(2, 0, 1)));
        Assert.Equal(90, FixedVector.Angle(new FixedVector(1, 0), new FixedVector(0, 5)));
    }

    [Fact]
    public void Upright_boxes_meet_exactly_where_they_share_a_point_edges_included()
    {
        // Edges on a grid of halves, so that every value is exact. A box of no width is a line, which still meets.
        var boxes = (
            from x in Enumerable.Range(0, 4)
            from width in Enumerable.Range(0, 3)
            from y in Enumerable.Range(0, 4)
            from height in Enumerable.Range(0, 3)
            let centre = new FixedVector((x + (width / 2f)) / 2, (y + (height / 2f)) / 2)
            select (x, y, width, height, rect: new FixedRect(centre, width / 2f, height / 2f))).ToList();

        // The centre formula puts the left edge at x / 2 and the right edge at (x + width) / 2, so
        // the integers in the tuple are the edges in half units. Pairing the list with itself
        // covers both argument orders and each box against itself.
        foreach (var a in boxes)
        {
            foreach (var b in boxes)
            {
                var meet = Shares(a.x, a.width, b.x, b.width) && Shares(a.y, a.height, b.y, b.height);
                // At angle 0 the oriented box equals the upright one, so both intersection tests
                // must give the same answer.
                var obb = new FixedObb(b.rect.Center, 0, b.rect.SizeX, b.rect.SizeY);
                Assert.Equal((meet, meet), (a.rect.IsIntersectRect(b.rect), a.rect.IsIntersectObb(obb)));
            }
        }

        // Two closed intervals with whole ends that meet also share a whole point, so trying 0 to
        // 6 is enough: the largest end is 3 + 2 = 5. For example, 0 to 1 and 1 to 3 share the
        // point 1.
        static bool Shares(int a, int aSize, int b, int bSize) =>
            Enumerable.Range(0, 7).Any(point => a <= point && point <= a + aSize && b <= point && point <= b + bSize);
    }

    [Fact]
    public void The_tree_finds_the_shapes_that_share_a_leaf_eight_wide_with_the_query()
    {
        // In a tree of 64 × 64 about the origin, leaf (i, j) spans [8i − 32, 8i − 24] × [8j − 32, 8j − 24], edges
        // included. Whole-number edges, disc centres and radii keep every test exact, and many edges fall on a leaf's.
        var random = new Random(6);
        var tree = new FixedQuadTreeNode(0, Square(0, 0, 64));
        // ToList draws the shapes once, boxes before discs, so the sequence from the seed stays
        // the same and an index keeps naming the same shape.
        var boxes = Enumerable.Range(0, 300).Select(_ => Box()).ToList();
        var discs = Enumerable.Range(0, 300).Select(_ => Disc()).ToList();
        // The first 40 shapes go into the tree and the other 260 serve as queries. Blocks and
        // entities use the same ids for different shapes, so a mix-up between the two kinds would
        // show in the results.
        for (var id = 0; id < 40; id++)
        {
            tree.AddBlock((uint)id, boxes[id].Obb);
            tree.AddEntity((uint)id, discs[id].Circle);
        }

        for (var query = 40; query < 300; query++)
        {
            var (box, disc) = (boxes[query], discs[query]);
            HashSet<uint> blocksByBox = [], blocksByDisc = [], entitiesByBox = [], entitiesByDisc = [];
            tree.QueryBlock(new FixedRect(box.Obb.Center, box.Obb.SizeX, box.Obb.SizeY), blocksByBox);
            tree.QueryBlock(disc.Circle, blocksByDisc);
            tree.QueryEntities(box.Obb, entitiesByBox);
            tree.QueryEntities(disc.Circle, entitiesByDisc);

            // The expected set rests on shared leaves, not on contact: a shape is reported even if
            // it only lies in the same leaf as the query. A shape wholly outside the root has no
            // leaves, so it is neither found nor finds anything.
            Assert.Equal(Sharing(boxes, box.Leaves), blocksByBox);
            Assert.Equal(Sharing(boxes, disc.Leaves), blocksByDisc);
            Assert.Equal(Sharing(discs, box.Leaves), entitiesByBox);
            Assert.Equal(Sharing(discs, disc.Leaves), entitiesByDisc);
        }

        static HashSet<uint> Sharing<T>(List<(T, HashSet<int> Leaves)> shapes, HashSet<int> leaves) =>
            [.. Enumerable.Range(0, 40).Where(id => shapes[id].Leaves.Overlaps(leaves)).Select(id => (uint)id)];

        static int Low(int leaf) => (8 * leaf) - 32;

        // Leaf (i, j) is numbered 8i + j.
        static HashSet<int> Leaves(Func<int, int, bool> touches) =>
            [.. Enumerable.Range(0, 64).Where(leaf => touches(Low(leaf / 8), Low(leaf % 8)))];

        (FixedObb Obb, HashSet<int> Leaves) Box()
        {
            // Corners run from -40 to 39 while the root covers -32 to 32, so some shapes cross its
            // border or miss it.
            var (x, y) = (random.Next(-40, 40), random.Next(-40, 40));
            var (width, height) = (random.Next(13), random.Next(13));
            var obb = new FixedObb(new FixedVector(x + (width / 2f), y + (height / 2f)), 0, width, height);
            // Both ends are inclusive, so a box whose right edge lies at -24 belongs to the leaves
            // on both sides of that line.
            return (obb, Leaves((left, bottom) =>
                x <= left + 8 && left <= x + width && y <= bottom + 8 && bottom <= y + height));
        }

        (FixedCircle Circle, HashSet<int> Leaves) Disc()
        {
            var (x, y, radius) = (random.Next(-40, 40), random.Next(-40, 40), random.Next(7));
            return (Circle(x, y, radius), Leaves((left, bottom) =>
            {
                // Clamping the centre into the leaf gives the leaf's nearest point, and the disc
                // touches if that lies within the radius. For x = -20, radius 4 and the leaf from
                // -32 to -24, dx is -4 and 16 <= 16 holds when dy is 0.
                var (dx, dy) = (Math.Clamp(x, left, left + 8) - x, Math.Clamp(y, bottom, bottom + 8) - y);
                return (dx * dx) + (dy * dy) <= radius * radius;
            }));
        }
    }

    [Fact]
    public void The_block_set_answers_as_a_search_of_every_block_would()
    {
        var random = new Random(2);
        float Next(float size) => random.NextSingle() * size;
        var blocks = Enumerable.Range(0, 30)
            .Select(id => new FixedSceneBlock(
                (uint)id, new FixedObb(new FixedVector(Next(80), Next(80)), Next(6), Next(9), Next(9))))
            .ToList();
        var scene = new FixedPhysSceneBlock();
        scene.Init(blocks);

        // The list is needed because the queries are enumerated several times; a lazy sequence
        // would draw new squares on each pass and compare answers to different questions.
        var queries = Enumerable.Range(0, 500).Select(_ => Square(Next(100) - 10, Next(100) - 10, Next(12))).ToList();

        Assert.Equal(
            queries.Select(query => blocks.Any(block => block.GetObb().IsIntersectRect(query))),
            queries.Select(scene.IsIntersectBlocks));
        // The centre test must accept at least one query and fewer than the intersection test
        // does, which shows that the two differ on this data.
        Assert.InRange(queries.Count(scene.IsContainRectCenter), 1, queries.Count(scene.IsIntersectBlocks) - 1);
        // A second Init replaces the blocks of the first, so with an empty list no query may meet
        // anything.
        scene.Init([]);
        Assert.DoesNotContain(queries, scene.IsIntersectBlocks);
    }

    [Fact]
    public void The_tree_gives_the_entities_of_the_leaves_that_a_query_touches()
    {
        var tree = new FixedQuadTreeNode(0, Square(0, 0, 64));
        tree.AddEntity(1, Circle(4, 4, 1));
        tree.AddEntity(2, Circle(0, 0, 1));
        tree.AddEntity(3, Circle(-20, -20, 1));
        var (near, cleared) = (new HashSet<uint>(), new HashSet<uint>());

        // The query circle touches neither entity, but it lies in the leaf from 0 to 8 on both
        // axes. Entity 1 lies there too, and entity 2 reaches into it from the origin; entity 3 is
        // in a distant leaf.
        tree.QueryEntities(Circle(6, 6, 1), near);
        tree.ClearEntities();
        // The query covers the whole root, so an empty result can only come from the clearing.
        tree.QueryEntities(new FixedObb(FixedVector.Zero, 0, 64, 64), cleared);

        Assert.Equal([1u, 2u], near);
        Assert.Empty(cleared);
    }

    [Theory]
    [InlineData(0, 2, 1, 2)]
    [InlineData(0, -3, 1, -2)]
    [InlineData(-4, 0, -3, -0.5f)]
    [InlineData(5, 5, 6, 4.5f)]
    public void A_circle_slides_along_the_side_that_it_starts_beside(float x, float y, float endX, float endY)
    {
        var box = new FixedObb(FixedVector.Zero, 0, 4, 2);
        // The box spans -2 to 2 by -1 to 1. A circle beside one side keeps the motion along it and
        // ends one radius off it: from (0, -3) it reaches x = 1 and y = -1 - 1 = -2. From (5, 5),
        // beside no side, it makes the whole move.
        var end = FixedPhysSceneBlock.MoveSlideInternal_CircleWithObb(box, Circle(x, y, 1), new FixedVector(1, -0.5f));
        Assert.Equal(new FixedVector(endX, endY), end.center);
    }

    [Fact]
    public void A_circle_is_pushed_out_of_another_and_holds_its_random_points()
    {
        using var host = new HeadlessHost();
        var circle = FixedPhysSceneBlock.MoveSlideInternal_CircleWithCircle(
            Circle(0, 0, 2), Circle(4, 0, 1), new FixedVector(-2, 0));

        // The motion alone would end at x = 2, inside the other circle; the radii 2 + 1 push the
        // centre back to 3.
        Assert.Equal(3, circle.center.x.ToDouble(), 1e-3);
        // The upper bound keeps the points within radius 1, give or take rounding. The lower one
        // makes sure that they also come near the rim, not just near the centre.
        Assert.InRange(
            Enumerable.Range(0, 200).Max(_ => circle.center.Distance(circle.GetRandomPosInside()).ToDouble()),
            0.9,
            1.001);
    }

    /// <summary>
    /// Literal values pin the hash across processes, which a hash seeded per process, such as
    /// HashCode.Combine, could not meet.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(65536, 131072, -1071710208)]
    [InlineData(-65536, 32768, -2146779141)]
    [InlineData(1L << 40, -1, 12584192)]
    public void A_vector_has_the_same_hash_in_every_run(long x, long y, int hash) =>
        Assert.Equal(hash, new FixedVector(new FixedNumber(x), new FixedNumber(y)).GetHashCode());

    private static FixedCircle Circle(float x, float y, float radius) => new(new FixedVector(x, y), radius);

    /// <summary>
    /// The point is the centre and the size a full side, so Square(0, 0, 2) spans -1 to 1.
    /// </summary>
    private static FixedRect Square(float x, float y, float size) => new(new FixedVector(x, y), size, size);
}
