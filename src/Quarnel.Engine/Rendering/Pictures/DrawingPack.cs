using System.IO.Hashing;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// A file of SVG drawings that the build has already turned into Skia's drawing commands. A drawing is found by the
/// hash of its SVG file, so one that has been edited since is not found. Any thread may read it.
/// </summary>
public sealed class DrawingPack
{
    private readonly string _path;
    private readonly Dictionary<ulong, (long Start, int Length)> _places = [];

    /// <summary>A file that is missing makes an empty pack, and one that is cut short holds what is whole.</summary>
    public DrawingPack(string path)
    {
        _path = path;
        if (!File.Exists(path))
        {
            return;
        }

        // An entry is the hash, the length, and then so many bytes of commands.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var reader = new BinaryReader(file);
        var end = file.Length;
        while (file.Position + sizeof(ulong) + sizeof(int) <= end)
        {
            var (hash, length) = (reader.ReadUInt64(), reader.ReadInt32());
            if (length <= 0 || file.Position + length > end)
            {
                break;
            }

            _places[hash] = (file.Position, length);
            file.Position += length;
        }
    }

    /// <summary>Adds a drawing to a pack that is being written.</summary>
    public static void Append(BinaryWriter pack, byte[] svgFile)
    {
        using var commands = Drawings.Parse(svgFile).Serialize();
        pack.Write(XxHash64.HashToUInt64(svgFile));
        pack.Write((int)commands.Size);
        pack.Write(commands.AsSpan());
    }

    /// <summary>The drawing of an SVG file; null when the pack lacks it.</summary>
    public SKPicture? Find(byte[] svgFile)
    {
        if (!_places.TryGetValue(XxHash64.HashToUInt64(svgFile), out var place))
        {
            return null;
        }

        using var file = File.OpenHandle(_path);
        using var commands = SKData.Create(place.Length);
        return RandomAccess.Read(file, commands.Span, place.Start) == place.Length
            ? SKPicture.Deserialize(commands)
            : null;
    }
}
