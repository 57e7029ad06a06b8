/*
 * Represents a rotated box and tests it against circles, rectangles and other boxes. The centre,
 * angle and size are the source values; Derive computes the corners, axes, projections and bounds
 * from them. The constructor and both setters call it, so the derived fields match the source
 * values when a test reads them. Circle tests move the circle into the box's own frame, while box
 * tests project corners onto the axes of both boxes.
 */
using System.Runtime.CompilerServices;

namespace GameLogic;

/// <summary>A box at any angle. Its corners and axes are part of the value, so a copy has its own.</summary>
public struct FixedObb
{
    /// <summary>
    /// The sizes are full lengths and cannot change after construction, so only a new centre or
    /// angle calls for Derive.
    /// </summary>
    private readonly FixedNumber sizeX;
    private readonly FixedNumber sizeY;
    private FixedVector center;
    private FixedNumber face;
    private InlineArray4<FixedVector> corners;
    private InlineArray2<FixedVector> axes;
    private InlineArray2<FixedNumber> minProjLen;
    private InlineArray2<FixedNumber> maxProjLen;
    private FixedVector minAabbPoint;
    private FixedVector maxAabbPoint;

    public FixedObb(FixedVector center, FixedNumber face, FixedNumber sizeX, FixedNumber sizeY)
    {
        (this.center, this.face, this.sizeX, this.sizeY) = (center, face, sizeX, sizeY);
        Derive();
    }

    public FixedVector Center
    {
        readonly get => center;
        set
        {
            if (value != center)
            {
                center = value;
                Derive();
            }
        }
    }

    /// <summary>In radians, clockwise.</summary>
    public FixedNumber Face
    {
        readonly get => face;
        set
        {
            if (value != face)
            {
                face = value;
                Derive();
            }
        }
    }

    public readonly FixedNumber SizeX => sizeX;

    public readonly FixedNumber SizeY => sizeY;

    /// <summary>Anticlockwise, from the box's own lower left.</summary>
    public readonly InlineArray4<FixedVector> Corners => corners;

    public readonly InlineArray2<FixedVector> Axes => axes;

    public readonly FixedVector MinAabbPoint => minAabbPoint;

    public readonly FixedVector MaxAabbPoint => maxAabbPoint;

    internal readonly FixedVector HalfSize => new(sizeX / 2, sizeY / 2);

    public readonly bool IsIntersectCircle(FixedCircle circle)
    {
        var local = ToLocal(circle.center);
        // Symmetry lets one quadrant stand for all four. With half sizes (2, 1) and a local centre
        // of (-5, 5) this gives (3, 4), a squared distance of 25, so a radius of 5 just touches.
        var fromCorner = new FixedVector(FixedNumber.Abs(local.x), FixedNumber.Abs(local.y)) - HalfSize;
        // Negative parts mean the centre lies within the box's extent on that axis and count as
        // zero distance. Comparing squares avoids a square root.
        return circle.radius * circle.radius >= FixedVector.Max(fromCorner, FixedVector.Zero).GetLengthSqr();
    }

    /// <summary>Two boxes intersect unless an axis of one of them separates them.</summary>
    public readonly bool IsIntersectObb(in FixedObb other) => TestOtherObb(other) && other.TestOtherObb(this);

    public readonly bool IsIntersectRect(in FixedRect rect) => rect.IsIntersectObb(this);

    /// <summary>
    /// Gives coordinates with the box's centre as origin and its sides along the axes. ToWorld
    /// undoes it, apart from rounding.
    /// </summary>
    internal readonly FixedVector ToLocal(FixedVector point) => (point - center).Rotated(face);

    internal readonly FixedVector ToWorld(FixedVector local) => center + local.Rotated(-face);

    /// <summary>
    /// Checks only this box's two axes, so IsIntersectObb has to call it from both sides.
    /// </summary>
    private readonly bool TestOtherObb(in FixedObb other)
    {
        for (var k = 0; k < 2; k++)
        {
            var min = axes[k].Dot(other.corners[0]);
            var max = min;
            foreach (var corner in other.corners)
            {
                var projection = axes[k].Dot(corner);
                (min, max) = (FixedNumber.Min(min, projection), FixedNumber.Max(max, projection));
            }

            // Strict comparisons: ranges that only share an end point do not separate the boxes,
            // so touching counts as intersecting.
            if (maxProjLen[k] < min || max < minProjLen[k])
            {
                return false;
            }
        }

        return true;
    }

    private void Derive()
    {
        // Order matters from here on: the corners need the axes, and the projections and bounds
        // need the corners.
        axes[0] = FixedVector.Right(face);
        axes[1] = FixedVector.Forward(face);
        var (halfX, halfY) = (axes[0] * HalfSize.x, axes[1] * HalfSize.y);
        corners[0] = center - halfX - halfY;
        corners[1] = center + halfX - halfY;
        corners[2] = center + halfX + halfY;
        corners[3] = center - halfX + halfY;
        for (var k = 0; k < 2; k++)
        {
            // Corner 0 lies at the low end of both axes and corner 2 at the high end, so two
            // products per axis are enough. This relies on the corner order above and on sizes
            // that are not negative.
            minProjLen[k] = axes[k].Dot(corners[0]);
            maxProjLen[k] = axes[k].Dot(corners[2]);
        }

        // Starts from a real corner, because starting from zero would stretch the bounds to the
        // origin.
        minAabbPoint = maxAabbPoint = corners[0];
        foreach (var corner in corners)
        {
            minAabbPoint = FixedVector.Min(minAabbPoint, corner);
            maxAabbPoint = FixedVector.Max(maxAabbPoint, corner);
        }
    }
}
