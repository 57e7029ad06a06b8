using Quarnel.App.Framework.Utilities;

namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>A switch that shows one group of objects while it is on, and another while it is off.</summary>
public sealed class CUIToggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    public readonly ToggleEvent onValueChanged = new();

    public SceneObject[] onGroups = [];
    public SceneObject[] offGroups = [];

    [Authored]
    private bool m_IsOn;

    public enum ToggleTransition
    {
        None,
        Fade,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value);
    }

    public void Set(bool value) => Set(value, sendCallback: true);

    public void Set(bool value, bool sendCallback)
    {
        if (m_IsOn == value)
        {
            return;
        }

        m_IsOn = value;
        SetGroups();
        if (sendCallback)
        {
            onValueChanged.Raise(m_IsOn);
        }
    }

    public void SetGroups()
    {
        Array.ForEach(onGroups, member => member.SetActiveEx(m_IsOn));
        Array.ForEach(offGroups, member => member.SetActiveEx(!m_IsOn));
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData))
        {
            isOn = !isOn;
        }
    }

    public void OnSubmit()
    {
        if (IsInteractable)
        {
            isOn = !isOn;
        }
    }

    // The toggle draws nothing itself, so it has no share in the steps of rebuilding a canvas.
    public void Rebuild() { }

    public void LayoutComplete() { }

    public void GraphicUpdateComplete() { }

    protected override void OnStart() => SetGroups();

    public sealed class ToggleEvent : Signal<bool>;
}
