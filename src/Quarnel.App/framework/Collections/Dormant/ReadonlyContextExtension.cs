namespace Quarnel.App.Framework.Collections.Dormant;

/// <summary>Lets a list take in the elements of a <see cref="ReadonlyContext{T}"/>.</summary>
public static class ReadonlyContextExtension
{
    public static void AddRange<T>(this List<T> InListRef, ReadonlyContext<T> InTarget)
    {
        foreach (var element in InTarget)
        {
            InListRef.Add(element);
        }
    }
}
