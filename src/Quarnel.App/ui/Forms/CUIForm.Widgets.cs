namespace UGUI;

// The form's widgets and their per-frame hooks. A hook may add or remove widgets, so the lists are walked by index.
public sealed partial class CUIForm
{
    private readonly List<CUIComponent> m_uiComponents = [];
    private readonly List<CUIComponent> m_customUpdateUIComponents = [];
    private readonly List<CUIComponent> m_customLateUpdateUIComponents = [];

    /// <summary>The frames since the form was opened.</summary>
    private int m_renderFrameStamp;

    /// <summary>
    /// Whether a destroyed widget has been met among the per-frame ones since the last open or close.
    /// </summary>
    public bool m_bUpdateUIComponents { get; private set; }

    /// <summary>The same for the after-frame widgets.</summary>
    public bool m_bLateUpdateUIComponents { get; private set; }

    public void AddUIComponent(CUIComponent widget)
    {
        AddOnce(m_uiComponents, widget);
        if (widget.HasCustomUpdateFlag(enCustomUpdateFlag.eUpdate))
        {
            AddOnce(m_customUpdateUIComponents, widget);
        }

        if (widget.HasCustomUpdateFlag(enCustomUpdateFlag.eLateUpdate))
        {
            AddOnce(m_customLateUpdateUIComponents, widget);
        }
    }

    public void RemoveUIComponent(CUIComponent widget)
    {
        m_uiComponents.Remove(widget);
        m_customUpdateUIComponents.Remove(widget);
        m_customLateUpdateUIComponents.Remove(widget);
    }

    /// <summary>Registers every widget on and below an object, active or not.</summary>
    public void InitializeComponent(SceneObject root) =>
        root.GetComponentsInChildren<CUIComponent>(includeInactive: true).ForEach(widget => widget.Initialize(this));

    public void UnInitializeComponent(SceneObject root) =>
        root.GetComponentsInChildren<CUIComponent>(includeInactive: true).ForEach(widget => widget.UnInitialize());

    public void CustomUpdate() => CustomUpdateUIComponents();

    public void CustomUpdateUIComponents() =>
        m_bUpdateUIComponents |= RunHook(m_customUpdateUIComponents, static widget => widget.CustomUpdate());

    public void CustomLateUpdate()
    {
        PlaceQueuedWidgets();
        RefreshTilesWhenDue();
        RevertRenderModeWhenDue();
        m_bLateUpdateUIComponents |=
            RunHook(m_customLateUpdateUIComponents, static widget => widget.CustomLateUpdate());
        m_clickedEventDispatchedCounter = 0;
        m_renderFrameStamp++;
    }

    private static void AddOnce(List<CUIComponent> widgets, CUIComponent widget)
    {
        if (!widgets.Contains(widget))
        {
            widgets.Add(widget);
        }
    }

    /// <summary>
    /// Calls the active widgets; one added meanwhile waits a frame. True when a destroyed one was met.
    /// </summary>
    private static bool RunHook(List<CUIComponent> widgets, Action<CUIComponent> hook)
    {
        var metDestroyed = false;
        var count = widgets.Count;
        for (var i = 0; i < count && i < widgets.Count; i++)
        {
            if (widgets[i].IsDestroyed)
            {
                metDestroyed = true;
            }
            else if (widgets[i].SceneObject.IsActiveInHierarchy)
            {
                hook(widgets[i]);
            }
        }

        return metDestroyed;
    }

    private void TellWidgets(Action<CUIComponent> hook)
    {
        for (var i = 0; i < m_uiComponents.Count; i++)
        {
            // A widget that never woke gets no destroy hook, and so is still listed.
            if (m_uiComponents[i].IsAlive())
            {
                hook(m_uiComponents[i]);
            }
        }
    }

    private void ForgetDestroyedWidgets()
    {
        m_bUpdateUIComponents = false;
        m_bLateUpdateUIComponents = false;
    }

    private void DropWidgets()
    {
        foreach (var widget in m_uiComponents.ToArray())
        {
            widget.UnInitialize();
        }

        m_uiComponents.Clear();
        m_customUpdateUIComponents.Clear();
        m_customLateUpdateUIComponents.Clear();
    }
}
