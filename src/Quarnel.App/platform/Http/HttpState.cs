namespace Quarnel.App.Platform.Http;

/// <summary>A form request or a GET in flight.</summary>
internal sealed class HttpState(EventHandler? callback, IDictionary<string, string>? args, int waitTime)
    : HttpExchange(callback, waitTime)
{
    /// <summary>The form's fields; null for a GET.</summary>
    public IDictionary<string, string>? args { get; } = args;

    public void ArmTimeout() => Updates.DelayCall(OnTimeout, waitTime / 1000f, this);

    /// <summary>The handler is bound to this request, so the time-outs of other requests stay armed.</summary>
    public void WithdrawTimeout() => Updates.RemoveDelayCall(OnTimeout);

    private void OnTimeout(object sender) => GiveUp();
}
