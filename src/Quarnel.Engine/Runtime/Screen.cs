namespace Quarnel.Engine;

/// <summary>The picture that the engine draws, in pixels. Screen points have their origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => GameEngine.Current.ScreenWidth;

    public static int Height => GameEngine.Current.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    public static ScreenOrientation Orientation => GameEngine.Current.Orientation;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool KeepAwake
    {
        get => GameEngine.Current.KeepScreenAwake;
        set => GameEngine.Current.KeepScreenAwake = value;
    }
}
