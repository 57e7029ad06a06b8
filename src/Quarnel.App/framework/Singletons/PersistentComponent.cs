namespace Quarnel.App.Framework.Singletons;

/// <summary>
/// Base of the components that outlive scenes. When a scene brings a second one, that one's whole scene object is
/// destroyed as it wakes.
/// </summary>
public abstract class PersistentComponent<T> : Component
    where T : PersistentComponent<T>
{
    /// <summary>Null until the first one has woken.</summary>
    public static T Instance { get; private set; } = null!;

    protected sealed override void OnWake()
    {
        if (Instance.IsAlive())
        {
            SceneObject.DestroyNow();
            return;
        }

        Instance = (T)this;
        SceneObject.KeepAcrossScenes();
        OnRegistered();
    }

    /// <summary>Gives up the registration, if this is the one that holds it.</summary>
    protected void Unregister()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    /// <summary>The wake hook of the one that stays.</summary>
    protected virtual void OnRegistered()
    {
    }
}
