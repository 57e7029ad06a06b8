namespace Quarnel.App.Game.Screens.Dormant;

/// <summary>Scales a background that was drawn for the design size to the screen's height.</summary>
public static class SceneBGAdapter
{
    private const float DesignWidth = 750;
    private const float DesignHeight = 1334;

    public static float width { get; set; }

    public static float height { get; set; }

    public static void ChangeBGSize(Image bg)
    {
        bg.Transform.AnchorMax = bg.Transform.AnchorMin;
        if (bg.Sprite is { } sprite)
        {
            bg.Transform.SizeDelta = sprite.Bounds.Size * (Screen.Height / (Screen.Width / DesignWidth * DesignHeight));
        }
    }
}
