namespace Brindle.Game.Common;

/// <summary>A tile that clears an area when it is tapped or caught in another's.</summary>
public class Booster : TileEntity
{
    public BoosterType type;
}
