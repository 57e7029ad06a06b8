using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>A tree of scene objects described in a file, from which copies are made. See docs/content.md.</summary>
public sealed class Template : Asset
{
    private readonly ContentFile _file;
    private SceneObject? _prototype;

    internal Template(ContentFile file) => _file = file;

    /// <summary>
    /// The original of the copies. It is in no scene and never wakes. The file is read on first use, so templates may
    /// name each other in a circle.
    /// </summary>
    public SceneObject Prototype => _prototype ??= TemplateReader.Read(_file);

    /// <summary>The original, if the file has been read.</summary>
    internal SceneObject? HeldPrototype => _prototype;

    /// <inheritdoc cref="SceneObject.Instantiate"/>
    public SceneObject Instantiate(Transform? parent = null) => Prototype.Instantiate(parent);

    /// <summary>Makes a copy and gives the component that its root must carry.</summary>
    public T Instantiate<T>(Transform? parent = null)
        where T : class => Instantiate(parent).RequireComponent<T>();

    protected override void OnDestroy() => _prototype = null;
}
