using Brindle.Core;
using Framework;

namespace UGUI;

/// <summary>
/// Opens forms by path and keeps them in order: their sorting, hiding, input and reuse. Main thread only.
/// </summary>
public sealed partial class CUIManager : CSingleton<CUIManager>
{
    /// <summary>Ascending by sorting order after each update, so the last is on top.</summary>
    private readonly List<CUIForm> m_forms = [];
    private readonly List<CUIForm> m_pooledForms = [];

    /// <summary>The sequences of the open forms, in the order of their opening.</summary>
    private readonly List<int> m_existFormSequences = [];
    private int m_formSequence;
    private bool m_needSortForms;
    private bool m_needUpdateRaycasterAndHide;

    public delegate void OnFormSorted(List<CUIForm> forms);

    public static int s_uiSystemRenderFrameCounter { get; private set; }

    public OnFormSorted? onFormSorted { get; set; }

    public override void Init()
    {
        base.Init();
        s_uiSystemRenderFrameCounter = 0;
        CreateUIRoot();
        CreateEventSystem();
        CreateCamera();
        SetCenterScreenRect();
    }

    /// <summary>
    /// The form of a path that is open already, even if it is about to close, or else a pooled or a new one. Null when
    /// the path names no form, or a damaged one, which a toast then names. With <paramref name="bReopen"/>, an open
    /// form comes to the front and stays open.
    /// </summary>
    public CUIForm? OpenForm(string formPath, bool useFormPool, bool useCameraRenderMode = true, bool bReopen = false)
    {
        var form = m_forms.Find(open => open.m_formPath == formPath && !open.IsClosed());
        if (form is null)
        {
            form = TakeFromPool(formPath) ?? Load(formPath, useFormPool);
            if (form is null)
            {
                return null;
            }

            Open(form, formPath, useCameraRenderMode ? uiCamera : null);
        }
        else if (bReopen && form.m_isSingleton)
        {
            m_existFormSequences.Remove(form.GetSequence());
            var sequence = NextSequence();
            form.Open(sequence, exist: true, OpenOrderOf(sequence));
        }

        form.m_useFormPool |= useFormPool;
        return form;
    }

    public void CloseForm(string formPath) => CloseWhere(form => form.m_formPath == formPath);

    public void CloseForm(CUIForm form) => CloseWhere(open => open == form);

    public void CloseForm(int formSequence) => CloseWhere(form => form.GetSequence() == formSequence);

    /// <summary>Null from the moment that the form is asked to close.</summary>
    public CUIForm? GetForm(string formPath) => FindOpen(form => form.m_formPath == formPath);

    /// <summary>The controller on the root of an open form, or null.</summary>
    public T? GetForm<T>(string formPath)
        where T : class => GetForm(formPath)?.GetComponent<T>();

    public void Update()
    {
        var index = 0;
        while (index < m_forms.Count)
        {
            var form = m_forms[index];
            form.CustomUpdateUIComponents();
            if (TryRecycle(form))
            {
                m_needSortForms = true;
            }
            else
            {
                index++;
            }
        }

        if (m_needSortForms || m_needUpdateRaycasterAndHide)
        {
            ProcessFormList(m_needSortForms);
        }
    }

    public void LateUpdate()
    {
        for (var i = 0; i < m_forms.Count; i++)
        {
            m_forms[i].CustomLateUpdate();
        }

        s_uiSystemRenderFrameCounter++;
    }

    /// <summary>Null when the form's template is missing or damaged, which the player is then told.</summary>
    private static CUIForm? Load(string formPath, bool useFormPool)
    {
        CUIForm? form;
        try
        {
            form = CUIForm.LoadRes(formPath);
        }
        catch (ContentException fault)
        {
            DamagedFile.Report(DamagedFile.ScreenTextId, fault, formPath + ".xml");
            return null;
        }

        if (form is null)
        {
            DamagedFile.Report(DamagedFile.ScreenTextId, formPath + ".xml", null);
            return null;
        }

        form.m_useFormPool = useFormPool;
        return form;
    }

    private static void Destroy(CUIForm form)
    {
        form.canvasScaler?.Enabled = false;
        form.SetCanvasEnable(false);
        try
        {
            form.UnInitialize();
        }
        catch (Exception)
        {
            // A widget that fails to clean up must not keep its form alive.
        }

        form.SceneObject.Destroy();
    }

    private CUIForm? TakeFromPool(string formPath)
    {
        var form = m_pooledForms.Find(pooled => formPath.Equals(pooled.m_formPath, StringComparison.OrdinalIgnoreCase));
        return form is not null && m_pooledForms.Remove(form) ? form : null;
    }

    private void Open(CUIForm form, string formPath, Camera? camera)
    {
        form.SceneObject.SetActive(true);
        form.Transform.SetParent(m_uiRoot.Transform);
        var sequence = NextSequence();
        m_forms.Add(form);
        form.Open(formPath, camera, sequence, exist: false, OpenOrderOf(sequence));
        if (form.m_group > 0)
        {
            CloseWhere(other => other != form && other.m_group == form.m_group);
        }

        form.Appear(enFormHideFlag.HideByCustom);
    }

    private int NextSequence()
    {
        m_existFormSequences.Add(++m_formSequence);
        m_needSortForms = true;
        return m_formSequence;
    }

    private int OpenOrderOf(int sequence) => m_existFormSequences.IndexOf(sequence) + 1;

    private CUIForm? FindOpen(Predicate<CUIForm> matches) =>
        m_forms.Find(form => matches(form) && !form.IsNeedClose() && !form.IsClosed());

    // On a copy of the list: a form's close hooks may open others.
    private void CloseWhere(Predicate<CUIForm> matches) => m_forms.FindAll(matches).ForEach(form => form.Close());

    /// <summary>Pools or destroys a form that has been asked to close. False for any other.</summary>
    private bool TryRecycle(CUIForm form)
    {
        if (form.IsNeedClose())
        {
            form.TurnToClosed(ignoreFadeOut: false);
        }

        if (!form.IsClosed() || !m_forms.Remove(form))
        {
            return false;
        }

        m_existFormSequences.Remove(form.GetSequence());
        if (form.m_useFormPool)
        {
            m_pooledForms.Add(form);
            form.Hide(enFormHideFlag.HideByCustom);
        }
        else
        {
            Destroy(form);
        }

        return true;
    }
}
