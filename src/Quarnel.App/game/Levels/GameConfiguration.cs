/*
 * Holds the game's tunable numbers and answers lookups for scores and zoom. Load fills the fields
 * from JSON and then has FindFault check them, so a damaged file ends in a ContentException. Each
 * lookup tries the override list first and falls back to the default.
 */
using Brindle.Core;

namespace Brindle.Game.Common;

/// <summary>
/// The numbers of the game, from "game_configuration". What the file leaves out keeps its value from here.
/// </summary>
public class GameConfiguration : ICheckedContent
{
    public int maxLives;

    /// <summary>In seconds.</summary>
    public int timeToNextLife;
    public int livesRefillCost;
    public int initialCoins;
    public int numExtraMoves;
    public int extraMovesCost;
    public int numExtraTime;
    public int extraTimeCost;
    public int defaultTileScore;
    public List<TileScoreOverride> tileScoreOverrides = [];

    /// <summary>The size of the group that earns each booster.</summary>
    public Dictionary<BoosterType, int> boosterNeededMatches = PerBooster(5, 5, 6, 7);
    public Dictionary<BoosterType, int> ingameBoosterAmount = PerBooster(1, 1, 1, 1);
    public Dictionary<BoosterType, int> ingameBoosterCost = PerBooster(100, 100, 100, 100);
    public float defaultZoomLevel;
    public float defaultCanvasScalingMatch;
    public List<ResolutionOverride> resolutionOverrides = [];
    public string? adsGameIdAndroid;
    public string? adsGameIdIos;
    public bool adsTestMode;
    public int rewardedAdCoins;
    public List<IapItem> iapItems = [];

    public static GameConfiguration Load() =>
        FileUtils.LoadJsonFile<GameConfiguration>(FileUtils.CreateSerializer(), "game_configuration");

    public int GetScore(TileEntity tile) => tile switch
    {
        Block block => ScoreOf(block.type),
        Booster booster => ScoreOf(booster.type),
        _ => defaultTileScore,
    };

    public int GetBlockerScore(BlockerType type) => ScoreOf(type);

    /// <summary>
    /// Both sides must match exactly; a screen one pixel off gets the default.
    /// </summary>
    public float GetZoomLevel() =>
        resolutionOverrides.Find(entry => entry.width == Screen.Width && entry.height == Screen.Height)?.zoomLevel
        ?? defaultZoomLevel;

    /// <summary>
    /// The field starts at 0, so a file that leaves it out is refused too.
    /// </summary>
    string? ICheckedContent.FindFault() => timeToNextLife < 1 ? "timeToNextLife must be at least 1" : null;

    /// <summary>
    /// Needs a value for every booster, as the enum's number is the index.
    /// </summary>
    private static Dictionary<BoosterType, int> PerBooster(params int[] values) =>
        Enum.GetValues<BoosterType>().ToDictionary(type => type, type => values[(int)type]);

    /// <summary>
    /// OfType keeps the overrides of this kind, and the first match wins. An override of 0 counts
    /// as 0, since the default is used when no entry is found.
    /// </summary>
    private int ScoreOf<TKind>(TKind type)
        where TKind : struct, Enum =>
        tileScoreOverrides.OfType<TileScoreOverride<TKind>>().FirstOrDefault(entry => entry.type.Equals(type))?.score
        ?? defaultTileScore;
}
