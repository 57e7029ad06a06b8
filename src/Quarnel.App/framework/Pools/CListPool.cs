namespace Quarnel.App.Framework.Pools;

/// <summary>Shared scratch lists. A released list is emptied. Main thread only.</summary>
public static class CListPool<T>
{
    private static readonly CObjectPool<List<T>> s_ListPool = new(null, list => list.Clear());

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);
}
