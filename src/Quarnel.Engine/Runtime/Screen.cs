namespace Quarnel.Engine;

/// <summary>The picture that the engine draws, in pixels. Screen points have their origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => GameEngine.Current.ScreenWidth;

    public static int Height => GameEngine.Current.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Setting it asks the host to turn the picture. A host with a window leaves it upright.</summary>
    public static ScreenOrientation Orientation
    {
        get => GameEngine.Current.Orientation;
        set => GameEngine.Current.Orientation = value;
    }

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepAwake
    {
        get => GameEngine.Current.KeepScreenAwake;
        set => GameEngine.Current.KeepScreenAwake = value;
    }
}
