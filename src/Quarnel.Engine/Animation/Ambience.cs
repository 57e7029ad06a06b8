namespace Quarnel.Engine.Animation;

/// <summary>
/// Looping decoration rests after some seconds in which nobody has touched the game, and picks up at the next input.
/// Looping clips and emitters do so by themselves; motion that code runs by itself asks here.
/// </summary>
public static class Ambience
{
    /// <summary>Seconds of real time without input, after which looping clips and emitters rest.</summary>
    public const float RestAfterSeconds = 8;

    public static bool IsResting => GameEngine.Current.Ambience.IsResting;
}
