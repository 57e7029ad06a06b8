/*
 * Works out which tiles a line bomb clears and shows its beams. Resolve looks at the neighbouring
 * bombs and stores the combo in two flags; Lines reads them to list the lines, for the tiles and
 * for the effects alike. Resolve must therefore run before ShowFx, or the beams would follow the
 * flags of an earlier use.
 */
using Brindle.Core;
using Brindle.Game.Scenes;

namespace Brindle.Game.Common;

/// <summary>
/// Clears its row or column. Beside a bomb of its kind it clears three lines, and beside the other kind a cross.
/// </summary>
public class Bomb : Booster
{
    public Direction direction;

    private bool hasMatchingCombo;
    private bool hasNonMatchingCombo;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public enum ComboType
    {
        None,
        Matching,
        NonMatching,
    }

    public override List<TileEntity> Resolve(GameScene scene, int idx)
    {
        var combo = GetCombo(scene, idx);
        // Both flags are written each time, so a pooled bomb keeps no combo from before. At most
        // one of them is true.
        hasMatchingCombo = combo == ComboType.Matching;
        hasNonMatchingCombo = combo == ComboType.NonMatching;

        var tiles = new List<TileEntity>();
        foreach (var (x, y, way) in Lines(scene.level.CellAt(idx)))
        {
            var isRow = way == Direction.Horizontal;
            for (var i = 0; i < (isRow ? scene.level.width : scene.level.height); i++)
            {
                AddTile(tiles, scene, isRow ? i : x, isRow ? y : i);
            }
        }

        return tiles;
    }

    public override void ShowFx(GamePools pools, GameScene scene, int idx)
    {
        foreach (var (x, y, way) in Lines(scene.level.CellAt(idx)))
        {
            // Each line gets its own beam, while the sound below plays once for them all.
            ShowFx(pools, scene, x, y, way);
        }

        SoundManager.instance.PlaySound("Bomb");
    }

    /// <summary>Sends a beam along the line through a cell, centred on the board.</summary>
    protected virtual void ShowFx(GamePools pools, GameScene scene, int x, int y, Direction fxDirection)
    {
        // A matching combo at the edge names a line outside the board: a horizontal bomb in row 0
        // also yields row -1.
        if (!IsValidTile(scene.level, x, y))
        {
            return;
        }

        var cell = scene.tilePositions[scene.level.IndexOf(new TileDef(x, y))];
        var centre = scene.levelLocation.Position;
        var beam = fxDirection == Direction.Horizontal
            ? GamePools.PlayEffect(pools.horizontalBombParticlesPool, cell with { X = centre.X })
            : GamePools.PlayEffect(pools.verticalBombParticlesPool, cell with { Y = centre.Y });
        beam.GetComponent<BombBeam>()?.LaunchFrom(cell);
    }

    /// <summary>
    /// One neighbour of the other direction is enough for a cross, even if another neighbour
    /// matches.
    /// </summary>
    private ComboType GetCombo(GameScene scene, int idx) => NeighboursOf<Bomb>(scene, idx) switch
    {
        [] => ComboType.None,
        var bombs when bombs.TrueForAll(bomb => bomb.direction == direction) => ComboType.Matching,
        _ => ComboType.NonMatching,
    };

    /// <summary>The lines that it clears, each as a cell on it and a direction.</summary>
    private IEnumerable<(int X, int Y, Direction Way)> Lines(TileDef cell)
    {
        var isRow = direction == Direction.Horizontal;
        yield return (cell.x, cell.y, direction);
        if (hasMatchingCombo)
        {
            // The step runs across the bomb's direction. A horizontal bomb at column 2, row 3
            // gives rows 3, 2 and 4; a vertical one there gives columns 2, 1 and 3.
            var (dx, dy) = isRow ? (0, 1) : (1, 0);
            yield return (cell.x - dx, cell.y - dy, direction);
            yield return (cell.x + dx, cell.y + dy, direction);
        }

        if (hasNonMatchingCombo)
        {
            yield return (cell.x, cell.y, isRow ? Direction.Vertical : Direction.Horizontal);
        }
    }
}
