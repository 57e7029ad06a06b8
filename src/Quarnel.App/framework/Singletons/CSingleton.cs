namespace Framework;

/// <summary>Base of the services that are created and destroyed explicitly. Main thread only.</summary>
public class CSingleton<T>
    where T : CSingleton<T>, new()
{
    protected static readonly object _lock = new();

    private static T? s_instance;

    /// <summary>Never creates: null before boot and after tear-down (see <see cref="HasInstance"/>).</summary>
    public static T Instance => s_instance!;

    public static T GetInstance() => Instance;

    public static bool HasInstance() => s_instance != null;

    /// <summary>Registers the service before it runs <see cref="Init"/>, which can therefore reach it.</summary>
    public static void CreateInstance()
    {
        if (s_instance == null)
        {
            s_instance = new T();
            s_instance.Init();
        }
    }

    public static void DestroyInstance()
    {
        if (s_instance != null)
        {
            s_instance.UnInit();
            s_instance = null;
        }
    }

    public static void CheckDestroy()
    {
    }

    public virtual void Init()
    {
    }

    public virtual void UnInit()
    {
    }
}
