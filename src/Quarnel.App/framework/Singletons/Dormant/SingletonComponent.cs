/*
 * Gives each derived component type one shared instance, held in static fields that exist once per
 * T. GetInstance first looks for a component already in the world and otherwise adds one to a host
 * object; waking then runs Init and keeps that object across scenes. DestroyInstance runs UnInit,
 * destroys the component and clears the field, so a later access searches or creates again.
 */
namespace Quarnel.App.Framework.Singletons.Dormant;

/// <summary>Base of the persistent components that are found, or else created, on first access.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private const string HostName = "SingletonManager";

    private static readonly object syslock = new();

    private static T? _instance;
    private static SceneObject? _instacneGameObject;

    public static T Instance => GetInstance();

    public static bool HasInstance => _instance.IsAlive();

    /// <summary>A component that is added here runs its <see cref="Init"/> before it is registered.</summary>
    public static T GetInstance()
    {
        if (!_instance.IsAlive())
        {
            lock (syslock)
            {
                // Tested again because another thread may have registered an instance while this
                // one waited for the lock.
                if (!_instance.IsAlive())
                {
                    var found = World.FindComponent<T>();
                    // The host is looked up by name before one is created, so components of
                    // different types can share it.
                    _instacneGameObject = found?.SceneObject ?? World.Find(HostName) ?? new SceneObject(HostName);
                    _instance = found ?? _instacneGameObject.AddComponent<T>();
                }
            }
        }

        return _instance;
    }

    public void DestroyInstance()
    {
        if (HasInstance)
        {
            UnInit();
            DestroyComponent();
            _instance = null;
        }
    }

    public virtual void Init()
    {
    }

    public virtual void UnInit()
    {
    }

    protected override void OnWake()
    {
        Init();
        SceneObject.KeepAcrossScenes();
    }
}
