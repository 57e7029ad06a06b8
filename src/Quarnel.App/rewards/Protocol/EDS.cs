using System.Security.Cryptography;
using System.Text;

namespace Quarnel.App.Rewards.Protocol;

/// <summary>
/// The cipher that the cash-out server speaks: DES in ECB mode. It is a wire format and keeps no secret; privacy comes
/// from HTTPS.
/// </summary>
public class EDS
{
    /// <summary>Encrypts into URL-safe Base64, with its padding.</summary>
    public string EDS_Encryption(string SourceText, string key)
    {
        using var des = Create(key);
        var cipher = des.EncryptEcb(Encoding.UTF8.GetBytes(SourceText), PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher).Replace('+', '-').Replace('/', '_');
    }

    /// <summary>Decrypts standard Base64: the server does not answer in the alphabet that it is sent.</summary>
    /// <exception cref="FormatException">The text is not standard Base64.</exception>
    /// <exception cref="CryptographicException">The text was not encrypted under this key.</exception>
    public string EDS_Decrypt(string DecryptString, string sKey)
    {
        using var des = Create(sKey);
        return Encoding.UTF8.GetString(des.DecryptEcb(Convert.FromBase64String(DecryptString), PaddingMode.PKCS7));
    }

    private static DES Create(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.UTF8.GetBytes(key);
        return des;
    }
}
