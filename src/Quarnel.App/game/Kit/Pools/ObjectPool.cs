namespace Brindle.Core;

/// <summary>
/// Keeps copies of one template for reuse. They are this object's children, and inactive while they wait.
/// </summary>
public class ObjectPool : Component
{
    public Template prefab = null!;
    public int initialSize;

    private readonly Stack<SceneObject> instances = new();

    public SceneObject GetObject()
    {
        var instance = instances.Count > 0 ? instances.Pop() : CreateInstance();
        instance.SetActive(true);
        return instance;
    }

    /// <summary>An object that is back already stays in the pool once.</summary>
    public void ReturnObject(SceneObject obj)
    {
        if (obj.IsActive)
        {
            obj.SetActive(false);
            instances.Push(obj);
        }
    }

    /// <summary>Takes back every child that is in use.</summary>
    public void Reset()
    {
        foreach (var child in Transform.Children)
        {
            child.GetComponent<PooledObject>()?.Return();
        }
    }

    protected override void OnStart()
    {
        for (var i = 0; i < initialSize; i++)
        {
            ReturnObject(CreateInstance());
        }
    }

    private SceneObject CreateInstance()
    {
        var instance = prefab.Instantiate(Transform);
        instance.AddComponent<PooledObject>().pool = this;
        return instance;
    }
}
