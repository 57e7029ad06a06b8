namespace Quarnel.Engine.Scenes;

/// <summary>Scratch lists for walks that may nest. Each thread has its own.</summary>
internal static class ListPool<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? t_spare;

    public static List<T> Rent() => t_spare is { Count: > 0 } spare ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (t_spare ??= []).Push(list);
    }
}
