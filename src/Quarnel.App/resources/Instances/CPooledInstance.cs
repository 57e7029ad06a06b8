/*
 * Carries one template instance through the pool: Initialize binds the object to its template and
 * takes snapshots of its components, then OnCreate tells the cached IPooledComponents. From there
 * the pool alternates OnGet and OnRecycle, which switch the object on and off and flip m_inUse,
 * until UnInitialize ends the cycle. An instance made ahead of demand gets OnPrepare after
 * OnCreate, so its components hear nothing more until the first OnGet.
 */
using AB;
using Quarnel.App.UI.Effects;

namespace Quarnel.App.Resources.Instances;

/// <summary>The pool's record of one instance, with its components of interest looked up once.</summary>
public sealed class CPooledInstance
{
    private IPooledComponent[] m_cachedPooledComponents = [];

    public SceneObject gameObject { get; private set; } = null!;

    public Transform transform => gameObject.Transform;

    public ParticleSystem[] Particles { get; private set; } = [];

    public ParticleInitState[] ParticleInitStates { get; private set; } = [];

    public ParticleScaler[] ParticleScalers { get; private set; } = [];

    public SpriteRenderer[] MeshRenderers { get; private set; } = [];

    public JointedAnimation[] SkinnedRenderers { get; private set; } = [];

    public LineRenderer[] LineRenderers { get; private set; } = [];

    /// <summary>The root's clip player, of whichever kind.</summary>
    public ClipPlayer? legacyAnim { get; private set; }

    public Animator? mecAnim { get; private set; }

    /// <summary>
    /// The path under which the pool finds the queue on return. An instance of template b handed
    /// out as the reserve for a still goes back to b's queue.
    /// </summary>
    public string m_prefabKey { get; private set; } = "";

    /// <summary>True until the instance has been used.</summary>
    public bool m_isInit { get; internal set; }

    /// <summary>
    /// The pool accepts a return only while this is true, so giving back the same instance twice
    /// parks it once.
    /// </summary>
    public bool m_inUse { get; private set; }

    /// <summary>
    /// Put back when a parked instance is reused, since use and reparenting can change the local
    /// scale.
    /// </summary>
    public Vector3 m_defaultScale { get; private set; }

    /// <summary>The instance's template, which this record keeps loaded.</summary>
    public CAsset? bundle { get; private set; }

    public void Initialize(string prefabKey, SceneObject instance, CAsset asset)
    {
        gameObject = instance;
        bundle = asset;
        asset.Retain(this);
        m_prefabKey = prefabKey;
        m_defaultScale = transform.LocalScale;
        m_inUse = false;
        m_isInit = true;

        m_cachedPooledComponents = All<IPooledComponent>();
        Particles = All<ParticleSystem>();
        ParticleInitStates = Array.ConvertAll(Particles, ParticleInitState.Of);
        ParticleScalers = All<ParticleScaler>();
        MeshRenderers = All<SpriteRenderer>();
        SkinnedRenderers = All<JointedAnimation>();
        LineRenderers = All<LineRenderer>();
        legacyAnim = instance.GetComponent<ClipPlayer>();
        mecAnim = instance.GetComponent<Animator>();
    }

    /// <summary>Destroys the instance and lets go of its template.</summary>
    public void UnInitialize()
    {
        if (gameObject.IsAlive())
        {
            gameObject.Destroy();
        }

        // The referrer must be the same record that Initialize passed to Retain. Clearing the
        // field makes a second call release nothing.
        bundle?.Release(this, true);
        bundle = null;
    }

    public void OnCreate() => Array.ForEach(m_cachedPooledComponents, component => component.OnCreate());

    public void OnGet()
    {
        gameObject.SetActive(true);
        Array.ForEach(m_cachedPooledComponents, component => component.OnGet());
        m_inUse = true;
    }

    public void OnRecycle()
    {
        // Components are told before the object is switched off, the mirror of OnGet, which
        // switches it on first.
        Array.ForEach(m_cachedPooledComponents, component => component.OnRecycle());
        gameObject.SetActive(false);
        m_inUse = false;
    }

    public void OnPrepare() => gameObject.SetActive(false);

    /// <summary>
    /// Particles already lists the nested systems, so playing children as well would start them
    /// more than once.
    /// </summary>
    public void PlayAllParticles() => Array.ForEach(Particles, system => system.Play(withChildren: false));

    public void StopAllParticles() => Array.ForEach(Particles, system => system.Stop(withChildren: false));

    /// <summary>Moves every object of the instance that lacks a tag to the hidden layer.</summary>
    public void HideGameObjWithNoTag(string tag) => HideUntagged(gameObject, tag);

    public void AddCachedComponent(Component component, bool defaultEnabled)
    {
        if (component is IPooledComponent pooled)
        {
            // A new array replaces the old one, so a component added during a round of callbacks
            // is first told in the next round.
            m_cachedPooledComponents = [.. m_cachedPooledComponents, pooled];
        }
    }

    public IPooledComponent? GetCachedComponentByType(Type type, bool canBeSubClass) => Array.Find(
        m_cachedPooledComponents,
        component => canBeSubClass ? type.IsInstanceOfType(component) : component.GetType() == type);

    private static void HideUntagged(SceneObject root, string tag)
    {
        if (root.Tag != tag)
        {
            root.Layer = TagManager.Layer.NumberOf(TagManager.Layer.Hide);
        }

        // Children are visited even below a tagged object, so a tag spares only the object that
        // bears it.
        foreach (var child in root.Transform.Children)
        {
            HideUntagged(child.SceneObject, tag);
        }
    }

    private T[] All<T>()
        where T : class => [.. gameObject.GetComponentsInChildren<T>(includeInactive: true)];
}
