using Brindle.Game.Common;

namespace Brindle.Game.UI;

/// <summary>Shows the stars that a level has earned.</summary>
internal static class LevelStars
{
    /// <summary>Lights the images from the first. A stored count that no level can earn lights none.</summary>
    public static void Show(int level, Sprite lit, params ReadOnlySpan<Image> stars)
    {
        var earned = SavedGame.GetStars(level);
        if (earned > stars.Length)
        {
            return;
        }

        foreach (var star in stars[..earned])
        {
            star.Sprite = lit;
        }
    }
}
