using System.Runtime.CompilerServices;
using Quarnel.App.Framework.Pools;

namespace Common;

/// <summary>Refers to one use of a pooled item: it stops resolving once the item goes back to its pool.</summary>
public struct PoolItemHandle<T> : IEquatable<PoolItemHandle<T>>
    where T : class, IPoolItem
{
    private uint _handleSeq;
    private T? _handleObj;

    public PoolItemHandle(T? obj)
    {
        _handleSeq = obj?.GetUsingSeq() ?? 0;
        _handleObj = _handleSeq == 0 ? null : obj;
    }

    public readonly T? handle => Validate() ? _handleObj : null;

    public static implicit operator bool(PoolItemHandle<T> value) =>
        value._handleObj != null && value._handleObj.GetUsingSeq() == value._handleSeq;

    public static bool operator ==(PoolItemHandle<T> left, PoolItemHandle<T> right) => left.Equals(right);

    public static bool operator !=(PoolItemHandle<T> left, PoolItemHandle<T> right) => !left.Equals(right);

    public readonly bool Validate()
    {
        try
        {
            return this;
        }
        catch (Exception)
        {
            // An item that cannot tell its sequence counts as reused: a holder asks only whether its use still holds,
            // and loads afresh when it does not. Not logged, as holders ask at every use; PoolItem reads a field.
            return false;
        }
    }

    /// <summary>Empties the handle. The item is not given back to its pool.</summary>
    public void Release()
    {
        _handleSeq = 0;
        _handleObj = null;
    }

    public readonly bool Equals(PoolItemHandle<T> other) =>
        ReferenceEquals(_handleObj, other._handleObj) && _handleSeq == other._handleSeq;

    public override readonly bool Equals(object? obj) => obj is PoolItemHandle<T> other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(_handleSeq, RuntimeHelpers.GetHashCode(_handleObj));
}
