namespace Brindle.Game.Common;

/// <summary>The score and the counters of the level being played.</summary>
public class GameState
{
    public readonly Dictionary<BlockType, int> collectedBlocks = [];
    public readonly Dictionary<BlockerType, int> collectedBlockers = [];
    public int score;

    /// <summary>Gives every type a count of 0, so that no lookup misses.</summary>
    public void Reset()
    {
        score = 0;
        Zero(collectedBlocks);
        Zero(collectedBlockers);
    }

    private static void Zero<T>(Dictionary<T, int> counts)
        where T : struct, Enum
    {
        foreach (var type in Enum.GetValues<T>())
        {
            counts[type] = 0;
        }
    }
}
