/*
 * Turns the text of a content file into a value of a type known only at run time. Parse chooses by
 * type: strings, enums and colours have their own branches, primitives go through Convert, and the
 * rest are read by Compose as comma-separated numbers. Malformed or overflowing text surfaces as a
 * FormatException that quotes it.
 */
using System.Globalization;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Content;

/// <summary>Reads the plain values of content files, the same in every culture.</summary>
internal static class ValueParser
{
    /// <summary>
    /// A composite type added here also needs arms in Compose; without them every text for it ends
    /// in a FormatException.
    /// </summary>
    public static bool CanParse(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Vector2) || type == typeof(Vector3)
        || type == typeof(Vector4) || type == typeof(Color) || type == typeof(Rect) || type == typeof(Padding);

    /// <exception cref="FormatException">The text is no value of the type.</exception>
    public static T Parse<T>(string text) => (T)Parse(text, typeof(T));

    /// <inheritdoc cref="Parse{T}"/>
    public static object Parse(string text, Type type)
    {
        // A string is neither trimmed nor refused when empty. It is not a primitive, so without
        // this branch it would reach Compose and fail.
        if (type == typeof(string))
        {
            return text;
        }

        if (type.IsEnum)
        {
            // Names may be combined with commas: "Inactive, InTemplate" read as HideFlags gives 3.
            // Digits are read as the underlying number.
            return Enum.TryParse(type, text, ignoreCase: true, out var value)
                ? value
                : throw new FormatException($"\"{text}\" is none of {string.Join(", ", Enum.GetNames(type))}.");
        }

        if (type == typeof(Color))
        {
            return Color.TryParse(text, out var color) ? color : throw NotA(type, text);
        }

        // Both kinds of failure leave as one: "300" for a byte overflows, "abc" is malformed, and
        // the caller sees a FormatException for either. Compose throws without a message because
        // this catch supplies it.
        try
        {
            return type.IsPrimitive
                ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture)
                : Compose(text, type);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw NotA(type, text);
        }
    }

    /// <summary>The pieces between the separators, trimmed, without the empty ones.</summary>
    public static string[] Split(string text, params char[] separators) =>
        text.Split(separators, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Numbers separated by commas.</summary>
    public static float[] ParseNumbers(string text) => Array.ConvertAll(
        text.Split(','), number => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture));

    /// <summary>
    /// The type and the count of numbers select the arm together. A single number fills a whole
    /// vector or padding, so "4" as a Vector2 is (4, 4), while "1,2" as a Vector3 gets z = 0. A
    /// Rect takes exactly four. Padding casts drop the fraction, so 2.7 becomes 2. Any other count,
    /// such as three numbers for a Vector2, falls to the last arm.
    /// </summary>
    private static object Compose(string text, Type type) => ParseNumbers(text) switch
    {
        [var both] when type == typeof(Vector2) => new Vector2(both),
        [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
        [var all] when type == typeof(Vector3) => new Vector3(all),
        [var x, var y] when type == typeof(Vector3) => new Vector3(x, y, 0),
        [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
        [var all] when type == typeof(Vector4) => new Vector4(all),
        [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
        [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
        [var all] when type == typeof(Padding) => new Padding((int)all, (int)all, (int)all, (int)all),
        [var left, var top, var right, var bottom] when type == typeof(Padding) =>
            new Padding((int)left, (int)top, (int)right, (int)bottom),
        _ => throw new FormatException(),
    };

    private static FormatException NotA(Type type, string text) => new($"\"{text}\" is not a {type.Name}.");
}
