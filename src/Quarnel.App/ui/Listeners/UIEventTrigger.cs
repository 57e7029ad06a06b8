using Quarnel.App.UI.Listeners;

namespace UIEventTriggerBase;

/// <summary>The trigger of an element that has a graphic to be hit.</summary>
public sealed class UIEventTrigger : Component, IUIEventTrigger
{
    public UIVoidPointerEvent? OnClick { get; set; }

    public UIVoidPointerEvent? OnEnter { get; set; }

    public UIVoidPointerEvent? OnExit { get; set; }

    public UIVoidPointerEvent? OnDown { get; set; }

    public UIVoidPointerEvent? OnUp { get; set; }

    protected override void OnDestroy() => OnClick = OnEnter = OnExit = OnDown = OnUp = null;
}
