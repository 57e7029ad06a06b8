namespace GameLogic.Pool;

/// <summary>Base of the objects kept in a <see cref="ClassObjPool{T}"/>.</summary>
public class PooledClassObject
{
    /// <summary>The sequence of the current use; 0 while the object is free.</summary>
    public uint usingSeq;
    public IObjPoolCtrl? holder;
    public bool bChkReset = true;

    public virtual void OnUse() => Reset();

    public virtual void OnRelease() => Reset();

    public virtual void Reset()
    {
    }

    /// <summary>Gives the object back to its pool. A free object stays as it is.</summary>
    public void Release()
    {
        if (holder is { } pool)
        {
            OnRelease();
            pool.Release(this);
        }
    }
}
