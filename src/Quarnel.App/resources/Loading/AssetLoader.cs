namespace AB;

/// <summary>Reads the object of one <see cref="CAsset"/> from where it lives.</summary>
public abstract class AssetLoader(CAsset asset)
{
    /// <summary>Indexed by <see cref="enResType"/> - 1.</summary>
    private static readonly Type[] resType =
    [
        typeof(Asset), typeof(Template), typeof(AudioClip), typeof(TextAsset), typeof(Texture), typeof(Sprite),
        typeof(Font), typeof(DataAsset), typeof(Asset), typeof(Asset), typeof(Shader), typeof(Material),
    ];

    protected CAsset asset { get; } = asset;

    /// <summary>From 0 to 1.</summary>
    public virtual float GetProgress() => 0;

    /// <summary>True when finished, with or without an object. An immediate load always finishes.</summary>
    public abstract bool Load(enResType resType, string assetName, bool isAsync, out Asset? obj);

    protected static Type EngineTypeOf(enResType type) => resType[(int)type - 1];
}
