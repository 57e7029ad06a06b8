/*
 * Builds a prototype tree from a template's XML in two passes. Fill, ReadBody, Include and Edit
 * call each other down the elements, making objects and components at once but only noting in
 * _unread which element describes each component. Read then has MemberReader set the members from
 * those notes. A reader serves a single call of Read, so its parsed files, open includes and
 * object count belong to one template together with its includes.
 */
using System.Xml.Linq;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>Builds the objects that a template file describes. The format is in docs/content.md.</summary>
internal sealed class TemplateReader
{
    /// <summary>
    /// How many includes may be open within each other, counting the one that a template itself may be. Without a
    /// bound, a chain of 100,000 templates that each include the next overflowed the stack.
    /// </summary>
    public const int MaxIncludeDepth = 32;

    /// <summary>How deep the objects that one template makes may nest, through all its includes.</summary>
    public const int MaxObjectDepth = ContentFile.MaxXmlDepth;

    /// <summary>How many objects one template may make, through all its includes, which could multiply them.</summary>
    public const int MaxObjects = 20_000;

    private readonly AssetLibrary _library;
    private readonly MemberReader _members;
    /// <summary>
    /// Keeps one parsed root for each path. Including a file again therefore gives the same
    /// XElement, which _openIncludes needs to notice a circle, since it compares elements by
    /// reference.
    /// </summary>
    private readonly Dictionary<string, XElement> _includedFiles = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<XElement> _openIncludes = [];

    // Members are read last, when every object that they can name exists.
    private readonly List<(Component Component, XElement Element, TemplateScope Scope)> _unread = [];
    /// <summary>
    /// Counts what AddChild makes; the root is not among them.
    /// </summary>
    private int _objects;

    private TemplateReader(AssetLibrary library)
    {
        _library = library;
        _members = new MemberReader(library);
    }

    /// <summary>For a scene, the result is a holder whose children are the scene's top-level objects.</summary>
    public static SceneObject Read(ContentFile file)
    {
        var reader = new TemplateReader(file.Library);
        var element = file.ReadXml();
        var root = new SceneObject(Path.GetFileName(file.AssetPath), isPrototype: true);
        reader.Fill(root, element, new TemplateScope(element));
        // Notes are worked off in the order they were made. An include's own body is read after
        // the included file, so where both set a member of one component, the including template
        // has the last word.
        foreach (var (component, source, scope) in reader._unread)
        {
            reader._members.Read(component, component.SceneObject, source, scope);
        }

        return root;
    }

    /// <summary>Runs one step of reading, and gives its complaint the file and line of the part being read.</summary>
    public static void At(XObject place, Action read)
    {
        // MissingFileException is a FormatException too, so its catch has to come first.
        try
        {
            read();
        }
        catch (MissingFileException missing)
        {
            throw ContentException.Missing(place, missing.FileName);
        }
        catch (FormatException exception)
        {
            throw ContentException.At(place, exception.Message);
        }
    }

    private static int DepthOf(SceneObject target)
    {
        var depth = 0;
        for (var transform = target.Transform.Parent; transform is not null; transform = transform.Parent)
        {
            depth++;
        }

        return depth;
    }

    private SceneObject AddChild(SceneObject parent, XElement element)
    {
        // Both limits are checked before the object is made. The root has depth 0, so a parent at
        // depth MaxObjectDepth can take no more children.
        if (++_objects > MaxObjects)
        {
            throw ContentException.At(element, $"The template makes more than {MaxObjects} objects.");
        }

        if (DepthOf(parent) >= MaxObjectDepth)
        {
            throw ContentException.At(element, $"Objects are nested more than {MaxObjectDepth} deep, with includes.");
        }

        // The parent's attributes have been applied before its body is read, so a layer written on
        // it passes to the children.
        var child = new SceneObject("Object", isPrototype: false) { Layer = parent.Layer };
        child.Transform.Link(parent.Transform);
        return child;
    }

    private static void ReadAttributes(
        SceneObject target, XElement element, TemplateScope scope, Func<string, bool> skip)
    {
        // An unknown name is refused before any attribute is applied. The caller skips the names
        // that it handles itself, such as an include's parameters.
        var own = element.Attributes().Where(attribute => !skip(attribute.Name.LocalName));
        if (own.FirstOrDefault(attribute => !ObjectAttributes.Contains(attribute.Name.LocalName)) is { } unknown)
        {
            throw ContentException.At(unknown, $"<{element.Name}> has no attribute \"{unknown.Name}\".");
        }

        foreach (var (name, apply) in ObjectAttributes.All)
        {
            if (!skip(name) && scope.Expand(element.Attribute(name)) is { } text)
            {
                At(element.Attribute(name)!, () => apply(target, text));
            }
        }
    }

