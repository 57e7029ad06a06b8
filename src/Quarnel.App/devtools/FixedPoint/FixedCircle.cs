namespace GameLogic;

/// <summary>A circle. Shapes that touch count as intersecting.</summary>
public struct FixedCircle(FixedVector center, FixedNumber radius)
{
    public FixedVector center = center;
    public FixedNumber radius = radius;

    public readonly bool IsIntersectCircle(FixedCircle other)
    {
        var reach = radius + other.radius;
        return reach * reach >= (center - other.center).GetLengthSqr();
    }

    public readonly bool IsIntersectObb(in FixedObb obb) => obb.IsIntersectCircle(this);

    public readonly bool IsIntersectRect(in FixedRect rect) => rect.IsIntersectCircle(this);

    /// <summary>The points are not spread evenly: they crowd at the left and right edges.</summary>
    public readonly FixedVector GetRandomPosInside()
    {
        FixedNumber u = (Rng.Range(0, 200) / 100f) - 1;
        FixedNumber v = (Rng.Range(0, 200) / 100f) - 1;
        var x = radius * u;
        return center + new FixedVector(x, FixedNumber.Sqrt((radius * radius) - (x * x)) * v);
    }
}
