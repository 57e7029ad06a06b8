using Quarnel.App.Framework.Json;
using Quarnel.App.Framework.Logging;
using Quarnel.App.Platform.Http;

namespace Quarnel.App.Rewards.Protocol;

/// <summary>A reply of the cash-out server, taken out of its envelope.</summary>
public sealed class CashOutReply
{
    /// <summary>The decrypted content that confirms a check-in or a withdrawal.</summary>
    public const string SuccessText = "Success";

    private const int SuccessCode = 20000;

    // The server's own failure, such as a ledger that it cannot write.
    private const int ServerFailureCode = 50000;

    private readonly string _netName;
    private readonly string? content;

    /// <param name="netName">Names the request in the log.</param>
    /// <param name="delivered">What a callback of <see cref="CashOutHttpNet"/> received.</param>
    public CashOutReply(string netName, object delivered)
    {
        _netName = netName;
        var text = (string)delivered;
        Log.Info($"----{_netName}---->{text}");
        IsTransportError = text == HttpHelper.ErrorText;
        if (IsTransportError)
        {
            Log.Info($"----{_netName}---->返回错误");
        }
        else if (JsonHelper.JsonToJObject(text) is { } envelope)
        {
            IsServerFailure = envelope.code == ServerFailureCode;
            if (envelope.code == SuccessCode)
            {
                Log.Info("解析成功");
                content = envelope.content;
            }
        }
    }

    /// <summary>The server was not reached, or did not finish its answer.</summary>
    public bool IsTransportError { get; }

    /// <summary>The server answered that it failed of itself, as when its disk is full.</summary>
    public bool IsServerFailure { get; }

    /// <summary>The envelope carries the success code. Its content may still fail to decode.</summary>
    public bool IsAccepted => content != null;

    /// <summary>The content as a record; null when the request failed in any way.</summary>
    public T? Record<T>()
        where T : class => content == null ? null : new ReceiveAnalysis().GetConten<T>(_netName, content);

    /// <summary>The content as text; null when the request failed in any way.</summary>
    public string? Text(string? logName = null) =>
        content == null ? null : new ReceiveAnalysis().GetConten(logName ?? _netName, content);
}
