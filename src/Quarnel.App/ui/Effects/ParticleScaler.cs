using Quarnel.App.Resources.Instances;

namespace Quarnel.App.UI.Effects;

/// <summary>Scales an effect: the speed, size and gravity of its particles and the width of its trails.</summary>
public sealed class ParticleScaler : Component, IPooledComponent
{
    public float particleScale = 1;
    public bool alsoScaleGameobject = true;

    /// <summary>Whether code chose the scale, so that the effect's own values do not include it yet.</summary>
    public bool scriptGenerated;

    private float prevScale = 1;
    private float initScale = 1;
    private bool m_gotten;

    public void OnCreate()
    {
    }

    public void OnGet()
    {
        if (m_gotten)
        {
            return;
        }

        m_gotten = true;
        initScale = particleScale;
        if (scriptGenerated)
        {
            // From the scale that was last applied, so that a reused effect does not grow each time.
            CheckAndApplyScale();
        }
        else
        {
            prevScale = particleScale;
        }
    }

    public void OnRecycle() => m_gotten = false;

    public void RevertApplyScale()
    {
        particleScale = initScale;
        CheckAndApplyScale();
    }

    /// <summary>Brings the effect to <see cref="particleScale"/>, if that has changed, and restarts it.</summary>
    public void CheckAndApplyScale()
    {
        if (particleScale == prevScale || particleScale <= 0)
        {
            return;
        }

        if (alsoScaleGameobject)
        {
            Transform.LocalScale = new Vector3(particleScale);
        }

        var factor = particleScale / prevScale;
        foreach (var system in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            system.StartSpeed *= factor;
            system.StartSize *= factor;
            system.Gravity *= factor;
            system.Stop(withChildren: false);
            system.Play(withChildren: false);
        }

        foreach (var trail in SceneObject.GetComponentsInChildren<TrailRenderer>(includeInactive: true))
        {
            trail.StartWidth *= factor;
            trail.EndWidth *= factor;
        }

        prevScale = particleScale;
    }

    protected override void OnStart() => OnGet();
}
