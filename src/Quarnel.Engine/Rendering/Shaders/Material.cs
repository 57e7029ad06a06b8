using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// A shader with its settings. Loading a shader's name as a material gives a shared one of that shader.
/// </summary>
public sealed class Material(Shader shader) : Asset
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Vector4> _vectors = [];

    /// <summary>Makes an independent copy.</summary>
    public Material(Material source)
        : this(source.Shader)
    {
        Name = source.Name;
        _floats = new Dictionary<string, float>(source._floats);
        _vectors = new Dictionary<string, Vector4>(source._vectors);
    }

    public Shader Shader { get; set => VisibleChanges.Set(ref field, value); } = shader;

    /// <summary>0 for a property that was never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    internal float GetFloat(string name, float unset) => _floats.GetValueOrDefault(name, unset);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        VisibleChanges.Mark();
    }

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value)
    {
        _vectors[name] = value;
        VisibleChanges.Mark();
    }

    internal static Material? Load(AssetLibrary library, string path) =>
        library.Load<Shader>(path) is { } found ? new Material(found) { Name = found.Name, Path = path } : null;
}
