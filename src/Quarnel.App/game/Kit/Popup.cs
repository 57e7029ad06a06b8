namespace Brindle.Core;

/// <summary>The base of the popups that a <see cref="BaseScene"/> opens.</summary>
public class Popup : Component
{
    private const float CloseSeconds = 0.5f;

    public readonly Signal onOpen = new();
    public readonly Signal onClose = new();

    [Transient]
    public BaseScene? parentScene;

    private Animator? animator;

    public bool IsClosing { get; private set; }

    /// <summary>Closes the popup, once. From here on it takes no input.</summary>
    public void Close()
    {
        if (IsClosing || IsDestroyed)
        {
            return;
        }

        IsClosing = true;
        var group = SceneObject.GetOrAddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;
        onClose.Raise();
        parentScene?.ClosePopup(SceneObject);
        animator?.Play("Close");
        DestroyPopup();
    }

    protected override void OnWake() => animator = GetComponent<Animator>();

    protected override void OnStart() => onOpen.Raise();

    protected virtual void DestroyPopup() => SceneObject.Destroy(animator is null ? 0 : CloseSeconds);
}
