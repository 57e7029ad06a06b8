namespace GameLogic;

/// <summary>The fixed obstacles of a scene: what overlaps them, and how a circle slides along one.</summary>
public class FixedPhysSceneBlock
{
    private static readonly FixedNumber OneFifth = new(13107L);

    private FixedRect rect;
    private FixedQuadTreeNode? root;
    private Dictionary<uint, FixedSceneBlock> blockDic = [];

    /// <summary>The bounds of all blocks.</summary>
    public FixedRect Rect => rect;

    /// <summary>Moves a circle along the side of a box that it starts beside. From a corner it moves freely.</summary>
    public static FixedCircle MoveSlideInternal_CircleWithObb(FixedObb obb, FixedCircle old_circle, FixedVector motion)
    {
        var start = obb.ToLocal(old_circle.center);
        var end = obb.ToLocal(old_circle.center + motion);
        var (half, radius) = (obb.HalfSize, old_circle.radius);
        if (-half.x <= start.x && start.x <= half.x)
        {
            end.y = start.y >= 0 ? half.y + radius : -(half.y + radius);
        }
        else if (-half.y <= start.y && start.y <= half.y)
        {
            end.x = start.x >= 0 ? half.x + radius : -(half.x + radius);
        }

        return new FixedCircle(obb.ToWorld(end), radius);
    }

    /// <summary>Moves a circle, then pushes it straight out of the blocking one.</summary>
    public static FixedCircle MoveSlideInternal_CircleWithCircle(
        FixedCircle block_circle, FixedCircle old_circle, FixedVector motion)
    {
        var end = old_circle.center + motion;
        var outward = end - block_circle.center;
        var depth = old_circle.radius + block_circle.radius - outward.GetLength();
        return new FixedCircle(end + (outward.Normalized() * FixedNumber.Max(depth, 0)), old_circle.radius);
    }

    public void Init(List<FixedSceneBlock> blocks)
    {
        var min = blocks.Select(block => block.GetObb().MinAabbPoint).DefaultIfEmpty().Aggregate(FixedVector.Min);
        var max = blocks.Select(block => block.GetObb().MaxAabbPoint).DefaultIfEmpty().Aggregate(FixedVector.Max);
        rect = new FixedRect((min + max) / 2, max.x - min.x, max.y - min.y);
        root = new FixedQuadTreeNode(0, rect);
        blockDic = [];
        foreach (var block in blocks)
        {
            blockDic[block.GetId()] = block;
            root.AddBlock(block.GetId(), block.GetObb());
        }
    }

    public bool IsIntersectBlocks(FixedRect query) => BoxesNear(query).Any(box => query.IsIntersectObb(box));

    /// <summary>
    /// Whether a block reaches the circle in the rectangle's middle, whose radius is a fifth of its width.
    /// </summary>
    public bool IsContainRectCenter(FixedRect query) =>
        BoxesNear(query).Any(box => box.IsIntersectCircle(new FixedCircle(query.Center, query.SizeX * OneFifth)));

    private IEnumerable<FixedObb> BoxesNear(FixedRect query)
    {
        var ids = new HashSet<uint>();
        root?.QueryBlock(query, ids);
        return ids.Select(id => blockDic[id].GetObb());
    }
}
