using Quarnel.App.UI.Effects;

namespace UGUI;

/// <summary>Sorts, scales and hides the effect below its object along with the form.</summary>
public sealed class CUIParticleScript : CUIComponent
{
    public string m_resPath = "";

    /// <summary>Undoes the form's scale, for an effect that is made in world units.</summary>
    public bool m_isFixScaleToForm;

    /// <summary>Scales the particles with the shape of the screen.</summary>
    public bool m_isFixScaleToParticleSystem;

    /// <summary>Whether the effect runs on, unseen, while the form is hidden.</summary>
    public bool m_isEndlessPlay = true;

    private readonly List<Renderer> m_renderers = [];

    public int m_rendererCount => m_renderers.Count;

    public override void Initialize(CUIForm? form)
    {
        if (!m_isInitialized)
        {
            CollectRenderers();
            base.Initialize(form);
            FitToForm();
        }
    }

    public override void UnInitialize()
    {
        if (m_isInitialized)
        {
            m_resPath = "";
            m_renderers.Clear();
            base.UnInitialize();
        }
    }

    // A form's widgets wake before it is given its camera, which changes its scale.
    public override void OnOpen()
    {
        base.OnOpen();
        FitToForm();
    }

    public override void OnHide() => Show(false);

    public override void OnAppear() => Show(true);

    public override void SetSortingOrder(int sortingOrder)
    {
        foreach (var renderer in m_renderers)
        {
            renderer.OverrideSorting = true;
            renderer.SortingOrder = sortingOrder;
        }
    }

    /// <summary>Does nothing: this widget's effect is part of the form's template.</summary>
    public void LoadRes()
    {
    }

    /// <summary>Drops the first effect, and takes up whatever else lies below the object.</summary>
    public void LoadRes(string resName)
    {
        if (!m_isInitialized)
        {
            return;
        }

        m_resPath = resName;
        ClearRes();
        CollectRenderers();
        if (myForm is not null)
        {
            SetSortingOrder(myForm.GetSortingOrder());
        }

        FitToForm();
    }

    public void ClearRes()
    {
        m_renderers.Clear();
        if (Transform.Children is [var effect, ..])
        {
            effect.SetParent(null);
            effect.SceneObject.Destroy();
        }
    }

    private void CollectRenderers()
    {
        m_renderers.Clear();
        SceneObject.CollectComponents(m_renderers, includeInactive: true);
    }

    private void Show(bool isShown)
    {
        if (m_isEndlessPlay)
        {
            CUIUtility.SetGameObjectLayer(SceneObject, isShown ? CUIUtility.c_uiLayer : CUIUtility.c_hideLayer);
        }
        else
        {
            SceneObject.SetActive(isShown);
        }
    }

    private void FitToForm()
    {
        if (myForm is null)
        {
            return;
        }

        if (m_isFixScaleToForm)
        {
            ResetScale(myForm);
        }

        if (m_isFixScaleToParticleSystem)
        {
            ResetParticleScale(myForm);
        }

        if (myForm.IsHided())
        {
            OnHide();
        }
    }

    private void ResetScale(CUIForm form)
    {
        var scale = 1 / form.Transform.LocalScale.X;
        Transform.LocalScale = new Vector3(scale, scale, 0);
    }

    private void ResetParticleScale(CUIForm form)
    {
        var factor = 1f;
        if (form.canvasScaler is { MatchWidthOrHeight: 0, ReferenceResolution: var reference })
        {
            var size = form.Transform.Size;
            factor = size.X / size.Y / (reference.X / reference.Y);
        }

        var scaler = SceneObject.GetOrAddComponent<ParticleScaler>();
        if (scaler.particleScale != factor)
        {
            scaler.particleScale = factor;
            scaler.alsoScaleGameobject = false;
            scaler.CheckAndApplyScale();
        }
    }
}
