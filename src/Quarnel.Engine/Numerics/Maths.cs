namespace Quarnel.Engine;

/// <summary>The few numeric helpers that the runtime lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two values, with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Blends two values along a curve that starts and ends at rest.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - (2 * t)));
    }

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);
}
