using System.IO.Hashing;
using Quarnel.Engine.Content;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// A file of SVG drawings that the build has already turned into Skia's drawing commands. A drawing is found by the
/// hash of its SVG file, so one that has been edited since is not found. Any thread may read it.
/// </summary>
public sealed class DrawingPack
{
    /// <summary>The most bytes of a pack: the shipped one holds less than 3 MB.</summary>
    public const long MaxBytes = 256L << 20;

    private readonly string _path;
    private readonly Dictionary<ulong, (long Start, int Length)> _places = [];

    /// <summary>
    /// A file that is missing makes an empty pack, and one that is cut short holds what is whole. One that cannot be
    /// read, is no regular file or is too large makes an empty pack too, and <see cref="Fault"/> says why.
    /// </summary>
    public DrawingPack(string path)
    {
        _path = path;
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            return;
        }

        try
        {
            // An entry is the hash, the length, and then so many bytes of commands.
            using var file = RegularFile.OpenRead(path);
            var end = file.Length;
            if (end > MaxBytes)
            {
                throw new IOException($"it holds {end} bytes, more than the {MaxBytes} allowed");
            }

            using var reader = new BinaryReader(file);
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
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _places.Clear();
            Fault = error switch
            {
                UnauthorizedAccessException => "it may not be read",
                NotRegularFileException => "it is not a regular file",
                _ => error.Message.TrimEnd('.'),
            };
        }
    }

    /// <summary>Why the file could not be read; null if it could, or if it is missing.</summary>
    public string? Fault { get; private set; }

    /// <summary>Adds a drawing to a pack that is being written.</summary>
    public static void Append(BinaryWriter pack, byte[] svgFile)
    {
        using var commands = Drawings.Parse(svgFile).Serialize();
        pack.Write(XxHash64.HashToUInt64(svgFile));
        pack.Write((int)commands.Size);
        pack.Write(commands.AsSpan());
    }

    /// <summary>Whether the pack holds the drawing of an SVG file.</summary>
    public bool Contains(byte[] svgFile) => Contains(XxHash64.HashToUInt64(svgFile));

    /// <summary>Whether the pack holds the drawing of an SVG file with this hash.</summary>
    internal bool Contains(ulong svgFileHash) => _places.ContainsKey(svgFileHash);

    /// <summary>The drawing of an SVG file; null when the pack lacks it, or can no longer be read.</summary>
    public SKPicture? Find(byte[] svgFile)
    {
        if (!_places.TryGetValue(XxHash64.HashToUInt64(svgFile), out var place))
        {
            return null;
        }

        try
        {
            using var file = RegularFile.OpenRead(_path);
            using var commands = SKData.Create(place.Length);
            return RandomAccess.Read(file.SafeFileHandle, commands.Span, place.Start) == place.Length
                ? SKPicture.Deserialize(commands)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Changed since it was opened: the SVG file is parsed instead.
            return null;
        }
    }
}
