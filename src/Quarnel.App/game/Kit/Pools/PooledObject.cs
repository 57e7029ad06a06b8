namespace Brindle.Core;

/// <summary>Ties a copy to the pool that made it.</summary>
public class PooledObject : Component
{
    public ObjectPool pool = null!;

    public void Return() => pool.ReturnObject(SceneObject);
}
