namespace Brindle.Game.Common;

public enum BlockType
{
    Block1,
    Block2,
    Block3,
    Block4,
    Block5,
    Block6,

    /// <summary>Becomes a block of one of the level's colours when the board is built.</summary>
    RandomBlock,

    /// <summary>A hole in the board: it never moves, is never hit, and tiles fall through it.</summary>
    Empty,

    /// <summary>Breaks when a group beside it is cleared.</summary>
    Ball,

    /// <summary>Breaks like a ball, but stays where it is and holds up the tiles above it.</summary>
    Stone,

    /// <summary>Is collected when it reaches the bottom of its column.</summary>
    Collectable,
}

/// <summary>Each colour stands for the block type of the same number.</summary>
public enum ColorBlockType
{
    ColorBlock1,
    ColorBlock2,
    ColorBlock3,
    ColorBlock4,
    ColorBlock5,
    ColorBlock6,
}

public enum BlockerType
{
    None,
    Ice,
}

public enum BoosterType
{
    HorizontalBomb,
    VerticalBomb,
    Dynamite,
    ColorBomb,
}

public enum LimitType
{
    Moves,
    Time,
}

public enum CoinIcon
{
    VerySmall,
    Small,
    MediumSmall,
    MediumLarge,
    Large,
    VeryLarge,
}
