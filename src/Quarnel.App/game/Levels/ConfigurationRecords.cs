namespace Brindle.Game.Common;

/// <summary>The score of one kind of tile, in place of the default.</summary>
public abstract class TileScoreOverride
{
    public int score;
}

public abstract class TileScoreOverride<TKind> : TileScoreOverride
    where TKind : struct, Enum
{
    public TKind type;

    public override string ToString() => string.Format("{0}: {1}", type, score);
}

public class BlockScore : TileScoreOverride<BlockType>;

public class BlockerScore : TileScoreOverride<BlockerType>;

public class BoosterScore : TileScoreOverride<BoosterType>;

/// <summary>The zoom and the canvas scaling for one screen size, in pixels.</summary>
public class ResolutionOverride
{
    public string name = "";
    public int width;
    public int height;
    public float zoomLevel;
    public float canvasScalingMatch;
}

/// <summary>A row of the coin shop.</summary>
public class IapItem
{
    public string storeId = "";
    public int numCoins;

    /// <summary>In percent.</summary>
    public int discount;
    public bool mostPopular;
    public bool bestValue;
    public CoinIcon coinIcon;
}
