using Quarnel.SoundMaker.Synthesis;

namespace Quarnel.SoundMaker.Scores;

/// <summary>Drum parts, written with "x" for a hit.</summary>
internal static class Percussion
{
    public static Part Kick(string steps) =>
        Drum(steps, 0.4, 0, _ => Wave.Glide(130, 55, slide: 0.02, decay: 0.05));

    public static Part Shaker(string steps) =>
        Drum(steps, 0.075, 0.45, hit => Wave.Noise(6000, 7000, 0.012, 0.022, hit));

    public static Part Brush(string steps) =>
        Drum(steps, 0.13, -0.2, hit => Wave.Noise(2600, 1800, 0.003, 0.035, hit));

    // Each hit has a number, so that no two are the same burst of noise.
    private static Part Drum(string steps, double gain, double pan, Func<int, float[]> strike)
    {
        int hits = 0;
        return new Part((_, _) => strike(++hits), steps.Replace('x', 'R'), gain, pan) { IsDry = true };
    }
}
