namespace Quarnel.App.Framework.Dispatch;

/// <summary>
/// Runs actions that any thread queued on the main thread, outside its locks. It must have been created, on the main
/// thread, before a worker uses it.
/// </summary>
public class LoomUtil : Component
{
    public static int maxThreads = 8;

    private const int BusyPoolSleepMilliseconds = 100;

    private static LoomUtil? _current;
    private static bool initialized;
    private static int numThreads;

    private readonly List<NoDelayedQueueItem> _actions = [];
    private readonly List<NoDelayedQueueItem> _currentActions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];

    /// <summary>Null once the component has been disabled; no other is created then.</summary>
    public static LoomUtil Current
    {
        get
        {
            Initialize();
            return _current!;
        }
    }

    public static void Initialize()
    {
        if (initialized || GameEngine.Running == null)
        {
            return;
        }

        initialized = true;
        var host = new SceneObject(nameof(LoomUtil));
        host.AddComponent<LoomUtil>();
        host.KeepAcrossScenes();
    }

    /// <param name="time">The delay in seconds of game time.</param>
    public static void QueueOnMainThread(Action<object?> taction, object? tparam, float time = 0) =>
        Current.Enqueue(taction, tparam, time);

    /// <summary>Runs an action on the thread pool, and blocks while <see cref="maxThreads"/> others run.</summary>
    /// <returns>Always null: the pool's threads are not handed out.</returns>
    public static Thread? RunAsync(Action a)
    {
        Initialize();
        while (Volatile.Read(ref numThreads) >= maxThreads)
        {
            Thread.Sleep(BusyPoolSleepMilliseconds);
        }

        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(RunAction, a, preferLocal: false);
        return null;
    }

    internal void Enqueue(Action<object?> action, object? param, float delay = 0)
    {
        if (delay != 0)
        {
            lock (_delayed)
            {
                _delayed.Add(new DelayedQueueItem(Time.Elapsed + delay, action, param));
            }
        }
        else
        {
            lock (_actions)
            {
                _actions.Add(new NoDelayedQueueItem(action, param));
            }
        }
    }

    protected override void OnWake()
    {
        _current = this;
        initialized = true;
    }

    protected override void OnDisable()
    {
        if (_current == this)
        {
            _current = null;
        }
    }

    protected override void OnFrame()
    {
        if (_actions.Count > 0)
        {
            RunQueued();
        }

        if (_delayed.Count > 0)
        {
            RunDue();
        }
    }

    private static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // An error that left a pool thread would end the process.
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }

    private void RunQueued()
    {
        lock (_actions)
        {
            _currentActions.Clear();
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        foreach (var item in _currentActions)
        {
            item.action(item.param);
        }
    }

    private void RunDue()
    {
        lock (_delayed)
        {
            _currentDelayed.Clear();
            foreach (var item in _delayed)
            {
                if (item.time <= Time.Elapsed)
                {
                    _currentDelayed.Add(item);
                }
                else
                {
                    Time.WakeIn(item.time - Time.Elapsed);
                }
            }

            foreach (var item in _currentDelayed)
            {
                _delayed.Remove(item);
            }
        }

        foreach (var item in _currentDelayed)
        {
            item.action(item.param);
        }
    }

    private readonly record struct NoDelayedQueueItem(Action<object?> action, object? param);

    private readonly record struct DelayedQueueItem(float time, Action<object?> action, object? param);
}
