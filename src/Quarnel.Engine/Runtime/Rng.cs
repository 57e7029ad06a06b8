namespace Quarnel.Engine;

/// <summary>The run's random numbers. A run with a given seed repeats exactly.</summary>
public static class Rng
{
    /// <summary>A second stream for effects, so that changing the art never changes how a seed plays.</summary>
    public static Random Cosmetic => GameEngine.Current.CosmeticRandom;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => GameEngine.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameEngine.Current.Random.Next(min, max);
}
