using System.IO.Hashing;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Content;

/// <summary>Fetches a bundle from the download cache or over HTTP, on a worker. The main thread polls it.</summary>
public sealed class BundleRequest : Wait, IDisposable
{
    private const int RedirectLimit = 128;

    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);
    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { MaxAutomaticRedirections = RedirectLimit });

    private readonly CancellationTokenSource _cancellation = new();
    private readonly uint _crc;
    private readonly string? _cachePath;
    private readonly Task<byte[]?> _fetch;

    /// <param name="url">An http or https address. Its query does not count for the cache.</param>
    /// <param name="cacheVersion">The version under which the bundle is cached; null does not cache it.</param>
    /// <param name="crc">The CRC-32 that the archive must have; 0 accepts any.</param>
    /// <param name="timeout">The most that the whole request may take. Half a minute of silence always ends it.</param>
    public BundleRequest(string url, uint? cacheVersion = null, uint crc = 0, TimeSpan? timeout = null)
    {
        _crc = crc;
        _cachePath = cacheVersion is { } version ? BundleCache.PathOf(url, version) : null;
        _cancellation.CancelAfter(timeout ?? Timeout.InfiniteTimeSpan);
        var cancellation = _cancellation.Token;
        _fetch = Task.Run(() => FetchAsync(url, cancellation));
    }

    public override bool IsDone => _fetch.IsCompleted;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Once it is done: why it failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>Opens what has arrived and, if it is sound, caches it. Null when there is no sound bundle.</summary>
    public ContentBundle? GetBundle()
    {
        if (!IsDone || _fetch.Result is not { } bytes || ContentBundle.FromBytes(bytes) is not { } bundle)
        {
            if (File.Exists(_cachePath))
            {
                TryCache(File.Delete);
            }

            return null;
        }

        TryCache(path =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path + ".part", bytes);
            File.Move(path + ".part", path, overwrite: true);
        });
        return bundle;
    }

    public void Dispose() => _cancellation.Cancel();

    private async Task<byte[]?> FetchAsync(string url, CancellationToken cancellation)
    {
        try
        {
            var cached = File.Exists(_cachePath) ? await File.ReadAllBytesAsync(_cachePath, cancellation) : null;
            var bytes = cached is not null && HasRightCrc(cached) ? cached : await DownloadAsync(url, cancellation);
            Progress = 1;
            Error = HasRightCrc(bytes) ? null : "The bundle's CRC is wrong.";
            return Error is null ? bytes : null;
        }
        catch (Exception exception)
        {
            Error = exception is OperationCanceledException ? "The request timed out." : exception.Message;
            return null;
        }
    }

    private async Task<byte[]> DownloadAsync(string url, CancellationToken cancellation)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        silence.CancelAfter(SilenceLimit);
        using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        using var received = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, silence.Token) is var count and > 0)
        {
            silence.CancelAfter(SilenceLimit);
            received.Write(buffer, 0, count);
            Progress = (float)received.Length / response.Content.Headers.ContentLength ?? 0;
        }

        return received.ToArray();
    }

    private bool HasRightCrc(byte[] bytes) => _crc == 0 || _crc == Crc32.HashToUInt32(bytes);

    // A cache that cannot be written costs a download, not the bundle.
    private void TryCache(Action<string> change)
    {
        try
        {
            if (_cachePath is not null && IsDone && Error is null)
            {
                change(_cachePath);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("The bundle cache was not updated: " + exception.Message);
        }
    }
}
