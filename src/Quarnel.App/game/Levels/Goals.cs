namespace Brindle.Game.Common;

/// <summary>One of the things that a level asks for. All must be complete to win.</summary>
public abstract class Goal
{
    public abstract bool IsComplete(GameState state);
}

public class ReachScoreGoal : Goal
{
    public int score;

    public override bool IsComplete(GameState state) => state.score >= score;

    public override string ToString() => $"Reach {score} points";
}

/// <summary>A goal that counts things cleared from the board.</summary>
public abstract class CollectGoal : Goal
{
    public int amount;

    /// <summary>The name of the block or blocker type, which is also that of its icon.</summary>
    public abstract string GetTypeName();

    public abstract int CountIn(GameState state);

    public override bool IsComplete(GameState state) => CountIn(state) >= amount;

    public override string ToString() => $"Collect {amount} {GetTypeName()}";
}

public class CollectBlockGoal : CollectGoal
{
    public BlockType blockType;

    public override string GetTypeName() => blockType.ToString();

    public override int CountIn(GameState state) => state.collectedBlocks[blockType];
}

public class CollectBlockerGoal : CollectGoal
{
    public BlockerType blockerType;

    public override string GetTypeName() => blockerType.ToString();

    public override int CountIn(GameState state) => state.collectedBlockers[blockerType];
}
