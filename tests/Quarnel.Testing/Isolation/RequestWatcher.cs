using System.Collections.Concurrent;
using System.Diagnostics;
using Quarnel.App.Platform.Http;

namespace Quarnel.Testing.Isolation;

/// <summary>Follows the app's HTTP requests through their traces, so that stepped time need not outrun them.</summary>
internal sealed class RequestWatcher : IDisposable
{
    /// <summary>A request that takes longer counts as stalled, and is no longer waited for.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly ConcurrentDictionary<Activity, long> _startTimes = new();
    private readonly ActivityListener _listener;

    public RequestWatcher()
    {
        _listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == typeof(HttpHelper).FullName,
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStarted = request => _startTimes[request] = Stopwatch.GetTimestamp(),
            ActivityStopped = request => _startTimes.TryRemove(request, out _),
        };
        ActivitySource.AddActivityListener(_listener);
    }

    public int Count => _startTimes.Count;

    public void WaitForReplies()
    {
        while (!_startTimes.IsEmpty && _startTimes.Values.Any(start => Stopwatch.GetElapsedTime(start) < Patience))
        {
            Thread.Sleep(1);
        }
    }

    public void Dispose() => _listener.Dispose();
}
