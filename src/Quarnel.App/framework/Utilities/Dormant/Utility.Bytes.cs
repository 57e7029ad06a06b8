using System.Runtime.InteropServices;
using System.Runtime.Serialization;
using System.Text;
using System.Xml;
using Quarnel.App.Framework.Utilities.Dormant;
using Quarnel.App.Resources.Files.Dormant;

namespace Quarnel.App.Framework.Utilities;

public static partial class Utility
{
    public enum MD5_STRING_CASE
    {
        UPPER,
        LOWER,
    }

    /// <summary>Copies as much of the text as fits, and sets the buffer's last byte to 0.</summary>
    public static void StringToByteArray(string str, ref byte[] buffer) => CopyCut(str, buffer);

    /// <inheritdoc cref="StringToByteArray"/>
    public static void StringToSByteArray(string str, ref sbyte[] buffer) =>
        CopyCut(str, MemoryMarshal.AsBytes(buffer.AsSpan()));

    public static sbyte[] ByteArrToSByte(byte[] p) => Array.ConvertAll(p, value => (sbyte)value);

    public static byte[] SByteArrToByte(sbyte[] p) => Array.ConvertAll(p, value => (byte)value);

    public static string UTF8Convert(string str) => str;

    public static string? UTF8Convert(byte[]? bytes) => StringHelper.UTF8BytesToString(ref bytes);

    /// <param name="len">Not consulted: the whole array is read.</param>
    public static string? UTF8Convert(sbyte[] p, int len) => UTF8Convert(SByteArrToByte(p));

    public static byte[] BytesConvert(string s) => Encoding.UTF8.GetBytes(s.TrimEnd('\0'));

    public static byte[] ObjectToBytes<T>(T obj)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
        {
            SerializerOf<T>().WriteObject(writer, obj);
        }

        return stream.ToArray();
    }

    /// <summary>Makes only <typeparamref name="T"/> and its members' types, whatever the bytes ask for.</summary>
    public static T BytesToObject<T>(byte[] Bytes)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(Bytes, XmlDictionaryReaderQuotas.Max);
        return (T)SerializerOf<T>().ReadObject(reader)!;
    }

    /// <summary>The digest of the text's ASCII bytes, in which any other character is a question mark.</summary>
    public static string CreateMD5Hash(string input, MD5_STRING_CASE stringCase)
    {
        var digest = CFileManager.GetMd5(Encoding.ASCII.GetBytes(input));
        return stringCase == MD5_STRING_CASE.UPPER ? digest : digest.ToLowerInvariant();
    }

    private static DataContractSerializer SerializerOf<T>() =>
        new(typeof(T), new DataContractSerializerSettings { PreserveObjectReferences = true });

    private static void CopyCut(string text, Span<byte> buffer)
    {
        var bytes = Encoding.Default.GetBytes(text);
        bytes.AsSpan(0, Math.Min(bytes.Length, buffer.Length)).CopyTo(buffer);
        buffer[^1] = 0;
    }
}
