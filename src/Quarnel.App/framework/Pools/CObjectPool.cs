namespace Quarnel.App.Framework.Pools;

/// <summary>A stack pool with actions that run as objects leave and return. Never release an object twice.</summary>
public class CObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    where T : new()
{
    private readonly Stack<T> m_Stack = new();
    private readonly Action<T>? m_ActionOnGet = actionOnGet;
    private readonly Action<T>? m_ActionOnRelease = actionOnRelease;

    /// <summary>How many objects this pool has ever created.</summary>
    public int countAll { get; private set; }

    public int countInactive => m_Stack.Count;

    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }

        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
