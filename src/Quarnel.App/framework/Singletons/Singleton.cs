namespace Quarnel.App.Framework.Singletons;

/// <summary>Base of the managers that are created on first access.</summary>
public class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly object syslock = new();

    private static T? _instance;

    public static T Instance => GetInstance();

    /// <summary>The instance is registered before <see cref="Init"/> runs, and stays so if that fails.</summary>
    public static T GetInstance()
    {
        if (_instance == null)
        {
            lock (syslock)
            {
                if (_instance == null)
                {
                    _instance = new T();
                    _instance.Init();
                }
            }
        }

        return _instance;
    }

    public static void DestroyInstance()
    {
        if (_instance != null)
        {
            _instance.UnInit();
            _instance = null;
        }
    }

    public virtual void Init()
    {
    }

    public virtual void UnInit()
    {
    }
}
