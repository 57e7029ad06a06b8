namespace Brindle.Game.Common;

/// <summary>What a cell of a level holds at the start.</summary>
public abstract class LevelTile
{
    public BlockerType blockerType;
}

public class BlockTile : LevelTile
{
    public BlockType type;
}

public class BoosterTile : LevelTile
{
    public BoosterType type;
}

/// <summary>A cell of the board. Row 0 is the top one.</summary>
public readonly record struct TileDef(int x, int y)
{
    /// <summary>Up, down, left and right, whether or not they are on the board.</summary>
    public TileDef[] Neighbours => [new(x, y - 1), new(x, y + 1), new(x - 1, y), new(x + 1, y)];
}
