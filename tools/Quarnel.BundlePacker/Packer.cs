using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quarnel.BundlePacker;

/// <summary>Packs each folder of a content tree into a bundle, and writes the configuration that lists them.</summary>
public static class Packer
{
    /// <summary>The name under which the app asks for the configuration.</summary>
    public const string ConfigurationName = "e0868074";

    // With a fixed date, a bundle whose files are unchanged keeps its name and stays in the players' caches.
    private static readonly DateTime EntryDate = new(2000, 1, 1);
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    /// <summary>Earlier bundles stay in the output folder, for the players who hold an earlier configuration.</summary>
    /// <exception cref="InvalidDataException">The content is faulty. Nothing has been written.</exception>
    public static List<PackedBundle> Pack(string sourceFolder, string outputFolder, DateTime now)
    {
        var files = SourceFile.AllBelow(sourceFolder);
        if (files.GroupBy(file => file.AssetName).FirstOrDefault(same => same.Count() > 1) is { } clash)
        {
            throw new InvalidDataException($"{clash.Last().Location}: another file is \"{clash.Key}\" too.");
        }

        var bundles = files.GroupBy(file => file.BundleName).Select(group => PackOne(group, files)).ToList();
        Directory.CreateDirectory(outputFolder);
        foreach (var (item, archive) in bundles)
        {
            File.WriteAllBytes(Path.Combine(outputFolder, item.fileHashName), archive);
        }

        // The configuration comes last, so that a host never lists a bundle that it lacks.
        var items = bundles.ConvertAll(bundle => bundle.Item);
        File.WriteAllBytes(Path.Combine(outputFolder, ConfigurationName), PackConfiguration(items, now));
        return items;
    }

    private static (PackedBundle Item, byte[] Archive) PackOne(IGrouping<string, SourceFile> own, List<SourceFile> all)
    {
        var archive = Zip(own.Select(file => (file.Name, File.ReadAllBytes(file.Location))));
        var dependencies = own.SelectMany(file => BundlesNamedBy(file, all)).Except([own.Key]);
        var item = new PackedBundle(
            filename: own.Key,
            fileHashName: Convert.ToHexStringLower(SHA256.HashData(archive), 0, 8),
            crc: Crc32.HashToUInt32(archive),
            assetNames: [.. own.Select(file => file.AssetName)],
            dependencyList: [.. dependencies]);
        return (item, archive);
    }

    private static IEnumerable<string> BundlesNamedBy(SourceFile file, List<SourceFile> all) =>
        file.ReadReferences().SelectMany(reference =>
            all.FindAll(other => other.Answers(reference.Path)) is [_, ..] targets
                ? targets.Select(target => target.BundleName)
                : throw new InvalidDataException($"{file.Location}({reference.Line}): no \"{reference.Path}\"."));

    private static byte[] PackConfiguration(List<PackedBundle> items, DateTime now)
    {
        var configuration = new
        {
            lastModify = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            fileHashName = ConfigurationName,
            abConfItems = items,
        };
        return Zip([("config.data", JsonSerializer.SerializeToUtf8Bytes(configuration, Format))]);
    }

    private static byte[] Zip(IEnumerable<(string Name, byte[] Content)> files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                var entry = archive.CreateEntry(name);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return bytes.ToArray();
    }
}
