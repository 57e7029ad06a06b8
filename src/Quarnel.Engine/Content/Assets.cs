namespace Quarnel.Engine.Content;

/// <summary>The assets that ship with the app, by a path such as "Popups/WinPopup".</summary>
public static class Assets
{
    public static AssetLibrary Library => GameEngine.Current.Assets;

    /// <inheritdoc cref="AssetLibrary.Load{T}"/>
    public static T? Load<T>(string path)
        where T : Asset => Library.Load<T>(path);

    /// <summary>An asset that must exist.</summary>
    /// <exception cref="ContentException">There is none; it names the file that is missing, where it can.</exception>
    public static T Require<T>(string path)
        where T : Asset => Load<T>(path) ?? throw Missing(path, typeof(T));

    private static ContentException Missing(string path, Type type) =>
        AssetLoader.FileNameOf(Library, path, type) is { } file
            ? new($"{file}: the file is missing.") { FileName = file }
            : new($"There is no {type.Name} at \"{path}\".");

    /// <summary>Starts a load that a routine can wait for.</summary>
    public static AssetLoad<T> LoadAsync<T>(string path)
        where T : Asset => new(() => Load<T>(path));

    /// <inheritdoc cref="AssetLibrary.UnloadUnused"/>
    public static void UnloadUnused() => Library.UnloadUnused();
}
