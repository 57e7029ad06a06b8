/*
 * Offers null-tolerant helpers that copy or search arrays and lists, leaving their input
 * unchanged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quarnel.App.Framework.Collections.Dormant;

/// <summary>Small array functions. A null array gives null, or false.</summary>
public static class LinqS
{
    [return: NotNullIfNotNull(nameof(InStringArray))]
    public static List<string>? ToStringList(string[]? InStringArray) => InStringArray?.ToList();

    /// <summary>
    /// The range makes a new array: skipping 1 of a, b, c gives b, c. Unlike Take, a count beyond
    /// the length throws.
    /// </summary>
    [return: NotNullIfNotNull(nameof(InStringArray))]
    public static string[]? Skip(string[]? InStringArray, int InCount) => InStringArray?[InCount..];

    /// <summary>Always gives <paramref name="InCount"/> slots; those past the end of the source are null.</summary>
    [return: NotNullIfNotNull(nameof(InStringArray))]
    public static string?[]? Take(string[]? InStringArray, int InCount)
    {
        if (InStringArray == null)
        {
            return null;
        }

        // Taking 3 of a, b copies two elements and leaves the third slot null. A negative count
        // throws here.
        var taken = new string?[InCount];
        Array.Copy(InStringArray, taken, Math.Min(InCount, InStringArray.Length));
        return taken;
    }

    [return: NotNullIfNotNull(nameof(InStringArray))]
    public static string[]? Where(string[]? InStringArray, Func<string, bool> InPredicate) =>
        InStringArray?.Where(InPredicate).ToArray();

    /// <summary>
    /// Compares with the type's default equality, so a null test value matches a null element.
    /// </summary>
    public static bool Contains<T>(T[]? InArray, T InTest) => InArray != null && Array.IndexOf(InArray, InTest) >= 0;

    [return: NotNullIfNotNull(nameof(InList))]
    public static T[]? ToArray<T>(List<T>? InList) => InList?.ToArray();
}
