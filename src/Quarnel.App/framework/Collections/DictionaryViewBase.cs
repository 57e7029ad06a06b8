/*
 * Wraps a dictionary of untyped values so that callers see typed keys and values. Writes store the
 * value as an object, and each read passes through Cast, which also turns a stored null into the
 * default of the value type. Typed enumeration walks the same dictionary without copying it, while
 * untyped enumeration throws.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Framework.Collections;

/// <summary>Typed operations over a map of untyped values, which are cast on the way out.</summary>
/// <typeparam name="TStoredKey">The key type of the underlying map: the view's own, or a base of it.</typeparam>
public abstract class DictionaryViewBase<TStoredKey, TKey, TValue>(int capacity)
    : IEnumerable<KeyValuePair<TKey, TValue>>
    where TStoredKey : notnull
    where TKey : TStoredKey
{
    protected readonly Dictionary<TStoredKey, object?> Context = new(capacity);

    public int Count => Context.Count;

    public TValue this[TKey key]
    {
        // A missing key throws, while a key stored with null gives the default.
        get => Cast(Context[key]);
        set => Context[key] = value;
    }

    public void Add(TKey key, TValue value) => Context.Add(key, value);

    public void Clear() => Context.Clear();

    public bool ContainsKey(TKey key) => Context.ContainsKey(key);

    public bool Remove(TKey key) => Context.Remove(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = Context.TryGetValue(key, out var stored);
        // On a miss the stored value is null, so the caller gets the default, such as 0 for int.
        value = Cast(stored);
        return found;
    }

    public Enumerator GetEnumerator() => new(Context);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => throw new NotImplementedException("Only typed enumeration is offered.");

    /// <summary>
    /// Unboxing needs the exact type: a boxed int read as long throws InvalidCastException.
    /// </summary>
    private static TValue Cast(object? stored) => stored == null ? default! : (TValue)stored;

    public struct Enumerator(Dictionary<TStoredKey, object?> context) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        /// <summary>
        /// Must not be readonly: MoveNext would then advance a copy of this struct, and the loop
        /// would never move on.
        /// </summary>
        private Dictionary<TStoredKey, object?>.Enumerator _pairs = context.GetEnumerator();

        public KeyValuePair<TKey, TValue> Current => new((TKey)_pairs.Current.Key, Cast(_pairs.Current.Value));

        readonly object IEnumerator.Current => throw new NotImplementedException("Only typed enumeration is offered.");

        public bool MoveNext() => _pairs.MoveNext();

        public void Reset() => _pairs = context.GetEnumerator();

        public void Dispose() => _pairs.Dispose();
    }
}
