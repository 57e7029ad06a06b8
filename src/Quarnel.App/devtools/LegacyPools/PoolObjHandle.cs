namespace GameLogic.Pool;

/// <summary>
/// Refers to one use of a pooled object. It turns false when that use ends, but still yields the object.
/// </summary>
public record struct PoolObjHandle<T>
    where T : PooledClassObject
{
    private uint _handleSeq;
    private T? _handleObj;

    public PoolObjHandle(T? obj)
    {
        _handleObj = obj is { usingSeq: > 0 } ? obj : null;
        Validate();
    }

    public readonly T? handle => _handleObj;

    public static implicit operator bool(PoolObjHandle<T> value) => value._handleObj?.usingSeq == value._handleSeq;

    public static implicit operator T?(PoolObjHandle<T> value) => value.handle;

    /// <summary>Takes up the object's current use.</summary>
    public void Validate() => _handleSeq = _handleObj?.usingSeq ?? 0;

    /// <summary>Empties the handle. The object is not given back to its pool.</summary>
    public void Release() => this = default;

    public override readonly string? ToString() => this ? _handleObj!.ToString() : "null";
}
