/*
 * Serves files from the content source, either as bytes in the return value or as copies on disk.
 * Both ways load a file whole through Read, and both throw FileNotFoundException when the source
 * lists no match. The two copying methods finish their work before they return; the one with a
 * proxy then notifies it from another thread.
 */
using Quarnel.Engine.Bridge;
using Quarnel.Engine.Content;

namespace Quarnel.Desktop.StandIns.UtilityLibrary;

/// <summary>Reads and copies the files of the app's package, which here is the shipped content.</summary>
internal sealed class AssetFiles(IContentSource package) : IJavaClass
{
    public string Name => "com.game.gamelib.io.FileUtils";

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("ReadAssetFileBytes", [string name]):
                return package.FileNames.Contains(name) ? Read(name) : throw NotPackaged(name);
            case ("CopyAssets", [string source, string destination]):
                Copy(source, destination);
                return null;
            case ("CopyAssetsSync", [string source, string destination, JavaProxy whenCopied]):
                Copy(source, destination);
                JavaThread.Notify(whenCopied, "run");
                return null;
            default:
                throw new MissingMethodException(Name, method);
        }
    }

    private static FileNotFoundException NotPackaged(string name) => new($"The package has no \"{name}\".", name);

    private byte[] Read(string name)
    {
        using var file = package.Open(name);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Copies a file, or a folder with all that is below it. The empty name is the whole package.</summary>
    private void Copy(string source, string destination)
    {
        // The added slash keeps "ui" from matching "uikit/a.png". An empty source stays empty,
        // which is a prefix of every name.
        var folder = source.Length == 0 || source.EndsWith('/') ? source : source + "/";
        var names = package.FileNames
            .Where(name => name == source || name.StartsWith(folder, StringComparison.Ordinal))
            .ToList();
        if (names.Count == 0)
        {
            throw NotPackaged(source);
        }

        foreach (var name in names)
        {
            // With source "ui" and destination "out", "ui/a/b.png" goes to "out/a/b.png", but a
            // file named just "ui" becomes "out" itself.
            var copy = name == source ? destination : Path.Combine(destination, name[folder.Length..]);
            new FileInfo(copy).Directory?.Create();
            File.WriteAllBytes(copy, Read(name));
        }
    }
}
