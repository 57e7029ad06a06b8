using Quarnel.Engine.Animation;
using Quarnel.Engine.Audio;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Content;

/// <summary>How one kind of asset is made from content.</summary>
/// <param name="Type">The asset's class.</param>
/// <param name="Load">Gives the asset at a path of a library, or null when the library has none.</param>
internal sealed record AssetLoader(Type Type, Func<AssetLibrary, string, Asset?> Load)
{
    /// <summary>Every kind. A load that asks for a base class takes the first that finds something.</summary>
    public static readonly AssetLoader[] All =
    [
        ForFiles(file => new Template(file), ".xml"),
        ForFiles(AudioClip.Load, ".wav", ".ogg"),
        ForFiles(file => new AnimationSet(file), ".anim"),
        new(typeof(AnimationClip), AnimationSet.LoadClip),
        ForFiles(file => new TextAsset(file.ReadBytes()), ".json", ".txt", ".bytes"),
        new(typeof(Sprite), Sprite.Load),
        ForFiles(Texture.Load, ".svg", ".png"),
        new(typeof(SpriteAtlas), SpriteAtlas.Load),
        new(typeof(Font), (_, path) => Font.Load(path)),
        new(typeof(Shader), (_, path) => Shader.Load(path)),
        new(typeof(Material), Material.Load),
        ForFiles(file => new DataAsset(file.ReadBytes()), ".data"),
    ];

    private static AssetLoader ForFiles<T>(Func<ContentFile, T> load, params string[] extensions)
        where T : Asset =>
        new(
            typeof(T),
            (library, path) => library.FindFile(path, extensions) is { } file ? Named(load(file), file) : null);

    private static Asset Named(Asset asset, ContentFile file)
    {
        asset.Path = file.AssetPath;
        asset.Name = Path.GetFileName(file.AssetPath);
        return asset;
    }
}
