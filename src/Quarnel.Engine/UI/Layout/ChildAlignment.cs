namespace Quarnel.Engine.UI;

/// <summary>Where a group's children sit when they do not fill it. Numbered row by row.</summary>
public enum ChildAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
