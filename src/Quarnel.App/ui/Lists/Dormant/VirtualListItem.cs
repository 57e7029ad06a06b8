using Framework;

namespace UGUI;

/// <summary>
/// What <see cref="CUIListElement"/> and <see cref="CUIListCell"/> share: a row that a list shows and reuses.
/// </summary>
public abstract class VirtualListItem : CUIComponent
{
    /// <summary>Whether the item is hidden by deactivating it, rather than through a canvas group.</summary>
    public bool m_useSetActiveForDisplay = true;

    public bool m_autoAddUIEventScript;

    private CanvasGroup? m_canvasGroup;

    public Vector2 m_defaultSize { get; private set; }

    public int m_index { get; private set; }

    public stRect m_rect { get; private set; }

    /// <summary>Runs when the item becomes the selected one while it is shown.</summary>
    public Action? onSelected { get; set; }

    protected abstract bool IsPivotCentred { get; }

    public override void Initialize(CUIForm? form)
    {
        if (m_isInitialized)
        {
            return;
        }

        base.Initialize(form);
        if (m_autoAddUIEventScript)
        {
            SceneObject.GetOrAddComponent<CUIEventScript>().Initialize(form);
        }

        if (!m_useSetActiveForDisplay)
        {
            m_canvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
        }

        m_defaultSize = GetDefaultSize();
        InitRectTransform();
    }

    public override void UnInitialize()
    {
        onSelected = null;
        m_canvasGroup = null;
        base.UnInitialize();
    }

    public virtual Vector2 GetDefaultSize() => Transform.Size;

    /// <summary>For items that draw a selected state.</summary>
    public virtual void ChangeDisplay(bool selected) { }

    /// <summary>Selects this item in its list. It fits a pointer listener.</summary>
    public abstract void OnSelected(PointerEventData eventData);

    public void Disable() => Show(false);

    public void SetRect(stRect rect)
    {
        m_rect = rect;
        Transform.SizeDelta = new Vector2(rect.m_width, rect.m_height);
        Transform.AnchoredPosition = IsPivotCentred ? rect.m_center : new Vector2(rect.m_left, rect.m_top);
    }

    public void SetComponentBelongedList(SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            (component as CUIComponent)?.SetBelongedList(m_belongedListScript, m_index);
        }

        foreach (var child in obj.Transform.Children)
        {
            SetComponentBelongedList(child.SceneObject);
        }
    }

    public void InitRectTransform()
    {
        Transform.AnchorMin = Transform.AnchorMax = Vector2.UnitY;
        Transform.Pivot = IsPivotCentred ? new Vector2(0.5f) : Vector2.UnitY;
        Transform.SizeDelta = m_defaultSize;
        Transform.LocalRotation = 0;
        Transform.LocalScale = Vector3.One;
    }

    protected void Enable(int index, string name, stRect rect, bool selected)
    {
        m_index = index;
        Name = FormattableString.Invariant($"{name}_{index}");
        Show(true);
        SetComponentBelongedList(SceneObject);
        SetRect(rect);
        ChangeDisplay(selected);
    }

    private void Show(bool shown)
    {
        // A copy of a hidden template starts inactive, whichever way it is hidden later.
        SceneObject.SetActive(shown || m_canvasGroup is not null);
        if (m_canvasGroup is not null)
        {
            m_canvasGroup.Alpha = shown ? 1 : 0;
            m_canvasGroup.BlocksRaycasts = shown;
        }
    }
}
