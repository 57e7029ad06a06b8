using System.Buffers.Binary;
using System.Text;

namespace Quarnel.App.Resources.Files.Dormant;

/// <summary>
/// Reads and writes little-endian values in byte arrays, and moves the offset past each. Going beyond the array's end
/// throws.
/// </summary>
public static class CMemoryManager
{
    public const int c_arraySize = 100;

    /// <summary>Scratch arrays, for callers that must not allocate.</summary>
    public static int[] s_integers = new int[c_arraySize];
    public static Component?[] s_components = new Component?[c_arraySize];
    public static SceneObject?[] s_sceneObjects = new SceneObject?[c_arraySize];
    public static string?[] s_texts = new string?[c_arraySize];

    public static void WriteByte(byte value, byte[] data, ref int offset) => Take(data, ref offset, 1)[0] = value;

    public static void WriteShort(short value, byte[] data, ref int offset) =>
        BinaryPrimitives.WriteInt16LittleEndian(Take(data, ref offset, sizeof(short)), value);

    public static void WriteInt(int value, byte[] data, ref int offset) =>
        BinaryPrimitives.WriteInt32LittleEndian(Take(data, ref offset, sizeof(int)), value);

    public static void WriteLong(long value, byte[] data, ref int offset) =>
        BinaryPrimitives.WriteInt64LittleEndian(Take(data, ref offset, sizeof(long)), value);

    /// <summary>Writes two bytes of length and then the text as UTF-8, which may take up to 65,535 bytes.</summary>
    public static void WriteString(string value, byte[] data, ref int offset)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, ushort.MaxValue, nameof(value));
        WriteShort((short)count, data, ref offset);
        Encoding.UTF8.GetBytes(value, Take(data, ref offset, count));
    }

    public static void WriteDateTime(DateTime value, byte[] data, ref int offset) =>
        WriteLong(value.Ticks, data, ref offset);

    public static int ReadByte(byte[] data, ref int offset) => Take(data, ref offset, 1)[0];

    /// <summary>From 0 to 65,535.</summary>
    public static int ReadShort(byte[] data, ref int offset) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Take(data, ref offset, sizeof(short)));

    public static int ReadInt(byte[] data, ref int offset) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(data, ref offset, sizeof(int)));

    public static long ReadLong(byte[] data, ref int offset) =>
        BinaryPrimitives.ReadInt64LittleEndian(Take(data, ref offset, sizeof(long)));

    public static string ReadString(byte[] data, ref int offset)
    {
        var count = ReadShort(data, ref offset);
        return Encoding.UTF8.GetString(Take(data, ref offset, count));
    }

    /// <summary>The zero date, unless the ticks lie strictly between the smallest and the largest date's.</summary>
    public static DateTime ReadDateTime(byte[] data, ref int offset)
    {
        var ticks = ReadLong(data, ref offset);
        return ticks > DateTime.MinValue.Ticks && ticks < DateTime.MaxValue.Ticks ? new DateTime(ticks) : default;
    }

    /// <summary>False, with nothing copied, when either array is shorter than <paramref name="length"/>.</summary>
    public static bool Copy(byte[] dst, byte[] src, int length)
    {
        if (dst.Length < length || src.Length < length)
        {
            return false;
        }

        Array.Copy(src, dst, length);
        return true;
    }

    private static Span<byte> Take(byte[] data, ref int offset, int count)
    {
        var bytes = data.AsSpan(offset, count);
        offset += count;
        return bytes;
    }
}
