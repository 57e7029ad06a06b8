using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>The sprites of one folder of content, each loaded when it is first asked for.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly AssetLibrary _library;

    private SpriteAtlas(AssetLibrary library, string[] spriteNames)
    {
        _library = library;
        SpriteNames = spriteNames;
    }

    /// <summary>In ordinal order.</summary>
    public IReadOnlyList<string> SpriteNames { get; }

    public IEnumerable<Sprite> Sprites => SpriteNames.Select(name => GetSprite(name)!);

    /// <summary>The sprite of a name, in any letter case, or null.</summary>
    public Sprite? GetSprite(string name) => _library.Load<Sprite>($"{Path}/{name}");

    internal static SpriteAtlas? Load(AssetLibrary library, string path)
    {
        var prefix = path + "/";
        var names = library.FileNames
            .Where(file => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(file => file[prefix.Length..])
            .Where(file => !file.Contains('/') && System.IO.Path.GetExtension(file) is ".svg" or ".png")
            .Select(file => System.IO.Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
            .ToArray();
        return names.Length == 0
            ? null
            : new SpriteAtlas(library, names) { Path = path, Name = System.IO.Path.GetFileName(path) };
    }
}
