using System.Collections;
using Brindle.Game.Common;

namespace Brindle.Game.Scenes;

// How the board settles after a move.
public partial class GameScene
{
    private const int CollectableScoreText = 100;

    /// <summary>The seconds that every fall takes, however far it is.</summary>
    public float blockFallSpeed = 0.3f;

    private int generatedCollectables;
    private int neededCollectables;

    public IEnumerator ApplyGravityAsync()
    {
        yield return Wait.Seconds(0.1f);
        ApplyGravity();
        yield return Wait.Seconds(0.5f);
        CheckForCollectables();
    }

    public void ApplyGravity()
    {
        for (var column = 0; column < level.width; column++)
        {
            DropTiles(column);
        }

        for (var column = 0; column < level.width; column++)
        {
            Refill(column);
        }
    }

    /// <summary>A block of a random colour, or by chance a collectable while the goals still need one.</summary>
    public TileEntity CreateNewBlock()
    {
        var isCollectable = Rng.Range(0, 100) < level.collectableChance && generatedCollectables < neededCollectables;
        generatedCollectables += isCollectable ? 1 : 0;
        return SpawnTile(new BlockTile { type = isCollectable ? BlockType.Collectable : BlockType.RandomBlock });
    }

    /// <summary>
    /// Collects what has reached the bottom and lets the board settle again; with nothing there, the move is over.
    /// </summary>
    public void CheckForCollectables()
    {
        var arrived = Enumerable.Range(0, level.width)
            .Select(LowestTileOf)
            .OfType<Block>()
            .Where(block => block.type == BlockType.Collectable)
            .ToList();
        if (arrived.Count == 0)
        {
            CheckEndGame();
            return;
        }

        foreach (var collectable in arrived)
        {
            // The floating number is only a cheer: the score does not change.
            ShowScoreText(CollectableScoreText, collectable.Transform.Position.ToVector2());
            DestroyTileEntity(collectable, tileEntities.IndexOf(collectable), playSound: true);
        }

        PerformMove(updateLimits: false);
        StartRoutine(ApplyGravityAsync());
    }

    /// <summary>The cells of a column, from a row downwards.</summary>
    private IEnumerable<int> CellsOf(int column, int fromRow = 0) =>
        Enumerable.Range(fromRow, level.height - fromRow).Select(row => level.IndexOf(new TileDef(column, row)));

    private TileEntity? LowestTileOf(int column) =>
        CellsOf(column).Select(idx => tileEntities[idx]).LastOrDefault(tile => tile is not null && !IsEmptyBlock(tile));

    // Only a stone stops the search: tiles fall through holes.
    private List<int> EmptyCellsAboveStone(int column, int fromRow) => CellsOf(column, fromRow)
        .TakeWhile(idx => !IsStoneBlock(tileEntities[idx]))
        .Where(idx => tileEntities[idx] is null)
        .ToList();

    private void DropTiles(int column)
    {
        for (var row = level.height - 1; row >= 0; row--)
        {
            var idx = level.IndexOf(new TileDef(column, row));
            if (tileEntities[idx] is { } tile
                && !IsEmptyBlock(tile)
                && EmptyCellsAboveStone(column, row) is [.., var lowest])
            {
                tileEntities[idx] = null;
                Drop(tile, lowest);
            }
        }
    }

    private void Refill(int column)
    {
        var cells = EmptyCellsAboveStone(column, 0);
        for (var i = 0; i < cells.Count; i++)
        {
            var tile = CreateNewBlock();
            var startY = tilePositions[column].Y + (Pitch.Y * (cells.Count - i));
            tile.Transform.Position = new Vector3(tilePositions[cells[i]].X, startY, 0);
            Drop(tile, cells[i]);
        }
    }

    private void Drop(TileEntity tile, int idx)
    {
        AssignCell(tile, idx);
        var top = CellsOf(level.CellAt(idx).x).First(cell => !IsEmptyBlock(tileEntities[cell]));
        tile.FallTo(tilePositions[idx], blockFallSpeed, tilePositions[top].Y);
    }
}
