using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarnel.App.Framework.Utilities;

public static partial class Utility
{
    private const BindingFlags OwnInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies an object and all that it refers to, the state behind its properties included. Texts and values are
    /// shared. An object that is reached twice is copied once, so cycles are safe.
    /// </summary>
    public static T DeepCopyByReflection<T>(T obj) => (T)Copy(obj, new(ReferenceEqualityComparer.Instance))!;

    /// <summary>Copies through a serializer that makes only <typeparamref name="T"/> and its members' types.</summary>
    public static T DeepCopyBySerialization<T>(T obj) => BytesToObject<T>(ObjectToBytes(obj));

    /// <summary>Looks in the app's own assembly first, and at last in every loaded one.</summary>
    public static Type? GetType(string typeName) =>
        typeof(Utility).Assembly.GetType(typeName)
        ?? Type.GetType(typeName)
        ?? AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(typeName))
            .FirstOrDefault(type => type != null);

    private static object? Copy(object? original, Dictionary<object, object> copies)
    {
        // Delegates and reflection objects stand for code, which cannot be copied.
        if (original is null or string or ValueType or Delegate or MemberInfo)
        {
            return original;
        }

        if (copies.TryGetValue(original, out var known))
        {
            return known;
        }

        return original is Array array ? CopyArray(array, copies) : CopyFields(original, copies);
    }

    private static object CopyFields(object original, Dictionary<object, object> copies)
    {
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        for (var type = original.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnInstanceFields))
            {
                field.SetValue(copy, Copy(field.GetValue(original), copies));
            }
        }

        return copy;
    }

    private static Array CopyArray(Array original, Dictionary<object, object> copies)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;

        var indices = new int[original.Rank];
        for (var flat = 0; flat < original.Length; flat++)
        {
            var rest = flat;
            for (var axis = 0; axis < original.Rank; axis++)
            {
                (rest, indices[axis]) = Math.DivRem(rest, original.GetLength(axis));
            }

            copy.SetValue(Copy(original.GetValue(indices), copies), indices);
        }

        return copy;
    }
}
