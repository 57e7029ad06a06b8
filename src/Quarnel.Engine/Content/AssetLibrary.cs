namespace Quarnel.Engine.Content;

/// <summary>
/// The assets of one content source, each loaded once. A path has no extension and is compared without regard to
/// case. Only names that the source lists are ever opened, so no path can lead outside it.
/// </summary>
public sealed partial class AssetLibrary : IDisposable
{
    private readonly Dictionary<string, string> _fileNames = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<AssetLoader, Dictionary<string, Asset>> _loaded = [];

    public AssetLibrary(IContentSource source)
    {
        Source = source;
        foreach (var fileName in source.FileNames)
        {
            _fileNames.TryAdd(fileName, fileName);
        }
    }

    public IContentSource Source { get; }

    /// <summary>The libraries that are asked, in order, for what this one lacks. Their own fallbacks are not.</summary>
    public List<AssetLibrary> Fallbacks { get; } = [];

    public IEnumerable<string> FileNames => _fileNames.Values;

    public IEnumerable<Asset> LoadedAssets =>
        _loaded.Values.SelectMany(assets => assets.Values).Where(asset => asset.IsAlive());

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : Asset => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public Asset? Load(string path, Type type) => LoadOwn(path, type)
        ?? Fallbacks.Select(library => library.LoadOwn(path, type)).FirstOrDefault(asset => asset is not null);

    /// <summary>The asset at a path of this library alone, or null.</summary>
    public Asset? LoadOwn(string path, Type type)
    {
        foreach (var loader in AssetLoader.All)
        {
            if (type.IsAssignableFrom(loader.Type) && Load(path, loader) is { } asset)
            {
                return asset;
            }
        }

        return null;
    }

    /// <summary>This library's own file at a path, with the first of the extensions that exists.</summary>
    public ContentFile? FindFile(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            if (_fileNames.TryGetValue(path + extension, out var fileName))
            {
                return new ContentFile(this, fileName);
            }
        }

        return null;
    }

    /// <summary>Destroys every asset that this library has loaded.</summary>
    public void Dispose()
    {
        foreach (var asset in LoadedAssets.ToList())
        {
            asset.Destroy();
        }

        _loaded.Clear();
    }

    private Asset? Load(string path, AssetLoader loader)
    {
        if (!_loaded.TryGetValue(loader, out var assets))
        {
            _loaded[loader] = assets = new Dictionary<string, Asset>(StringComparer.OrdinalIgnoreCase);
        }

        if (assets.TryGetValue(path, out var known) && known.IsAlive())
        {
            return known;
        }

        return loader.Load(this, path) is { } asset ? assets[path] = asset : null;
    }
}
