namespace Quarnel.App.Framework.Pools;

/// <summary>A first-in, first-out pool that stamps every item it hands out with a fresh sequence.</summary>
public class ClassPool<T> : BasePool<T>
    where T : class, IPoolItem, new()
{
    private const int InitialCapacity = 128;

    private Queue<IPoolItem>? m_objPool;

    public static int GetPoolCount() => s_instance?.m_objPool?.Count ?? 0;

    public override IPoolItem PopItem()
    {
        IPoolItem item = m_objPool is { Count: > 0 } ? m_objPool.Dequeue() : new T();
        item.SetUsingSeq(++reqSeq);
        item.SetPoolHolder(this);
        item.OnActive();
        return item;
    }

    public override void PushItem(IPoolItem item)
    {
        if (item.GetUsingSeq() == 0)
        {
            return;
        }

        // An item may come back after its pool was destroyed; it is then retired and not kept.
        m_objPool?.Enqueue(item);
        item.OnDeactive();
        item.SetUsingSeq(0);
        item.SetPoolHolder(null);
    }

    protected override void OnCreate()
    {
        s_instance = this;
        m_objPool = new Queue<IPoolItem>(InitialCapacity);
    }

    protected override void OnDestroy()
    {
        s_instance = null;
        m_objPool = null;
    }
}
