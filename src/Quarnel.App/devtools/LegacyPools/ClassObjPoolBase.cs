namespace GameLogic.Pool;

/// <summary>The free list and the sequence counter of a pool.</summary>
public abstract class ClassObjPoolBase : IObjPoolCtrl
{
    protected readonly List<PooledClassObject> pool = new(128);
    protected uint reqSeq;

    public int capacity
    {
        get => pool.Capacity;
        set => pool.Capacity = value;
    }

    public abstract void Release(PooledClassObject obj);
}
