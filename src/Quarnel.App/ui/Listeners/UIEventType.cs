namespace Quarnel.App.UI.Listeners;

/// <summary>The events of an <see cref="EventTriggerListener"/>.</summary>
public enum UIEventType : uint
{
    OnClick,
    OnDown,
    OnUp,
    OnLongPress,
    OnEnter,
    OnExit,
}
