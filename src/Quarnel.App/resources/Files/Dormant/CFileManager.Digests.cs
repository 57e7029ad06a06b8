using System.Text;
using Quarnel.App.Platform.Cryptography;

namespace Quarnel.App.Resources.Files.Dormant;

public static partial class CFileManager
{
    private static readonly MD5CryptoServiceProvider s_md5Provider = new();

    /// <summary>Empty when <see cref="ReadFile(string)"/> gives nothing.</summary>
    public static string GetFileMd5(string filePath) => ReadFile(filePath) is { } bytes ? GetMd5(bytes) : "";

    /// <summary>32 upper-case hexadecimal digits.</summary>
    public static string GetMd5(byte[] data) => Convert.ToHexString(s_md5Provider.ComputeHash(data));

    /// <summary>The digest of the text's UTF-8 bytes.</summary>
    public static string GetMd5(string str) => GetMd5(Encoding.UTF8.GetBytes(str));
}
