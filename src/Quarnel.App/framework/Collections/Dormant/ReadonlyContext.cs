/*
 * Gives a live view of a list: later changes to the list show through, and changing it during a
 * foreach makes the next step throw.
 */
using System.Collections;

namespace Quarnel.App.Framework.Collections.Dormant;

/// <summary>Exposes a list for reading without copying it.</summary>
public readonly struct ReadonlyContext<T>(List<T>? InReference)
{
    private readonly List<T>? Reference = InReference;

    /// <summary>
    /// Check this first when the list may be null, as the other members dereference it; a default
    /// struct also holds null.
    /// </summary>
    public bool isValidReference => Reference != null;

    public int Count => Reference!.Count;

    public T this[int index] => Reference![index];

    public Enumerator GetEnumerator() => new(Reference!);

    public struct Enumerator(List<T> list) : IEnumerator<T>
    {
        private List<T>.Enumerator _elements = list.GetEnumerator();

        public T Current => _elements.Current;

        readonly object IEnumerator.Current => throw new NotImplementedException("Only typed enumeration is offered.");

        public bool MoveNext() => _elements.MoveNext();

        public void Reset() => _elements = list.GetEnumerator();

        public void Dispose() => _elements.Dispose();
    }
}
