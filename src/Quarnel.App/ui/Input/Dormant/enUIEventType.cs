namespace Framework;

/// <summary>The stages of a press on a widget.</summary>
public enum enUIEventType
{
    Down,
    Click,
    HoldStart,
    Hold,
    HoldEnd,
    DragStart,
    Drag,
    DragEnd,
    Drop,
    Up,
    PointerEnter,
    PointerExit,
    DragDropObjStart,
}