    private void Fill(SceneObject target, XElement element, TemplateScope scope)
    {
        // The element describes the target itself, so an include adds no object of its own: the
        // attributes and body of the included root land on the same target.
        switch (element.Name.LocalName)
        {
            case "Object" or "Scene":
                ReadAttributes(target, element, scope, skip: _ => false);
                ReadBody(target, element, scope);
                break;
            case "Include":
                Include(target, element, scope);
                break;
            default:
                throw ContentException.At(element, "A template starts with <Object>, <Include> or <Scene>.");
        }
    }

    private void ReadBody(SceneObject target, XElement element, TemplateScope scope)
    {
        foreach (var child in element.Elements())
        {
            switch (child.Name.LocalName)
            {
                // Only directly below a file's root is a <Param> passed over; deeper down, the
                // name is looked up as a component.
                case "Param" when element.Parent is null:
                    break;
                // An included scene puts its objects straight under the target. Any other include
                // gets a new child to fill.
                case "Include" when OpenInclude(child, scope).Name == "Scene":
                    Include(target, child, scope);
                    break;
                case "Object" or "Include":
                    Fill(AddChild(target, child), child, scope);
                    break;
                case "If":
                    // Only whether the attribute expands to something other than null matters, not
                    // what it says. The children are read as if they stood in the outer body.
                    if (scope.Expand(child.Attribute("given")) is not null)
                    {
                        ReadBody(target, child, scope);
                    }

                    break;
                case "Edit":
                    Edit(target, child, scope);
                    break;
                default:
                    At(child, () => AddComponent(target, child, scope));
                    break;
            }
        }
    }

    private void Include(SceneObject target, XElement element, TemplateScope scope)
    {
        var included = OpenInclude(element, scope);
        if (!_openIncludes.Add(included))
        {
            throw ContentException.At(element, "The template includes itself.");
        }

        if (_openIncludes.Count > MaxIncludeDepth)
        {
            throw ContentException.At(element, $"Includes go more than {MaxIncludeDepth} deep.");
        }

        // Attributes that the included file declares are its parameters: they are expanded in the
        // outer scope and set in the inner one. The rest, apart from "template", place and label
        // the object.
        var inner = new TemplateScope(included);
        foreach (var attribute in element.Attributes().Where(attribute => inner.Declares(attribute.Name.LocalName)))
        {
            if (scope.Expand(attribute) is { } value)
            {
                inner.Set(attribute.Name.LocalName, value);
            }
        }

        // The included content is built first, so that the attributes and body written here can
        // amend it. The include is closed before that body is read, so the body may include the
        // same file again; only an include within itself is a circle.
        Fill(target, included, inner);
        _openIncludes.Remove(included);
        ReadAttributes(target, element, scope, skip: name => name == "template" || inner.Declares(name));
        ReadBody(target, element, scope);
    }

    private void Edit(SceneObject owner, XElement element, TemplateScope scope)
    {
        var path = scope.Expand(element.Attribute("path")) ?? "";
        // Only objects made so far can be found, so an <Edit> has to follow what it names. Within
        // an include's body, the included tree already stands.
        var target = owner.Find(path) ?? throw ContentException.At(element, $"There is no \"{path}\" to edit.");
        ReadAttributes(target, element, scope, skip: name => name == "path");
        ReadBody(target, element, scope);
    }

    private XElement OpenInclude(XElement element, TemplateScope scope)
    {
        var path = scope.Expand(element.Attribute("template")) ?? "";
        if (!_includedFiles.TryGetValue(path, out var root))
        {
            // The template's own library is asked first, then its fallbacks in order. The query is
            // lazy, so the search ends at the first that has the file.
            var file = _library.Fallbacks.Prepend(_library).Select(library => library.FindFile(path, ".xml"))
                .FirstOrDefault(found => found is not null);
            root = file?.ReadXml() ?? throw ContentException.Missing(element, path + ".xml");
            _includedFiles[path] = root;
        }

        return root;
    }

    private void AddComponent(SceneObject target, XElement element, TemplateScope scope)
    {
        var type = GameEngine.Current.ComponentCatalog.Find(element.Name.LocalName);

        // Within an include or an edit, naming a component that is already there amends it.
        var existing = element.Ancestors().First(outer => outer.Name != "If").Name == "Object"
            ? null
            : target.GetComponent(type);
        // An <If> is looked through: a component in an <If> within an <Include> still amends an
        // existing one, while directly in an <Object> a new one is added. An amended component has
        // several notes, each with the scope that its own element is to be expanded in.
        _unread.Add((existing ?? target.AddComponent(type), element, scope));
    }
}
