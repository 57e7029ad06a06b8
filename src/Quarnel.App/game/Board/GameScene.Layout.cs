using Brindle.Core;
using Brindle.Game.Common;

namespace Brindle.Game.Scenes;

// Building the board, and framing it. Lengths are world units.
public partial class GameScene
{
    private const float BorderX = 0.05f;
    private const float BorderY = 0.05f;
    private const int IceOrder = 10;
    private const int BackgroundOrder = -5;

    // A narrower board is framed as if it had this many columns, so that its tiles do not grow huge.
    private const int LeastColumnsInView = 6;

    private static readonly (int Right, int Up)[] Diagonals = [(1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>One entry for each cell, row by row; null while the cell waits for a refill.</summary>
    public readonly List<TileEntity?> tileEntities = [];

    /// <summary>The ice over each cell, or null.</summary>
    public readonly List<TileEntity?> blockers = [];
    public readonly List<Vector2> tilePositions = [];

    public float horizontalSpacing;
    public float verticalSpacing;
    public Transform levelLocation = null!;

    /// <summary>The share of the screen's width and height, about its middle, that the board may fill.</summary>
    public Vector2 boardViewport = new(0.97f, 0.63f);
    public Sprite backgroundSprite = null!;
    public Sprite backgroundSpriteCube = null!;
    public Sprite backgroundSpriteCube1 = null!;

    /// <summary>Larger plates beneath each cell's background, the lowest first. Together they make the frame.</summary>
    public List<Sprite> frameSprites = [];

    /// <summary>What rounds a hole's top left corner: one for each frame sprite, then one for the background.</summary>
    public List<Sprite> cornerSprites = [];

    private Camera mainCamera = null!;
    private float blockWidth;
    private float blockHeight;

    private Vector2 Pitch => new(blockWidth + horizontalSpacing, blockHeight + verticalSpacing);

    public static bool IsColorBlock(TileEntity? tile) => tile is Block { type: <= BlockType.Block6 };

    public static bool IsBoosterBlock(TileEntity? tile) => tile is Booster;

    public static bool IsEmptyBlock(TileEntity? tile) => tile is Block { type: BlockType.Empty };

    public static bool IsStoneBlock(TileEntity? tile) => tile is Block { type: BlockType.Stone };

    public bool IsValidTileEntity(TileDef cell) => level.Contains(cell);

    /// <summary>Null for an empty cell and for one outside the board.</summary>
    public TileEntity? TileAt(TileDef cell) => IsValidTileEntity(cell) ? tileEntities[level.IndexOf(cell)] : null;

    /// <summary>Puts a plate under every cell but the holes, and moves those cells a little apart.</summary>
    public void CreateBackgroundTiles()
    {
        World.Find("BackgroundTiles")?.DestroyNow();
        var root = new SceneObject("BackgroundTiles").Transform;
        for (var idx = 0; idx < tilePositions.Count; idx++)
        {
            if (!HasPlate(level.CellAt(idx)))
            {
                continue;
            }

            var (column, row) = level.CellAt(idx);
            tilePositions[idx] += new Vector2(BorderX * column, -BorderY * row);
            var position = tilePositions[idx].ToVector3();
            tileEntities[idx]?.Transform.Position = position;
            blockers[idx]?.Transform.Position = position;

            var background = AddPlate("Background", root, backgroundSprite, BackgroundOrder);
            background.Position = position;
            var checker = (column + row) % 2 == 0 ? backgroundSpriteCube1 : backgroundSpriteCube;
            AddPlate("BackgroundCube", background, checker, BackgroundOrder + 1);
            for (var i = 0; i < frameSprites.Count; i++)
            {
                AddPlate("Frame", background, frameSprites[i], BackgroundOrder - frameSprites.Count + i);
            }

            RoundInnerCorners(background, level.CellAt(idx));
        }

        var collage = root.SceneObject.AddComponent<SpriteCollage>();
        (collage.SortingLayer, collage.SortingOrder) = (SortingLayer.Game, BackgroundOrder);
        collage.Gather();
    }

    private static Transform AddPlate(string name, Transform parent, Sprite sprite, int order)
    {
        var renderer = new SceneObject(name, parent).AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingLayer, renderer.SortingOrder) = (sprite, SortingLayer.Game, order);
        return renderer.Transform;
    }

    /// <summary>Rounds the corners that this cell forms with another across a hole at its side.</summary>
    private void RoundInnerCorners(Transform background, TileDef cell)
    {
        var halfCell = (Pitch + new Vector2(BorderX, BorderY)) / 2;
        foreach (var (right, up) in Diagonals)
        {
            if (HasPlate(new TileDef(cell.x + right, cell.y)) || !HasPlate(new TileDef(cell.x + right, cell.y - up)))
            {
                continue;
            }

            for (var i = 0; i < cornerSprites.Count; i++)
            {
                var plate = frameSprites.ElementAtOrDefault(i) ?? backgroundSprite;
                var corner = AddPlate("Corner", background, cornerSprites[i], BackgroundOrder - frameSprites.Count + i);
                corner.LocalPosition = ((halfCell * new Vector2(right, up)) + plate.Bounds.Center).ToVector3();
                corner.LocalScale = new Vector3(right, up, 1);
            }
        }
    }

    private bool HasPlate(TileDef cell) =>
        level.Contains(cell) && level.tiles[level.IndexOf(cell)] is not BlockTile { type: BlockType.Empty };

    private void BuildBoard()
    {
        gamePools.SceneObject.GetComponentsInChildren<ObjectPool>().ForEach(pool => pool.Reset());
        tileEntities.Clear();
        blockers.Clear();
        tilePositions.Clear();
        foreach (var cell in level.tiles)
        {
            var tile = SpawnTile(cell);
            (blockWidth, blockHeight) = (tile.Renderer.LocalBounds.Width, tile.Renderer.LocalBounds.Height);
            tileEntities.Add(tile);
        }

        var span = Pitch * new Vector2(level.width - 1, level.height - 1);
        var topLeft = new Vector2(-span.X / 2, (span.Y / 2) + levelLocation.Position.Y);
        for (var idx = 0; idx < tileEntities.Count; idx++)
        {
            var (column, row) = level.CellAt(idx);
            tilePositions.Add(topLeft + (Pitch * new Vector2(column, -row)));
            PlaceTile(tileEntities[idx]!, idx);
            blockers.Add(level.tiles[idx].blockerType == BlockerType.Ice ? PlaceIce(idx) : null);
        }

        generatedCollectables = tileEntities.Count(tile => tile is Block { type: BlockType.Collectable });
        neededCollectables = level.goals.OfType<CollectBlockGoal>()
            .Sum(goal => goal.blockType == BlockType.Collectable ? goal.amount : 0);
        FrameBoard(span);
    }

    /// <summary>Zooms as the configuration says, and further out where the board would not fit then.</summary>
    private void FrameBoard(Vector2 span)
    {
        var spread = new Vector2(BorderX * (level.width - 1), BorderY * (level.height - 1));
        var plate = (frameSprites.FirstOrDefault() ?? backgroundSprite).Bounds.Size;
        var needed = (span + spread + plate) / boardViewport;
        var leastWidth = MathF.Max(needed.X, Pitch.X * (LeastColumnsInView + 1));
        var width = MathF.Max(span.X * gameConfig.GetZoomLevel(), leastWidth);
        mainCamera.OrthographicSize = MathF.Max(width * Screen.Height / Screen.Width, needed.Y) / 2;
        mainCamera.Transform.Position = new Vector3(spread.X / 2, -spread.Y / 2, mainCamera.Transform.Position.Z);
    }

    private TileEntity SpawnTile(LevelTile cell)
    {
        var tile = gamePools.GetTileEntity(level, cell)!;
        tile.Spawn();
        return tile;
    }

    private void PlaceTile(TileEntity tile, int idx)
    {
        AssignCell(tile, idx);
        tile.Transform.Position = tilePositions[idx].ToVector3();
    }

    private void AssignCell(TileEntity tile, int idx)
    {
        tileEntities[idx] = tile;
        tile.Renderer.SortingOrder = level.height - level.CellAt(idx).y;
    }

    private TileEntity PlaceIce(int idx)
    {
        var ice = gamePools.icePool.GetObject().RequireComponent<TileEntity>();
        ice.Transform.Position = tilePositions[idx].ToVector3();
        ice.Renderer.SortingOrder = Math.Max(IceOrder, level.height + 1);
        return ice;
    }
}
