using Quarnel.App.UI.Listeners;

namespace UIEventTriggerBase;

/// <summary>
/// The trigger of an element without a graphic: it makes the element's rectangle an invisible hit area.
/// </summary>
public sealed class UIEventTrigger_WithoutGraphic : EmptySelectable, IUIEventTrigger
{
    public UIVoidPointerEvent? OnClick { get; set; }

    public UIVoidPointerEvent? OnEnter { get; set; }

    public UIVoidPointerEvent? OnExit { get; set; }

    public UIVoidPointerEvent? OnDown { get; set; }

    public UIVoidPointerEvent? OnUp { get; set; }

    protected override void OnWake()
    {
        base.OnWake();
        Color = Color.White.WithAlpha(0);
    }

    protected override void OnDestroy()
    {
        OnClick = OnEnter = OnExit = OnDown = OnUp = null;
        base.OnDestroy();
    }
}
