namespace Quarnel.App.Framework.Pools;

/// <summary>Base of the objects kept in a <see cref="ClassPool{T}"/>.</summary>
public abstract class PoolItem : IPoolItem
{
    private uint m_UsingSeq;
    private IPool? m_pool;

    public void SetPoolHolder(IPool? pool) => m_pool = pool;

    public uint GetUsingSeq() => m_UsingSeq;

    public void SetUsingSeq(uint usingSeq) => m_UsingSeq = usingSeq;

    public abstract void OnActive();

    public abstract void OnDeactive();

    /// <summary>Gives the item back to the pool that handed it out. The item must be in use.</summary>
    public void PushToPool() => m_pool!.PushItem(this);
}
