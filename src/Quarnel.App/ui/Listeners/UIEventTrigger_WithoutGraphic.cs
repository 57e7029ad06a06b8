using Quarnel.App.UI.Listeners;

namespace UIEventTriggerBase;

/// <summary>
/// The trigger of an element without a graphic: it makes the element's rectangle an invisible hit area.
/// </summary>
public sealed class UIEventTrigger_WithoutGraphic : EmptySelectable, IUIEventTrigger
{
    public PointerHandlers Handlers { get; } = new();

    protected override void OnWake()
    {
        base.OnWake();
        Color = Color.White.WithAlpha(0);
    }

    protected override void OnDestroy()
    {
        Handlers.Clear();
        base.OnDestroy();
    }
}
