using System.Net.Http.Headers;
using System.Runtime.CompilerServices;
using System.Text;
using Quarnel.App.Framework.Dispatch;

namespace Quarnel.App.Platform.Http;

/// <summary>
/// One request in flight, and its way back to the main thread. It is made on the main thread, which is the only place
/// where the two hand-over queues may be created; after that it is used from the runtime's workers.
/// </summary>
internal abstract class HttpExchange(EventHandler? callback, int waitTime)
{
    private const int TransportTimeoutSeconds = 30;

    // Far above any real reply: the longest, a list of withdrawal records, takes some kilobytes.
    private const int MaxReplyBytes = 4 << 20;

    // A proxy named in the environment cannot reach this machine's loopback, so those requests go round it.
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));

    private readonly LoomUtil _loom = LoomUtil.Current;
    private readonly CancellationTokenSource _abort = new();

    public HttpRequestMessage? request { get; private set; }

    public EventHandler? callback { get; } = callback;

    public int waitTime { get; } = waitTime;

    /// <summary>Set once the request was given up; nothing is delivered from then on. Main thread only.</summary>
    public bool timeout { get; private set; }

    protected UpdateManager Updates { get; } = UpdateManager.GetInstance();

    /// <summary>
    /// Gives the reply's body. Fails on any transport error and on a status that is not a success. The caller always
    /// resumes on a worker, even when the request is over before it is awaited.
    /// </summary>
    public ConfiguredTaskAwaitable<string> SendAsync(HttpMethod method, string url, string contentType, string body) =>
        Task.Run(async () =>
        {
            var address = new Uri(url);
            var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
            request = new HttpRequestMessage(method, address) { Content = content };

            // The client's own time limit ends with the headers once the body is read by hand, so this one takes over.
            using var transport = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
            transport.CancelAfter(TimeSpan.FromSeconds(TransportTimeoutSeconds));
            var client = address.IsLoopback ? LoopbackClient : RemoteClient;
            using var response = await client.Value.SendAsync(
                request, HttpCompletionOption.ResponseHeadersRead, transport.Token);
            response.EnsureSuccessStatusCode();
            return await ReadBodyAsync(response.Content, transport.Token);
        }).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

    public void DeliverQueued(string text) => _loom.Enqueue(_ => Deliver(text), null);

    public void DeliverNextFrame(string text) => Updates.DelayCallNextFrame(Deliver, text);

    public void LogQueued(string message) => _loom.Enqueue(_ => EngineLog.Error(message), null);

    protected void GiveUp()
    {
        _abort.Cancel();
        timeout = true;
    }

    /// <summary>Reads the body as UTF-8 text, and fails as soon as it is known to be longer than a reply can be.</summary>
    private static async Task<string> ReadBodyAsync(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
        {
            throw new HttpRequestException($"The reply claims {content.Headers.ContentLength} bytes.");
        }

        await using var stream = await content.ReadAsStreamAsync(cancel);
        var body = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            if (body.Length + read > MaxReplyBytes)
            {
                throw new HttpRequestException($"The reply is longer than {MaxReplyBytes} bytes.");
            }

            body.Write(chunk, 0, read);
        }

        body.Position = 0;
        using var reader = new StreamReader(body, Encoding.UTF8);
        return await reader.ReadToEndAsync(cancel);
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(TransportTimeoutSeconds),
        };

    private void Deliver(object text)
    {
        if (!timeout)
        {
            callback?.Invoke(text);
        }
    }
}
