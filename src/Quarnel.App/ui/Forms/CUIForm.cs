using AB;
using Common;
using Quarnel.App.Framework.Events;
using Quarnel.App.UI.Input.Dormant;

namespace UGUI;

/// <summary>
/// The root of a screen, beside its canvas, scaler and raycaster. <see cref="CUIManager"/> opens, sorts, hides and
/// recycles it; the public fields are its template's settings.
/// </summary>
public sealed partial class CUIForm : Component, IComparable<CUIForm>
{
    private const float PlaneDistance = 500;

    public Vector2 m_referenceResolution = CUIManager.s_resolution;

    /// <summary>Whether opening it again may bring it to the front.</summary>
    public bool m_isSingleton = true;

    /// <summary>Whether it blocks the input of the forms below.</summary>
    public bool m_isModal = true;
    public enFormPriority m_priority = enFormPriority.Priority3;

    /// <summary>Above 0, opening the form closes the others of its group.</summary>
    public int m_group;
    public bool m_disableInput;
    public bool m_hideUnderForms;
    public bool m_alwaysKeepVisible;
    public bool m_isExceptionOfRaycastSorting;

    /// <summary>Whether closing keeps it for reuse instead of destroying it.</summary>
    public bool m_useFormPool;

    /// <summary>Whether it refuses to close.</summary>
    public bool m_isAlwaysExit;

    private bool m_isNeedClose;
    private bool m_isClosed;
    private int m_sequence;
    private bool m_isInitialized;

    public string? m_formPath { get; private set; }

    public Canvas? canvas { get; private set; }

    public CanvasScaler? canvasScaler { get; private set; }

    public GraphicRaycaster? graphicRaycaster { get; private set; }

    public TolmarGraphicRaycaster? tolmarGraphicRaycaster => graphicRaycaster as TolmarGraphicRaycaster;

    /// <summary>The form's template, which it keeps loaded for the rest of the run.</summary>
    public PoolItemHandle<CAsset> asset
    {
        get;
        set
        {
            field.handle?.Release(this, true);
            field = value;
            field.handle?.Retain(this);
        }
    }

    /// <summary>
    /// A new form at the top of the scene; null unless the path names a template with a form on its root.
    /// </summary>
    public static CUIForm? LoadRes(string formPrefabPath)
    {
        var template = ABSystem.ui.bundle.LoadImme(AbTag.Null, enResType.eTemplate, formPrefabPath, true);
        if (template?.Get<CUIForm>() is null)
        {
            return null;
        }

        var form = template.Instantiate()!.RequireComponent<CUIForm>();
        form.asset = new PoolItemHandle<CAsset>(template);
        return form;
    }

    /// <summary>Opens the form in a camera's view, or as an overlay when there is none.</summary>
    public void Open(string formPath, Camera? camera, int sequence, bool exist, int openOrder)
    {
        m_formPath = formPath;
        if (canvas is not null)
        {
            canvas.Camera = camera;
            canvas.PlaneDistance = PlaneDistance;
            canvas.RenderMode = camera is null ? RenderMode.ScreenOverlay : RenderMode.ScreenCamera;
            canvas.Fit();
        }

        Open(sequence, exist, openOrder);
    }

    /// <summary>With <paramref name="exist"/>, an open form takes a new place and its widgets are not told.</summary>
    public void Open(int sequence, bool exist, int openOrder)
    {
        ForgetDestroyedWidgets();
        m_clickedEventDispatchedCounter = 0;
        m_isNeedClose = false;
        m_isClosed = false;
        m_sequence = sequence;
        SetDisplayOrder(openOrder);
        m_renderFrameStamp = 0;
        if (!exist)
        {
            Initialize();
            TellWidgets(static widget => widget.OnOpen());
            graphicRaycaster?.Enabled = !m_disableInput;
        }
    }

    /// <summary>Tells the widgets now; the manager takes the form away at its next update.</summary>
    public void Close()
    {
        ForgetDestroyedWidgets();
        if (!m_isAlwaysExit && !m_isNeedClose && !m_isClosed)
        {
            m_isNeedClose = true;
            TellWidgets(static widget => widget.OnClose());
        }
    }

    /// <summary>Completes a close. Forms do not fade, so it always succeeds.</summary>
    public bool TurnToClosed(bool ignoreFadeOut)
    {
        m_isNeedClose = false;
        m_isClosed = true;
        EventRouter.Instance.BroadCastEvent(UIEventID.UI_FORM_CLOSED, m_formPath);
        return true;
    }

    public void Initialize()
    {
        if (!m_isInitialized)
        {
            m_defaultPriority = m_priority;
            InitializeComponent(SceneObject);
            m_isInitialized = true;
        }
    }

    public void UnInitialize()
    {
        if (!m_isInitialized)
        {
            return;
        }

        DropWidgets();
        DropExtras();
        m_formPath = null;
        canvas = null;
        canvasScaler = null;
        graphicRaycaster = null;
        m_isInitialized = false;
    }

    public bool IsNeedClose() => m_isNeedClose;

    public bool IsClosed() => m_isClosed;

    public int GetSequence() => m_sequence;

    public GraphicRaycaster? GetGraphicRaycaster() => graphicRaycaster;

    public Vector2 GetReferenceResolution() => m_referenceResolution;

    protected override void OnWake() => FindCanvas();

    protected override void OnDestroy()
    {
        // The template stays loaded in the name of the class. As its referrer, this form would never be collected.
        asset.handle?.Retain(typeof(CUIForm));
        asset = default;
        UnInitialize();
    }

    private void FindCanvas()
    {
        canvas = GetComponent<Canvas>();
        canvasScaler = GetComponent<CanvasScaler>();
        graphicRaycaster = GetComponent<GraphicRaycaster>();
    }
}
