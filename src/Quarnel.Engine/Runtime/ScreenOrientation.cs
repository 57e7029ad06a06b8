namespace Quarnel.Engine;

/// <summary>How the device is held. The landscape ones name the side on which its top edge lies.</summary>
public enum ScreenOrientation
{
    Portrait,
    UpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
