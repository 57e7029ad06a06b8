namespace GameLogic.Pool;

/// <summary>The one last-in, first-out pool of a type. Each use of an object gets a fresh sequence.</summary>
public class ClassObjPool<T> : ClassObjPoolBase
    where T : PooledClassObject, new()
{
    private static ClassObjPool<T>? instance;

    private static ClassObjPool<T> Instance => instance ??= new ClassObjPool<T>();

    public static uint NewSeq() => ++Instance.reqSeq;

    public static T Get()
    {
        var obj = Instance.TakeFree() ?? new T();
        obj.usingSeq = NewSeq();
        obj.holder = Instance;
        obj.OnUse();
        return obj;
    }

    public override void Release(PooledClassObject obj)
    {
        obj.usingSeq = 0;
        obj.holder = null;
        pool.Add(obj);
    }

    private T? TakeFree()
    {
        if (pool is not [.., T last])
        {
            return null;
        }

        pool.RemoveAt(pool.Count - 1);
        return last;
    }
}
