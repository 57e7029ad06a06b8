using System.Runtime.ExceptionServices;
using Framework;
using Quarnel.App.Platform.Push;
using Quarnel.Engine;

namespace Quarnel.Testing.Isolation;

/// <summary>Collects logged errors, and exceptions as they are thrown, before the app can drop them.</summary>
internal sealed class ProblemWatcher : IDisposable
{
    private readonly Lock _lock = new();
    private readonly List<(string Message, Exception? Exception)> _problems = [];

    // The push service announces its start as an error.
    private readonly List<Func<string, Exception?, bool>> _allowed =
        [(message, _) => message == PushServiceUtils.ReadyMessage];

    private volatile int _testThread = Environment.CurrentManagedThreadId;
    private volatile int _watchedThread;

    public ProblemWatcher(EngineLog log)
    {
        log.Written += OnLogged;
        AppDomain.CurrentDomain.FirstChanceException += OnThrown;
    }

    public void Allow(Func<string, Exception?, bool> isAllowed)
    {
        lock (_lock)
        {
            _allowed.Add(isAllowed);
        }
    }

    /// <summary>Until the scope ends, every exception on this thread counts, whoever throws it.</summary>
    public Scope WatchThisThread()
    {
        var scope = new Scope(this, _watchedThread);
        _testThread = _watchedThread = Environment.CurrentManagedThreadId;
        return scope;
    }

    /// <summary>Fails with what was collected since the last call.</summary>
    public void ThrowIfAny()
    {
        string report;
        lock (_lock)
        {
            if (_problems.Count == 0)
            {
                return;
            }

            report = string.Join("\n\n", _problems.Select(problem => problem.Exception?.ToString() ?? problem.Message));
            _problems.Clear();
        }

        throw new UnexpectedProblemException(report);
    }

    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= OnThrown;

    private static bool IsFromProduct(Exception exception) =>
        exception.TargetSite?.Module.Assembly is { } assembly
        && (assembly == typeof(GameFramework).Assembly || assembly == typeof(GameEngine).Assembly);

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Report(entry.Message, entry.Exception);
        }
    }

    // Other threads are full of the network's own exceptions, so only the product's count there. What the test's thread
    // throws between frames reaches the test anyway.
    private void OnThrown(object? sender, FirstChanceExceptionEventArgs args)
    {
        if (Environment.CurrentManagedThreadId == _watchedThread
            || (Environment.CurrentManagedThreadId != _testThread && IsFromProduct(args.Exception)))
        {
            Report(args.Exception.Message, args.Exception);
        }
    }

    private void Report(string message, Exception? exception)
    {
        lock (_lock)
        {
            var isKnown = exception != null && _problems.Exists(problem => problem.Exception == exception);
            if (!isKnown && !_allowed.Exists(isAllowed => isAllowed(message, exception)))
            {
                _problems.Add((message, exception));
            }
        }
    }

    public readonly struct Scope(ProblemWatcher watcher, int outerThread) : IDisposable
    {
        public void Dispose() => watcher._watchedThread = outerThread;
    }
}
