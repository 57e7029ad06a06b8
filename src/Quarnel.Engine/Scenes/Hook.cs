namespace Quarnel.Engine.Scenes;

/// <summary>The callbacks of a component. The first three are the ones that recur.</summary>
internal enum Hook
{
    FixedStep,
    Frame,
    AfterFrame,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    GainFocus,
    LoseFocus,
    Quit,
    RectangleChanged,
    ParentChanged,
    ChildrenChanged,
    ChildResized,
}
