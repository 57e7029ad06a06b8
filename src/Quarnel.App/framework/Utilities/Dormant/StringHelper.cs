using System.Runtime.InteropServices;
using System.Text;

namespace Quarnel.App.Framework.Utilities.Dormant;

/// <summary>Texts to and from zero-ended byte buffers and Base64, and their cutting and checking.</summary>
public static class StringHelper
{
    /// <summary>A builder for the main thread to share.</summary>
    public static StringBuilder Formater = new(1024);

    private static ReadOnlySpan<byte> OverflowMarker => "OVERFLOW0XCCCCCC"u8;

    public static void ClearFormater() => Formater.Clear();

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimEnd('\0');

    public static string BytesToString(string text) => text;

    public static string BytesToString_FindFristZero(byte[]? bytes) =>
        Encoding.UTF8.GetString(bytes ?? []).Split('\0', 2)[0];

    /// <summary>Bytes that are no UTF-8 become replacement characters.</summary>
    public static string? UTF8BytesToString(ref byte[]? str) => str is null ? null : BytesToString(str);

    public static string? UTF8BytesToString(ref string? str) => str;

    public static string? ASCIIBytesToString(byte[]? data) =>
        data is null ? null : Encoding.ASCII.GetString(data).TrimEnd('\0');

    /// <summary>Decodes Base64 text. What is not Base64 is logged, and given back as it reads.</summary>
    public static string? GetBase64Str(byte[]? data)
    {
        var text = UTF8BytesToString(ref data);
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(text!));
        }
        catch (Exception error) when (error is FormatException or ArgumentNullException)
        {
            EngineLog.Error("Get base 64 string wrong " + error + (data?.Length ?? -1));
            return text;
        }
    }

    public static byte[] ToBase64StrBytes(string str) =>
        Encoding.UTF8.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(str)));

    /// <summary>Keeps a long text's start, or with <paramref name="isPreCut"/> its end, and marks the cut.</summary>
    public static string GetCutString(string orgStr, int newLength, bool isPreCut)
    {
        if (newLength <= 0 || newLength >= orgStr.Length)
        {
            return orgStr;
        }

        return isPreCut ? "..." + orgStr[^newLength..] : orgStr[..newLength] + "...";
    }

    /// <summary>Characters drawn from a text, with repeats. Null for a length below 0 or above the text's.</summary>
    public static string? GetRandomStr(string? orgStr, int length)
    {
        if (orgStr is null || length < 0 || length > orgStr.Length)
        {
            return null;
        }

        return string.Concat(Enumerable.Range(0, length).Select(_ => orgStr[Rng.Range(0, orgStr.Length)]));
    }

    /// <summary>Writes the text and a 0. If they do not fit, a marker of 17 bytes is written instead.</summary>
    public static void StringToUTF8Bytes(string str, ref byte[] buffer) => WriteZeroEnded(str, buffer);

    /// <inheritdoc cref="StringToUTF8Bytes(string, ref byte[])"/>
    public static void StringToUTF8Bytes(string str, ref sbyte[] buffer) =>
        WriteZeroEnded(str, MemoryMarshal.AsBytes(buffer.AsSpan()));

    /// <summary>Whether all surrogates come in pairs. The first that does not is logged.</summary>
    public static bool IsAvailableString(string str)
    {
        for (var i = 0; i < str.Length; i++)
        {
            if (char.IsSurrogatePair(str, i))
            {
                i++;
            }
            else if (char.IsSurrogate(str[i]))
            {
                EngineLog.Info(char.IsHighSurrogate(str[i])
                    ? $"invalid utf-16 sequence at {i} (missing surrogate tail)"
                    : $"invalid utf-16 sequence at {i} (missing surrogate head)");
                return false;
            }
        }

        return true;
    }

    private static void WriteZeroEnded(string text, Span<byte> buffer)
    {
        var encoded = Encoding.UTF8.GetBytes(text);
        var bytes = encoded.Length < buffer.Length ? encoded : OverflowMarker;
        buffer[bytes.Length] = 0;
        bytes.CopyTo(buffer);
    }
}
