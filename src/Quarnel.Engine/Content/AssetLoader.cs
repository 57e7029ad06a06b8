using Quarnel.Engine.Animation;
using Quarnel.Engine.Audio;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.UI;

namespace Quarnel.Engine.Content;

/// <summary>How one kind of asset is made from content.</summary>
/// <param name="Type">The asset's class.</param>
/// <param name="Load">Gives the asset at a path of a library, or null when the library has none.</param>
/// <param name="Extensions">Those of its files, the usual first; none when no file of its own holds it.</param>
internal sealed record AssetLoader(Type Type, Func<AssetLibrary, string, Asset?> Load, string[]? Extensions = null)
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
            (library, path) => library.FindFile(path, extensions) is { } file ? Named(load(file), file) : null,
            extensions);

    /// <summary>
    /// The file that an asset of a type at a path is read from, so that a missing one is named by its own name; null
    /// for an asset that no file of its own holds. Of several extensions, the one that the folder's other files have.
    /// </summary>
    public static string? FileNameOf(AssetLibrary library, string path, Type type)
    {
        if (type == typeof(AnimationClip))
        {
            return path.LastIndexOf('/') is > 0 and var slash
                ? FileNameOf(library, path[..slash], typeof(AnimationSet))
                : null;
        }

        if (type == typeof(SpriteAtlas))
        {
            return path + "/";
        }

        var fileType = type == typeof(Sprite) ? typeof(Texture) : type;
        var extensions = All.Where(loader => fileType.IsAssignableFrom(loader.Type))
            .SelectMany(loader => loader.Extensions ?? []).ToArray();
        if (extensions.Length == 0)
        {
            return null;
        }

        var folder = path.LastIndexOf('/') is var slashAt and >= 0 ? path[..(slashAt + 1)] : "";
        var besides = library.FileNames
            .Where(file => file.StartsWith(folder, StringComparison.OrdinalIgnoreCase)).ToList();
        var usual = extensions.FirstOrDefault(
            extension => besides.Any(file => file.EndsWith(extension, StringComparison.OrdinalIgnoreCase)));
        return path + (usual ?? extensions[0]);
    }

    private static Asset Named(Asset asset, ContentFile file)
    {
        asset.Path = file.AssetPath;
        asset.Name = Path.GetFileName(file.AssetPath);
        return asset;
    }
}
