namespace Quarnel.App.Framework.Pools;

/// <summary>The one pool of a type. It lives for as long as some referrer tag retains it.</summary>
public abstract class BasePool<T> : IPool
    where T : class, IPoolItem, new()
{
    protected static ClassPool<T>? s_instance;

    /// <summary>The last sequence handed out. It outlives the pool, so that old handles never become valid.</summary>
    protected static uint reqSeq;

    private readonly HashSet<string> mReferenceSet = [];

    protected BasePool()
    {
        OnCreate();
    }

    public static int retainCount => s_instance?.mReferenceSet.Count ?? 0;

    public static void Retain(string tag)
    {
        BasePool<T> pool = s_instance ?? new ClassPool<T>();
        pool.mReferenceSet.Add(tag);
    }

    public static void Release(string tag)
    {
        BasePool<T>? pool = s_instance;
        if (pool == null)
        {
            return;
        }

        pool.mReferenceSet.Remove(tag);
        if (pool.mReferenceSet.Count == 0)
        {
            pool.OnDestroy();
        }
    }

    /// <summary>Needs a prior <see cref="Retain"/>.</summary>
    public static T Pop() => (T)s_instance!.PopItem();

    /// <summary>Needs a prior <see cref="Retain"/>.</summary>
    public static void Push(T o) => s_instance!.PushItem(o);

    public abstract IPoolItem PopItem();

    public abstract void PushItem(IPoolItem item);

    protected abstract void OnCreate();

    protected abstract void OnDestroy();
}
