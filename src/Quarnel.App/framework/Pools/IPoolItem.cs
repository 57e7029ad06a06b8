namespace Quarnel.App.Framework.Pools;

/// <summary>A pooled object. Its using sequence is new each time it is handed out, and 0 while it is pooled.</summary>
public interface IPoolItem
{
    void SetPoolHolder(IPool? pool);

    uint GetUsingSeq();

    void SetUsingSeq(uint usingSeq);

    void OnActive();

    void OnDeactive();
}
