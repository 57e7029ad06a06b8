using System.IO.Compression;
using System.IO.Hashing;

namespace Quarnel.Engine.Content;

/// <summary>A zip archive of content files. It is held in memory, so no name in it ever reaches the disk.</summary>
public sealed class ContentBundle : Asset
{
    private readonly AssetLibrary _library;

    private ContentBundle(IContentSource files)
    {
        _library = new AssetLibrary(files);
        SetDependencies([]);
    }

    public override long MemorySize => UnpackedSize;

    private long UnpackedSize { get; init; }

    /// <summary>Null when the bytes are not a sound archive.</summary>
    public static ContentBundle? FromBytes(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            var files = new MemoryContent();
            foreach (var entry in archive.Entries)
            {
                using var source = entry.Open();
                using var unpacked = new MemoryStream();
                source.CopyTo(unpacked);
                var content = unpacked.ToArray();

                // Damaged data often still unpacks, into something else.
                if (Crc32.HashToUInt32(content) != entry.Crc32)
                {
                    return null;
                }

                files.Add(entry.FullName, content);
            }

            return new ContentBundle(files) { UnpackedSize = archive.Entries.Sum(entry => entry.Length) };
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Null when there is no such file, or it is not a sound archive.</summary>
    public static ContentBundle? FromFile(string path) => File.Exists(path) ? FromBytes(File.ReadAllBytes(path)) : null;

    /// <summary>
    /// What this bundle's templates name is looked for in it, in these, and then in the app's content.
    /// </summary>
    public void SetDependencies(IEnumerable<ContentBundle> bundles)
    {
        _library.Fallbacks.Clear();
        _library.Fallbacks.AddRange(bundles.Select(bundle => bundle._library));
        _library.Fallbacks.Add(Assets.Library);
    }

    /// <summary>The bundle's own asset of a name and type, or null. An extension in the name is ignored.</summary>
    public Asset? Load(string name, Type type) => _library.LoadOwn(System.IO.Path.ChangeExtension(name, null), type);

    public List<T> LoadAll<T>()
        where T : Asset => [.. _library.FileNames.Select(name => Load(name, typeof(T))).OfType<T>().Distinct()];

    /// <summary>Ends the bundle. The assets taken from it stay usable unless they are destroyed with it.</summary>
    public void Unload(bool destroyLoadedAssets)
    {
        if (destroyLoadedAssets)
        {
            _library.Dispose();
        }

        Destroy();
    }
}
