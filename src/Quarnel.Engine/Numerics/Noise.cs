namespace Quarnel.Engine;

/// <summary>Smooth noise over the plane.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, which is 0.5 at whole coordinates and the same in every run.</summary>
    public static float Perlin(float x, float y)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float Row(int row) => Maths.SmoothStep(Slope(left, row), Slope(left + 1, row), x - left);
        float Slope(int column, int row)
        {
            var hash = (uint)((column * 73856093) ^ (row * 19349663)) * 2654435761u;
            var (sin, cos) = float.SinCosPi((hash >> 24) / 128f);
            return (cos * (x - column)) + (sin * (y - row));
        }

        return Maths.Clamp01(0.5f + (Maths.SmoothStep(Row(bottom), Row(bottom + 1), y - bottom) / MathF.Sqrt(2)));
    }
}
