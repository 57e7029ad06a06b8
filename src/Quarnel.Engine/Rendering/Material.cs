using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// A shader with its settings. Loading a shader's name as a material gives a shared one of that shader.
/// </summary>
public sealed class Material(Shader shader) : Asset
{
    private readonly Dictionary<string, float> _floats = [];

    /// <summary>Makes an independent copy.</summary>
    public Material(Material source)
        : this(source.Shader)
    {
        Name = source.Name;
        _floats = new Dictionary<string, float>(source._floats);
    }

    public Shader Shader { get; set; } = shader;

    /// <summary>0 for a property that was never set.</summary>
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    internal static Material? Load(AssetLibrary library, string path) =>
        library.Load<Shader>(path) is { } found ? new Material(found) { Name = found.Name, Path = path } : null;
}
