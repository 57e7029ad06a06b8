namespace UGUI;

/// <summary>A widget: a component that gets its hooks from its form rather than from the engine.</summary>
public class CUIComponent : Component
{
    /// <summary>Read when the widget registers, so a subclass sets it before the base initialises.</summary>
    protected enCustomUpdateFlag m_customUpdateFlags;

    public CUIForm? myForm { get; private set; }

    /// <summary>The list that shows this widget as one of its elements, if any.</summary>
    public CUIComponent? m_belongedListScript { get; private set; }

    public int m_indexInlist { get; private set; }

    public bool m_isInitialized { get; private set; }

    /// <summary>Copies an object, in its place under the same parent.</summary>
    public static SceneObject DuplicateGO(SceneObject src) => src.Instantiate(src.Transform.Parent);

    /// <summary>Registers the widget with its form. Only the first call counts.</summary>
    public virtual void Initialize(CUIForm? form)
    {
        if (m_isInitialized)
        {
            return;
        }

        myForm = form;
        if (form is not null)
        {
            form.AddUIComponent(this);
            SetSortingOrder(form.GetSortingOrder());
        }

        m_isInitialized = true;
    }

    public virtual void UnInitialize()
    {
        if (m_isInitialized)
        {
            myForm?.RemoveUIComponent(this);
            m_isInitialized = false;
            myForm = null;
            m_belongedListScript = null;
        }
    }

    public virtual void OnOpen() { }

    /// <summary>At the request to close. The form is still shown until the manager's next update.</summary>
    public virtual void OnClose() { }

    public virtual void OnHide() { }

    public virtual void OnAppear() { }

    public virtual void SetSortingOrder(int sortingOrder) { }

    public virtual void CustomUpdate() { }

    public virtual void CustomLateUpdate() { }

    public bool HasCustomUpdateFlag(enCustomUpdateFlag flag) => (m_customUpdateFlags & flag) != 0;

    public void SetBelongedList(CUIComponent? list, int index)
    {
        m_belongedListScript = list;
        m_indexInlist = index;
    }

    /// <inheritdoc cref="CUIUtility.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(SceneObject? obj)
        where T : class => CUIUtility.GetComponentInChildren<T>(obj);

    /// <inheritdoc cref="DuplicateGO"/>
    public SceneObject Instantiate(SceneObject src) => DuplicateGO(src);

    /// <summary>Registers every widget on and below an object, active or not, with this widget's form.</summary>
    public void InitializeComponent(SceneObject root)
    {
        foreach (var widget in root.GetComponentsInChildren<CUIComponent>(includeInactive: true))
        {
            widget.Initialize(myForm);
        }
    }

    /// <summary>A widget outside every form is initialised too: it works, without the hooks that a form would give.</summary>
    protected override void OnWake()
    {
        if (!m_isInitialized)
        {
            Initialize(CUIUtility.GetFormScript(Transform));
        }
    }

    protected override void OnDestroy() => UnInitialize();
}
