namespace Brindle.Game.Common;

/// <summary>What lies over a cell's tile and keeps taps from it.</summary>
public class Blocker : TileEntity
{
    public BlockerType type;
}
