/*
 * Finds by reflection which fields and properties of a type templates may set, and reads and
 * writes them on an instance. Scan joins the members that a type declares itself to the list of
 * its base class, and Known keeps the result for later calls. Find picks a member from that list
 * by name, and Get and Set then work on whichever kind it is.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>A field or property that templates set and that copies take over.</summary>
internal sealed record AuthoredMember(MemberInfo Info, Type Type)
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the recursion in Scan. That also reaches the
    /// private fields of base classes, which reflection on the derived type does not give.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = new();

    /// <summary>The authored members of a type, those of its base classes first.</summary>
    public static AuthoredMember[] Of(Type type) => Known.GetOrAdd(type, Scan);

    /// <summary>Read once: native code makes a new string at each read of a member's name.</summary>
    public string Name { get; } = Info.Name;

    public static AuthoredMember? Find(Type type, string name)
    {
        // Base members come first, so searching from the end lets a derived class's member win
        // over its base's. An exact match is tried before one that ignores case.
        var members = Of(type);
        return Array.FindLast(members, member => member.Name == name)
            ?? Array.FindLast(members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The type of the items of an array or a list; null for any other type.</summary>
    public static Type? ItemTypeOf(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        ? type.GenericTypeArguments[0]
        : type.IsSZArray ? type.GetElementType() : null;

    public static bool IsRecord(Type type) => type.IsDefined(typeof(AuthoredAttribute), inherit: true);

    public object? Get(object owner) =>
        Info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    public void Set(object owner, object? value)
    {
        // DoNotWrapExceptions lets a FormatException from a property's setter come out as it is,
        // so that TemplateReader.At can still catch it while text is read.
        if (Info is FieldInfo field)
        {
            field.SetValue(owner, value);
        }
        else
        {
            ((PropertyInfo)Info).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    private static AuthoredMember[] Scan(Type type)
    {
        var fields = type.GetFields(Declared)
            .Where(field => IsMarked(field) || IsOpenToTemplates(field))
            .Select(field => new AuthoredMember(field, field.FieldType));
        var properties = type.GetProperties(Declared)
            .Where(IsMarked)
            .Select(property => new AuthoredMember(property, property.PropertyType));
        return [.. type.BaseType is { } baseType ? Of(baseType) : [], .. fields, .. properties];
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    /// <summary>
    /// A readonly field counts only if it holds a signal, because handlers are added to the signal
    /// itself and the field is not assigned.
    /// </summary>
    private static bool IsOpenToTemplates(FieldInfo field) =>
        field.IsPublic && !field.IsDefined(typeof(TransientAttribute)) && CanBeAuthored(field.FieldType)
        && (!field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(SignalBase)));

    private static bool CanBeAuthored(Type type) =>
        ValueParser.CanParse(type)
        || type.IsAssignableTo(typeof(EngineObject))
        || type.IsAssignableTo(typeof(SignalBase))
        || IsRecord(type)
        || (ItemTypeOf(type) is { } item && CanBeAuthored(item));
}
