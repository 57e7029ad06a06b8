namespace UGUI;

public enum enPivotType
{
    Centre,
    LeftTop,
}
