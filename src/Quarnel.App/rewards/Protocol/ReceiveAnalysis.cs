using System.Security.Cryptography;
using Quarnel.App.Framework.Json;
using Quarnel.App.Framework.Logging;

namespace Quarnel.App.Rewards.Protocol;

/// <summary>Turns the encrypted content of a reply into text or a record, or into null if it does not decode.</summary>
public class ReceiveAnalysis
{
    private readonly EDS _eds = new();

    /// <summary><paramref name="NetName"/> names the caller in the log.</summary>
    public string? GetConten(string NetName, string content)
    {
        try
        {
            var plain = _eds.EDS_Decrypt(content, CashOutSettings.PayloadKey);
            Log.Info(NetName + "====解密后的信息：" + plain);
            return plain;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Info($"{NetName}: the reply does not decrypt. {failure.Message}");
            return null;
        }
    }

    public T? GetConten<T>(string NetName, string content)
        where T : class => GetConten(NetName, content) is { } plain ? JsonToClass<T>(plain) : null;

    public T? JsonToClass<T>(string content)
        where T : class => JsonHelper.JsonToObject<T>(content);
}
