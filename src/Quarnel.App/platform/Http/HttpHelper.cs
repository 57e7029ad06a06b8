using System.Diagnostics;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Quarnel.App.Platform.Http;

/// <summary>
/// The app's HTTP client. Each call is made on the main thread and returns at once; its callback later receives, on the
/// main thread and at most once, the reply's body or the text <see cref="ErrorText"/>. Wait times are milliseconds.
/// </summary>
public static class HttpHelper
{
    /// <summary>What a callback receives when the request failed or its status was not a success.</summary>
    public const string ErrorText = "error";

    private const string FormContentType = "application/x-www-form-urlencoded";

    // Shows each request, from its start to its hand-over, to the runtime's tracing tools.
    private static readonly ActivitySource Tracing = new(typeof(HttpHelper).FullName!);

    /// <summary>Posts form fields. A request that outlives its wait time is aborted and never calls back.</summary>
    public static void CreatePostHttpResponse(
        string url, IDictionary<string, string> args, EventHandler? callback, int waitTime)
    {
        ArgumentNullException.ThrowIfNull(args);
        var state = new HttpState(callback, args, waitTime);
        _ = PostFormAsync(url, state, state.DeliverQueued);
    }

    /// <summary>Like <see cref="CreatePostHttpResponse"/>, but the reply arrives as a delayed call.</summary>
    public static void CreatePostHttpResponse2(
        string url, IDictionary<string, string>? args, EventHandler? callback, int waitTime)
    {
        var state = new HttpState(callback, args, waitTime);
        _ = PostFormAsync(url, state, state.DeliverNextFrame);
    }

    /// <summary>
    /// Posts JSON, and always calls back exactly once. The wait time is not enforced: the request runs until the
    /// transport gives up.
    /// </summary>
    public static void CreatePostHttpResponseJson(string url, string? args, EventHandler? callback, int waitTime) =>
        _ = PostJsonAsync(url, new HttpStateJson(callback, args, waitTime));

    /// <summary>Gets JSON. A failure, or a body that is not JSON, is logged and never calls back.</summary>
    public static void CreateGetHttpResponseJson(string url, EventHandler? callback, int waitTime) =>
        _ = GetJsonAsync(url, new HttpState(callback, null, waitTime));

    private static async Task PostFormAsync(string url, HttpState state, Action<string> deliver)
    {
        using var trace = Tracing.StartActivity();
        state.ArmTimeout();
        try
        {
            var body = FormBody(state.args);
            var reply = await state.SendAsync(HttpMethod.Post, url, FormContentType, body);
            state.WithdrawTimeout();
            deliver(reply);
        }
        catch (Exception)
        {
            state.WithdrawTimeout();
            state.DeliverQueued(ErrorText);
        }
    }

    private static async Task PostJsonAsync(string url, HttpStateJson state)
    {
        using var trace = Tracing.StartActivity();
        try
        {
            var body = state.args ?? "";
            var reply = await state.SendAsync(HttpMethod.Post, url, "application/json", body);
            state.DeliverNextFrame(reply);
        }
        catch (Exception)
        {
            state.DeliverQueued(ErrorText);
        }
    }

    private static async Task GetJsonAsync(string url, HttpState state)
    {
        using var trace = Tracing.StartActivity();
        try
        {
            var reply = await state.SendAsync(HttpMethod.Get, url, "text/json", "");
            JToken.Parse(reply);
            state.DeliverQueued(reply);
        }
        catch (Exception failure)
        {
            // The query is left out, because it can hold the player's token.
            state.LogQueued($"GET {url.Split('?')[0]} failed: {failure.Message}");
        }
    }

    // Only what could forge a field is percent-encoded; the servers expect everything else as written.
    private static string FormBody(IDictionary<string, string>? fields)
    {
        if (fields == null)
        {
            return "";
        }

        var body = new StringBuilder();
        foreach (var (key, value) in fields)
        {
            if (body.Length > 0)
            {
                body.Append('&');
            }

            body.Append($"{key.Replace("&", "%26").Replace("=", "%3D")}={value?.Replace("&", "%26")}");
        }

        return body.ToString();
    }
}
