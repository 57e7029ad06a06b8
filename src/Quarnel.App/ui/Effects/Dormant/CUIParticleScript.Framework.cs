using AB;
using Common;
using Quarnel.App.UI.Effects.Dormant;
using UGUI;

namespace Framework;

/// <summary>Makes an effect when its form first opens, and sorts it above the form.</summary>
public sealed class CUIParticleScript : CUIComponent
{
    public Template? prefabEffect;

    /// <summary>The effect's path in the UI bundle, for when there is no <see cref="prefabEffect"/>.</summary>
    public string m_resPath = "";
    public bool m_isFixScaleToForm;
    public bool m_isFixScaleToParticleSystem;

    /// <summary>The steps above the form.</summary>
    public int addSortingOrder;

    public PoolItemHandle<CAsset> asset { get; private set; }

    public SceneObject? m_fxObj { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        LoadRes();
    }

    public void LoadRes()
    {
        if (m_fxObj.IsAlive())
        {
            return;
        }

        m_fxObj = (prefabEffect ?? LoadTemplate())?.Instantiate(Transform);
        if (m_fxObj is not null)
        {
            m_fxObj.Transform.ResetLocalPlacement();
            var depth = SceneObject.GetOrAddComponent<UIDepth>();
            depth.order = addSortingOrder;
            depth.ResetOrder();
        }
    }

    public void LoadRes(string resName)
    {
        if (m_isInitialized)
        {
            m_resPath = resName;
            LoadRes();
        }
    }

    /// <summary>Joins the form that the widget now lies in.</summary>
    public void InitPS()
    {
        UnInitialize();
        Initialize(CUIUtility.GetFormScript(Transform));
    }

    public void SetSortingOrder()
    {
        if (SceneObject.GetComponentInParent<Canvas>() is { } canvas)
        {
            SetSortingOrder(canvas.SortingOrder);
        }
    }

    private Template? LoadTemplate()
    {
        if (string.IsNullOrEmpty(m_resPath)
            || ABSystem.ui.bundle.LoadImme(AbTag.Null, enResType.eTemplate, m_resPath, true) is not { } loaded)
        {
            return null;
        }

        asset = new PoolItemHandle<CAsset>(loaded);
        loaded.Retain(this);
        return loaded.resPrefab;
    }
}
