namespace Brindle.Core;

/// <summary>A button that shows its press before it acts, and ignores a second click for half a second.</summary>
public class AnimatedButton : Component, IPointerClickHandler
{
    private const float ClickDelay = 0.1f;
    private const float BlockSeconds = 0.5f;

    public readonly Signal onClick = new();
    public bool interactable = true;

    private Animator? animator;
    private bool blockInput;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !interactable || blockInput)
        {
            return;
        }

        blockInput = true;
        animator?.SetTrigger("Pressed");
        After(ClickDelay, Click);
        After(BlockSeconds, () => blockInput = false);
    }

    protected override void OnWake() => animator = GetComponent<Animator>();

    protected override void OnDisable() => blockInput = false;

    private void Click()
    {
        // The button's popup may have begun to close since the press.
        if (CanvasGroup.AllowsInteraction(Transform))
        {
            onClick.Raise();
        }
    }
}
