namespace GameLogic;

/// <summary>An upright rectangle. Shapes that touch count as intersecting.</summary>
public struct FixedRect(FixedVector center, FixedNumber sizeX, FixedNumber sizeY)
{
    private FixedObb obb_internal = new(center, FixedNumber.Zero, sizeX, sizeY);

    public FixedVector Center
    {
        readonly get => obb_internal.Center;
        set => obb_internal.Center = value;
    }

    public readonly FixedNumber SizeX => obb_internal.SizeX;

    public readonly FixedNumber SizeY => obb_internal.SizeY;

    private readonly FixedVector Min => Center - obb_internal.HalfSize;

    private readonly FixedVector Max => Center + obb_internal.HalfSize;

    public readonly bool IsIntersectRect(in FixedRect other) =>
        Min.x <= other.Max.x && other.Min.x <= Max.x && Min.y <= other.Max.y && other.Min.y <= Max.y;

    public readonly bool IsIntersectObb(in FixedObb obb) => obb.IsIntersectObb(obb_internal);

    public readonly bool IsIntersectCircle(FixedCircle circle) => obb_internal.IsIntersectCircle(circle);
}
