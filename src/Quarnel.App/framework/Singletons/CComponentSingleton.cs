namespace Framework;

/// <summary>Base of the components of which only the first to wake acts; later ones disable themselves.</summary>
public abstract class CComponentSingleton<T> : Component
    where T : CComponentSingleton<T>
{
    protected static SceneObject? mGameMainObj;

    private static T? mInstance;

    /// <summary>The registered component, or null. Never creates.</summary>
    public static T? Instance => HasInstance ? mInstance : null;

    public static bool HasInstance => mInstance.IsAlive();

    public virtual void Init()
    {
    }

    public virtual void UnInit()
    {
    }

    protected override void OnWake()
    {
        if (HasInstance)
        {
            Enabled = false;
            return;
        }

        mInstance = (T)this;
        Init();
    }

    /// <summary>Destroying a duplicate clears the registration too.</summary>
    protected override void OnDestroy() => Unregister();

    protected override void OnQuit() => Unregister();

    private void Unregister()
    {
        if (HasInstance)
        {
            UnInit();
            mInstance = null;
        }
    }
}
