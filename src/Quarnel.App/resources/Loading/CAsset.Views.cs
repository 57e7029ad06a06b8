using System.Diagnostics.CodeAnalysis;

namespace AB;

// The loaded object by its kind. Each view is null when the object is of another.
public sealed partial class CAsset
{
    public Template? resPrefab => resObject as Template;

    public AudioClip? resAudioClip => resObject as AudioClip;

    public Shader? resShader => resObject as Shader;

    public Font? resFont => resObject as Font;

    public Material? resMaterial => resObject as Material;

    public TextAsset? resTextAsset => resObject as TextAsset;

    public Texture? resTexture2D => resObject as Texture;

    public Sprite? resSprite => resObject as Sprite;

    public DataAsset? resScriptableObject => resObject as DataAsset;

    /// <summary>A component on the root of the template itself, not of a copy.</summary>
    public T? Get<T>()
        where T : class => resPrefab?.Prototype.GetComponent<T>();

    public bool Set<T>([NotNullWhen(true)] ref T? target, object? value)
        where T : class
    {
        target = value as T;
        return target is not null;
    }

    /// <summary>A new copy of the template; null when the asset is not one.</summary>
    public SceneObject? Instantiate() => resPrefab?.Instantiate();

    /// <inheritdoc cref="Instantiate()"/>
    public SceneObject? Instantiate(Vector3 position, float rotation)
    {
        var copy = Instantiate();
        copy?.Transform.Position = position;
        copy?.Transform.Rotation = rotation;
        return copy;
    }
}
