using Quarnel.App.UI.Listeners;

namespace UIEventTriggerBase;

/// <summary>The trigger of an element that has a graphic to be hit.</summary>
public sealed class UIEventTrigger : Component, IUIEventTrigger
{
    public PointerHandlers Handlers { get; } = new();

    protected override void OnDestroy() => Handlers.Clear();
}
