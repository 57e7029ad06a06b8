namespace Quarnel.Engine.Animation;

/// <summary>How a movement is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Leaps at once, then creeps up to the end.</summary>
    Flash,

    /// <summary>Stays at the start and jumps at the very end.</summary>
    Step,
}
