/*
 * Works out a form's sorting order from its kind, priority and place, and keeps the reasons for
 * which it is hidden. SetDisplayOrder stores the order and passes it to the canvas and the
 * widgets. Hide and Appear add and remove reasons, and only a real change of state goes through
 * SetShown and then on to the widgets' hooks.
 */
namespace UGUI;

// Where the form lies among the others, whether it shows, and whether it takes input.
public sealed partial class CUIForm
{
    public const int c_openOrderMask = 10;
    public const int c_priorityOrderMask = 1000;
    public const int c_overlayOrderMask = 10000;

    private enFormPriority m_defaultPriority;
    private int m_openOrder;
    private int m_sortingOrder;
    private bool m_isHided;
    /// <summary>
    /// The reasons now in force for hiding the form; it shows again only when none is left.
    /// </summary>
    private enFormHideFlag m_hideFlags;

    /// <summary>Overlays lie above camera forms, then priority decides, then the place among the open forms.</summary>
    public void SetDisplayOrder(int openOrder)
    {
        // Kept so that SetPriority can work out the order again for the same place.
        m_openOrder = openOrder;
        if (canvas is not null)
        {
            // An overlay with priority value 2 at place 3 gets 10000 + 2000 + 30 = 12030. The
            // remainder keeps the place's share below one priority step, so place 103 also gives
            // 30. Steps of 10 leave room between neighbouring forms for widgets that sort
            // themselves above their own.
            m_sortingOrder = (IsOverlay() ? c_overlayOrderMask : 0)
                + ((int)m_priority * c_priorityOrderMask)
                + (openOrder * c_openOrderMask % c_priorityOrderMask);
            canvas.SortingOrder = m_sortingOrder;
        }

        TellWidgets(widget => widget.SetSortingOrder(m_sortingOrder));
    }

    public int CompareTo(CUIForm? other) => other is null ? 1 : m_sortingOrder.CompareTo(other.m_sortingOrder);

    public void SetPriority(enFormPriority priority)
    {
        if (priority != m_priority)
        {
            m_priority = priority;
            SetDisplayOrder(m_openOrder);
        }
    }

    public void RestorePriority() => SetPriority(m_defaultPriority);

    public void Hide(enFormHideFlag hideFlag = enFormHideFlag.HideByCustom, bool dispatchVisibleChangedEvent = true)
    {
        if (m_alwaysKeepVisible)
        {
            return;
        }

        // Noted even when the form is already hidden, so that each reason has to be lifted by its
        // own Appear.
        m_hideFlags |= hideFlag;
        if (!m_isHided)
        {
            // The state changes before the widgets are told, so IsHided already gives the new
            // answer inside their hooks.
            SetShown(false);
            TellWidgets(static widget => widget.OnHide());
        }
    }

    public void Appear(enFormHideFlag hideFlag = enFormHideFlag.HideByCustom, bool dispatchVisibleChangedEvent = true)
    {
        if (m_alwaysKeepVisible)
        {
            return;
        }

        m_hideFlags &= ~hideFlag;
        // If two reasons hid the form, lifting one leaves it hidden and calls no hook.
        if (m_isHided && m_hideFlags == 0)
        {
            SetShown(true);
            TellWidgets(static widget => widget.OnAppear());
        }
    }

    /// <summary>
    /// Uses only the HideByCustom reason, so an object made active stays hidden while another
    /// reason holds.
    /// </summary>
    public void SetActive(bool active)
    {
        SceneObject.SetActive(active);
        if (active)
        {
            Appear();
        }
        else
        {
            Hide();
        }
    }

    public void SetHideUnderForm(bool hideUnderForms)
    {
        m_hideUnderForms = hideUnderForms;
        CUIManager.Instance.ResetAllFormHideOrShowState();
    }

    public void SetCanvasEnable(bool enable) => canvas?.Enabled = enable;

    /// <summary>A form whose input is disabled stays so.</summary>
    public void TryEnableInput(bool enable) => graphicRaycaster?.Enabled = enable && !m_disableInput;

    public bool IsHided() => m_isHided;

    public bool IsCanvasEnabled() => canvas is { Enabled: true };

    /// <summary>
    /// A canvas in a camera mode that has no camera counts as an overlay too; a form without a
    /// canvas does not.
    /// </summary>
    public bool IsOverlay() => canvas is not null && GetCamera() is null;

    public int GetSortingOrder() => m_sortingOrder;

    public RenderMode GetRenderMode() => canvas?.RenderMode ?? RenderMode.ScreenOverlay;

    /// <summary>Null for an overlay.</summary>
    public Camera? GetCamera() => GetRenderMode() == RenderMode.ScreenOverlay ? null : canvas?.Camera;

    private void SetShown(bool shown)
    {
        m_isHided = !shown;
        canvasScaler?.Enabled = shown;
        SetCanvasEnable(shown);
        if (shown)
        {
            canvas?.SortingOrder = m_sortingOrder;
        }

        TryEnableInput(shown);
        ShowRelatedScenes(shown);
    }
}
