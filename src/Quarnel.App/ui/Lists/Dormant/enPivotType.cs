namespace UGUI;

/// <summary>The point of a list's item that its position refers to.</summary>
public enum enPivotType
{
    Centre,
    LeftTop,
}
