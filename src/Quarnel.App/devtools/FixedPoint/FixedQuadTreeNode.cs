/*
 * Divides a rectangle into a grid of leaves and records block and entity ids in them. The
 * constructor builds the whole tree at once, and adding, querying and clearing all go through
 * VisitLeaves with a test for the area and an action for the leaf. Only ids are kept, so a caller
 * that needs exact hits has to test the shapes itself, as FixedPhysSceneBlock does.
 */
namespace GameLogic;

/// <summary>
/// A quad tree of fixed depth. An id is recorded in every leaf that its shape touches, so a query gives candidates,
/// which may lie beside the shape asked for.
/// </summary>
public class FixedQuadTreeNode
{
    public const int NODE_ZONE_COUNT = 4;
    /// <summary>
    /// Levels run from 0 to 3, so a tree built from level 0 has 64 leaves.
    /// </summary>
    public const int MAX_LEVEL_COUNT = 4;

    private readonly int level;
    private readonly FixedRect rect;
    private readonly FixedQuadTreeNode[] children = [];
    private readonly List<uint> entityList = [];
    private readonly List<uint> blockList = [];

    public FixedQuadTreeNode(int level, FixedRect rect)
    {
        (this.level, this.rect) = (level, rect);
        if (!IsLeaf)
        {
            // A child's centre lies a quarter of the size away from its parent's. A root 80 wide
            // has children 40 wide, centred 20 to either side, and leaves 10 wide.
            var (x, y) = (rect.SizeX / 4, rect.SizeY / 4);
            children = [MakeChild(-x, -y), MakeChild(x, -y), MakeChild(x, y), MakeChild(-x, y)];
        }
    }

    private bool IsLeaf => level >= MAX_LEVEL_COUNT - 1;

    /// <summary>
    /// A shape outside the root's rectangle is recorded nowhere. Adding an id again stores it
    /// twice, and a moved block keeps its old entries until ClearBlocks.
    /// </summary>
    public void AddBlock(uint bid, FixedObb obb) =>
        VisitLeaves(area => area.IsIntersectObb(obb), leaf => leaf.blockList.Add(bid));

    public void AddEntity(uint eid, FixedCircle circle) =>
        VisitLeaves(area => area.IsIntersectCircle(circle), leaf => leaf.entityList.Add(eid));

    /// <summary>
    /// Adds to what the set already holds. Being a set, it also merges an id found in several
    /// leaves.
    /// </summary>
    public void QueryBlock(FixedRect query, ISet<uint> result) =>
        VisitLeaves(area => area.IsIntersectRect(query), leaf => result.UnionWith(leaf.blockList));

    public void QueryBlock(FixedCircle circle, ISet<uint> result) =>
        VisitLeaves(area => area.IsIntersectCircle(circle), leaf => result.UnionWith(leaf.blockList));

    public void QueryEntities(FixedObb obb, ISet<uint> result) =>
        VisitLeaves(area => area.IsIntersectObb(obb), leaf => result.UnionWith(leaf.entityList));

    public void QueryEntities(FixedCircle circle, ISet<uint> result) =>
        VisitLeaves(area => area.IsIntersectCircle(circle), leaf => result.UnionWith(leaf.entityList));

    public void ClearBlocks() => VisitLeaves(_ => true, leaf => leaf.blockList.Clear());

    public void ClearEntities() => VisitLeaves(_ => true, leaf => leaf.entityList.Clear());

    private FixedQuadTreeNode MakeChild(FixedNumber x, FixedNumber y) =>
        new(level + 1, new FixedRect(rect.Center + new FixedVector(x, y), rect.SizeX / 2, rect.SizeY / 2));

    private void VisitLeaves(Predicate<FixedRect> touches, Action<FixedQuadTreeNode> visit)
    {
        // Skips the whole subtree, which is sound because the children lie within this rectangle.
        if (!touches(rect))
        {
            return;
        }

        if (IsLeaf)
        {
            visit(this);
        }

        // A leaf has no children, so the recursion ends here.
        foreach (var child in children)
        {
            child.VisitLeaves(touches, visit);
        }
    }
}
