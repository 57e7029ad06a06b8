namespace Quarnel.App.Devtools.IntegerMath;

// A segment is a start point and the vector to its end.
public static partial class IntMath
{
    /// <summary>Takes a point from the frame of three axes of length 1,000 into the world.</summary>
    public static VInt3 Transform(in VInt3 point, in VInt3 axis_x, in VInt3 axis_y, in VInt3 axis_z, in VInt3 trans) =>
        Divide((axis_x * point.x) + (axis_y * point.y) + (axis_z * point.z), VInt3.Precision) + trans;

    /// <summary>The scale's x serves all three axes.</summary>
    public static VInt3 Transform(
        in VInt3 point, in VInt3 axis_x, in VInt3 axis_y, in VInt3 axis_z, in VInt3 trans, in VInt3 scale)
    {
        var (x, y, z) = ((long)point.x * scale.x, (long)point.y * scale.x, (long)point.z * scale.x);
        return trans + new VInt3(
            Sum(axis_x.x, axis_y.x, axis_z.x), Sum(axis_x.y, axis_y.y, axis_z.y), Sum(axis_x.z, axis_y.z, axis_z.z));

        int Sum(int a, int b, int c) => (int)Divide((x * a) + (y * b) + (z * c), 1000000);
    }

    public static VInt3 Transform(in VInt3 point, in VInt3 forward, in VInt3 trans) =>
        Transform(point, VInt3.Cross(VInt3.up, forward), VInt3.up, forward, trans);

    public static VInt3 Transform(in VInt3 point, in VInt3 forward, in VInt3 trans, in VInt3 scale) =>
        Transform(point, VInt3.Cross(VInt3.up, forward), VInt3.up, forward, trans, scale);

    /// <summary>The line ax + by + c = 0 through a segment.</summary>
    public static void SegvecToLinegen(in VInt2 segSrc, in VInt2 segVec, out long a, out long b, out long c) =>
        (a, b, c) = (segVec.y, -(long)segVec.x, VInt2.DetLong(segVec, segSrc));

    /// <summary>For a point that is known to lie on the segment's line.</summary>
    public static bool IsPointOnSegment(in VInt2 segSrc, in VInt2 segVec, long x, long y)
    {
        var (dx, dy) = (x - segSrc.x, y - segSrc.y);
        return (dx * segVec.x) + (dy * segVec.y) >= 0 && (dx * dx) + (dy * dy) <= segVec.sqrMagnitudeLong;
    }

    /// <summary>
    /// Gives the point where the two lines cross even when the segments miss it; zero for parallel ones.
    /// </summary>
    public static bool IntersectSegment(
        in VInt2 seg1Src, in VInt2 seg1Vec, in VInt2 seg2Src, in VInt2 seg2Vec, out VInt2 interPoint)
    {
        var det = VInt2.DetLong(seg1Vec, seg2Vec);
        var (c1, c2) = (VInt2.DetLong(seg1Vec, seg1Src), VInt2.DetLong(seg2Vec, seg2Src));
        var x = Divide((c1 * seg2Vec.x) - (c2 * seg1Vec.x), det);
        var y = Divide((c1 * seg2Vec.y) - (c2 * seg1Vec.y), det);
        interPoint = new VInt2((int)x, (int)y);
        return det != 0 && IsPointOnSegment(seg1Src, seg1Vec, x, y) && IsPointOnSegment(seg2Src, seg2Vec, x, y);
    }

    /// <summary>By the even-odd rule, on a ray toward +x.</summary>
    public static bool PointInPolygon(in VInt2 pnt, ReadOnlySpan<VInt2> plg)
    {
        var isInside = false;
        for (int i = 0, j = plg.Length - 1; plg.Length >= 3 && i < plg.Length; j = i++)
        {
            if ((plg[i].y <= pnt.y) != (plg[j].y <= pnt.y))
            {
                var (x, y) = ((long)plg[i].x, (long)plg[i].y);
                var cross = ((plg[j].x - x) * (pnt.y - y)) - ((pnt.x - x) * (plg[j].y - y));
                isInside ^= plg[j].y > y ? cross > 0 : cross < 0;
            }
        }

        return isInside;
    }

    /// <summary>
    /// Finds where a motion first meets a polygon, and what is left of it along the edge that it meets.
    /// </summary>
    public static bool SegIntersectPlg(
        in VInt2 segSrc, in VInt2 segVec, ReadOnlySpan<VInt2> plg, out VInt2 nearPoint, out VInt2 projectVec)
    {
        nearPoint = projectVec = VInt2.zero;
        long? nearest = null;
        for (var i = 0; i < plg.Length; i++)
        {
            var edge = plg[(i + 1) % plg.Length] - plg[i];
            if (IntersectSegment(segSrc, segVec, plg[i], edge, out var hit)
                && (nearest is null || (hit - segSrc).sqrMagnitudeLong < nearest))
            {
                nearest = (hit - segSrc).sqrMagnitudeLong;
                nearPoint = hit;
                projectVec = Divide(edge, VInt2.DotLong(edge, segSrc + segVec - hit), edge.sqrMagnitudeLong);
            }
        }

        return nearest is not null;
    }
}
