namespace UGUI;

/// <summary>The direction in which a list scrolls. A grid also wraps its items across that direction.</summary>
public enum enUIListType
{
    Vertical,
    Horizontal,
    VerticalGrid,
    HorizontalGrid,
}
