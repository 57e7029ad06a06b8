namespace Quarnel.App.Framework.Pools;

/// <summary>Hands out items and takes them back.</summary>
public interface IPool
{
    IPoolItem PopItem();

    void PushItem(IPoolItem item);
}
