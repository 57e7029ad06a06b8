namespace Quarnel.App.Platform.Http;

/// <summary>A JSON POST in flight.</summary>
internal sealed class HttpStateJson(EventHandler? callback, string? args, int waitTime)
    : HttpExchange(callback, waitTime)
{
    /// <summary>The JSON body; null sends an empty one.</summary>
    public string? args { get; } = args;
}
