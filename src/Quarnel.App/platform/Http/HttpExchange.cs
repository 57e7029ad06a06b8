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

            var client = address.IsLoopback ? LoopbackClient : RemoteClient;
            using var response = await client.Value.SendAsync(request, _abort.Token);
            response.EnsureSuccessStatusCode();
            using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(), Encoding.UTF8);
            return await reader.ReadToEndAsync();
        }).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

    public void DeliverQueued(string text) => _loom.Enqueue(_ => Deliver(text), null);

    public void DeliverNextFrame(string text) => Updates.DelayCallNextFrame(Deliver, text);

    public void LogQueued(string message) => _loom.Enqueue(_ => EngineLog.Error(message), null);

    protected void GiveUp()
    {
        _abort.Cancel();
        timeout = true;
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
