namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>A button that reports in every frame whether it is held.</summary>
public sealed class CUIRepeatButton
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    public bool b_isDown { get; private set; }

    public Action? onButtonDown { get; set; }

    public Action? onButtonUp { get; set; }

    public Action? onButtonExit { get; set; }

    public Action? onButtonClick { get; set; }

    public Action? onButtonBegin { get; set; }

    /// <summary>Follows both a release and the pointer's leaving, so one press may end twice.</summary>
    public Action? onButtonEnd { get; set; }

    public Action<bool>? onButtonUpdate { get; set; }

    public Transform trans => Transform;

    public void OnPointerDown(PointerEventData eventData)
    {
        b_isDown = true;
        onButtonDown?.Invoke();
        onButtonBegin?.Invoke();
    }

    public void OnPointerExit(PointerEventData eventData) => End(onButtonExit);

    public void OnPointerUp(PointerEventData eventData) => End(onButtonUp);

    public void OnPointerClick(PointerEventData eventData) => onButtonClick?.Invoke();

    protected override void OnFrame() => onButtonUpdate?.Invoke(b_isDown);

    // A button that is switched off under the finger hears of no release.
    protected override void OnDisable() => b_isDown = false;

    private void End(Action? cause)
    {
        b_isDown = false;
        cause?.Invoke();
        onButtonEnd?.Invoke();
    }
}
