/*
 * Fills the authored members of a target from one XML element: attributes give values written as
 * text, child elements give records and lists of records. Read and ReadRecord call each other for
 * records within records, and ReadValue turns text into parsed values, assets, objects or
 * components. References are looked up among the objects as they stand, so the tree has to be
 * complete before Read is called.
 */
using System.Collections;
using System.Xml.Linq;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>Sets the authored members of a component, or of a record within one, from its element.</summary>
internal sealed class MemberReader(AssetLibrary library)
{
    /// <summary>Names of objects are looked up from <paramref name="owner"/>.</summary>
    public object Read(object target, SceneObject owner, XElement element, TemplateScope scope)
    {
        foreach (var attribute in element.Attributes())
        {
            var member = FindMember(target, attribute.Name, attribute);
            // Where the scope expands an attribute to null, the member keeps the value it has.
            if (scope.Expand(attribute) is { } text)
            {
                TemplateReader.At(attribute, () => ReadText(target, member, owner, text));
            }
        }

        foreach (var child in element.Elements())
        {
            var member = FindMember(target, child.Name, child);
            // A list is made anew and replaces the old one. A single record is filled in place if
            // the member holds one, so what the element leaves out keeps its value. The record is
            // set again afterwards because Get gives a boxed copy of a struct, and only that copy
            // has been changed.
            member.Set(target, AuthoredMember.ItemTypeOf(member.Type) is { } itemType
                ? MakeList(member.Type, child.Elements().Select(item => ReadRecord(itemType, null, owner, item, scope)))
                : ReadRecord(member.Type, member.Get(target), owner, child, scope));
        }

        return target;
    }

    private static AuthoredMember FindMember(object target, XName name, XObject place) =>
        AuthoredMember.Find(target.GetType(), name.LocalName)
        ?? throw ContentException.At(
            place, $"{target.GetType().Name} has no member \"{name}\" that a template can set.");

    private static IList MakeList(Type listType, IEnumerable<object?> items)
    {
        var values = items.ToArray();
        // The values come as plain objects, and Array.Copy casts or unboxes them into an array of
        // the item type, which the constructor of List<T> can then take.
        var array = Array.CreateInstance(AuthoredMember.ItemTypeOf(listType)!, values.Length);
        Array.Copy(values, array, values.Length);
        return listType.IsArray ? array : (IList)Activator.CreateInstance(listType, [array])!;
    }

    private object ReadRecord(Type type, object? current, SceneObject owner, XElement element, TemplateScope scope) =>
        AuthoredMember.IsRecord(type)
            ? Read(current ?? Activator.CreateInstance(type)!, owner, element, scope)
            : throw ContentException.At(element, $"A {type.Name} is written as an attribute.");

    private void ReadText(object target, AuthoredMember member, SceneObject owner, string text)
    {
        if (member.Type.IsAssignableTo(typeof(SignalBase)))
        {
            var signal = (SignalBase)member.Get(target)!;
            var added = ValueParser.Split(text, ';').Select(name => HandlerBinder.Bind(signal, owner, name, this));
            // New handlers are added behind those already bound, so an including template adds to
            // the handlers of the included one and does not replace them.
            signal.Bindings = [.. signal.Bindings, .. added];
        }
        else
        {
            member.Set(target, ReadValue(member.Type, owner, text));
        }
    }

    /// <exception cref="FormatException">The text is no such value, or names something that does not exist.</exception>
    public object? ReadValue(Type type, SceneObject owner, string text)
    {
        if (AuthoredMember.ItemTypeOf(type) is { } itemType)
        {
            return MakeList(type, ValueParser.Split(text, ';').Select(item => ReadValue(itemType, owner, item)));
        }

        if (ValueParser.CanParse(type))
        {
            return ValueParser.Parse(text, type);
        }

        if (!type.IsAssignableTo(typeof(EngineObject)))
        {
            throw new FormatException($"A {type.Name} is written as an element.");
        }

        // Empty text clears a reference. Types that ValueParser handles have returned by now, so
        // an empty string never becomes null here.
        if (text.Length == 0)
        {
            return null;
        }

        if (type.IsAssignableTo(typeof(Asset)))
        {
            // If nothing is loaded, FileNameOf decides the complaint: with a file name, At reports
            // a missing file; without one, it reports that no such asset is at the path.
            return library.Load(text, type)
                ?? (AssetLoader.FileNameOf(library, text, type) is { } fileName
                    ? throw new MissingFileException(fileName)
                    : throw new FormatException($"There is no {type.Name} at \"{text}\"."));
        }

        var named = NearestObject.Named(owner, text);
        return type == typeof(SceneObject)
            ? named
            : named.GetComponent(type) ?? throw new FormatException($"\"{text}\" has no {type.Name}.");
    }
}
