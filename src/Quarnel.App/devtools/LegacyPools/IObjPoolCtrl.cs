namespace GameLogic.Pool;

/// <summary>Where a pooled object goes when it is released.</summary>
public interface IObjPoolCtrl
{
    void Release(PooledClassObject obj);
}
