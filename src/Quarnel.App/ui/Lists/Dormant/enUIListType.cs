namespace UGUI;

public enum enUIListType
{
    Vertical,
    Horizontal,
    VerticalGrid,
    HorizontalGrid,
}
