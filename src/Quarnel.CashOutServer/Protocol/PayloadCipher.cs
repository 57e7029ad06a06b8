using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quarnel.CashOutServer.Protocol;

/// <summary>
/// DES-ECB with PKCS7 padding, as the client speaks it. Queries arrive in URL-safe Base64 and replies leave in
/// standard Base64.
/// </summary>
internal sealed class PayloadCipher(string key)
{
    private readonly byte[] _key = Encoding.UTF8.GetBytes(key);

    public string EncryptContent(string text)
    {
        using var des = CreateDes();
        return Convert.ToBase64String(des.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Null when the value does not decode, or was not encrypted under this key.</summary>
    public byte[]? DecryptQuery(string value)
    {
        using var des = CreateDes();
        try
        {
            return des.DecryptEcb(Base64Url.DecodeFromChars(value), PaddingMode.PKCS7);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private DES CreateDes()
    {
        var des = DES.Create();
        des.Key = _key;
        return des;
    }
}
