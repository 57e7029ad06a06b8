namespace Brindle.Game.Common;

/// <summary>A cube, an obstacle, a collectable or a hole.</summary>
public class Block : TileEntity
{
    public BlockType type;
}
