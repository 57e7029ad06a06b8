namespace Quarnel.App.Framework.Dispatch;

/// <summary>
/// Per-frame handlers, repeating timers and one-shot delayed calls, in seconds of unscaled frame time. Delayed calls
/// with a parameter may be queued and removed from any thread; everything else is main thread only. A removal takes
/// effect at the start of the next <see cref="Update"/>.
/// </summary>
public class UpdateManager
{
    private const int RepeatForever = -1;

    private static UpdateManager? mInstance;

    private readonly object mLocker = new();
    private UpdateHandler? mUpdateHandler;
    private List<TimerArgs> mTimerHandlers = [];
    private List<TimerArgs> mTimerDeleteHandlers = [];
    private List<DelayCallArgs> mDelayCallHandlers = [];
    private List<DelayCallArgs> mDelayDeleteHandlers = [];

    /// <summary>Creates the instance without a lock, so the first call must be made on the main thread.</summary>
    public static UpdateManager GetInstance() => mInstance ??= new UpdateManager();

    public static void DisposeInstance()
    {
        mInstance?.Dispose();
        mInstance = null;
    }

    public void Update(float deltaTime)
    {
        mUpdateHandler?.Invoke(deltaTime);
        AdvanceTimers(deltaTime);
        lock (mLocker)
        {
            AdvanceDelayedCalls(deltaTime);
        }
    }

    public void AddUpdateHandler(UpdateHandler handler) => mUpdateHandler += handler;

    public void RemoveUpdateHandler(UpdateHandler handler) => mUpdateHandler -= handler;

    /// <param name="repeatCount">How often the timer fires, at least once; -1 means until it is removed.</param>
    public void AddTimerHandler(VoidEventHandler handler, float delay, int repeatCount) =>
        mTimerHandlers.Add(new TimerArgs { handler = handler, delay = delay, repeatCount = repeatCount });

    public void RemoveTimerHandler(VoidEventHandler handler) =>
        mTimerDeleteHandlers.AddRange(mTimerHandlers.Where(timer => timer.handler == handler));

    public void DelayCall(VoidEventHandler handler, float delay) => AddTimerHandler(handler, delay, 1);

    public void RemoveDelayCall(VoidEventHandler handler) => RemoveTimerHandler(handler);

    public void DelayCall(EventHandler handler, float delay, object parameter)
    {
        lock (mLocker)
        {
            mDelayCallHandlers.Add(new DelayCallArgs { handler = handler, delay = delay, parameter = parameter });
        }
    }

    public void DelayCallNextFrame(EventHandler handler, object parameter) => DelayCall(handler, 0, parameter);

    /// <summary>Withdraws every pending call of this handler, whatever its parameter.</summary>
    public void RemoveDelayCall(EventHandler handler)
    {
        lock (mLocker)
        {
            mDelayDeleteHandlers.AddRange(mDelayCallHandlers.Where(call => call.handler == handler));
        }
    }

    /// <summary>Drops everything that is pending. The dispatcher cannot be used afterwards.</summary>
    public void Dispose()
    {
        mUpdateHandler = null;
        mTimerHandlers = null!;
        mTimerDeleteHandlers = null!;
        mDelayCallHandlers = null!;
        mDelayDeleteHandlers = null!;
    }

    private static void Sweep<T>(List<T> entries, List<T> deleted)
    {
        foreach (var entry in deleted)
        {
            entries.Remove(entry);
        }

        deleted.Clear();
    }

    private void AdvanceTimers(float deltaTime)
    {
        Sweep(mTimerHandlers, mTimerDeleteHandlers);

        // What a handler adds is left for the next frame.
        var count = mTimerHandlers.Count;
        for (var i = 0; i < count; i++)
        {
            var timer = mTimerHandlers[i];
            timer.currentTime += deltaTime;
            if (timer.currentTime >= timer.delay && !FireAndKeep(timer))
            {
                mTimerDeleteHandlers.Add(timer);
            }
            else
            {
                Time.WakeInUnscaled(timer.delay - timer.currentTime);
            }
        }
    }

    private static bool FireAndKeep(TimerArgs timer)
    {
        try
        {
            timer.handler();
        }
        catch (Exception error)
        {
            // One failing timer must not stop the others. It is dropped, as it would likely fail at every firing, and
            // said so once; the trace names its handler.
            EngineLog.Error($"A timer failed and is stopped: {error}");
            return false;
        }

        timer.currentTime -= timer.delay;
        return timer.repeatCount == RepeatForever || --timer.repeatCount > 0;
    }

    private void AdvanceDelayedCalls(float deltaTime)
    {
        Sweep(mDelayCallHandlers, mDelayDeleteHandlers);

        var count = mDelayCallHandlers.Count;
        for (var i = 0; i < count; i++)
        {
            var call = mDelayCallHandlers[i];
            call.currentTime += deltaTime;
            if (call.currentTime < call.delay)
            {
                Time.WakeInUnscaled(call.delay - call.currentTime);
                continue;
            }

            try
            {
                call.handler(call.parameter);
            }
            catch (Exception error)
            {
                // One failing call must not hold up the others. It would have run only once anyway.
                EngineLog.Error($"A delayed call failed: {error}");
            }

            call.currentTime -= call.delay;
            mDelayDeleteHandlers.Add(call);
        }
    }

    private sealed class TimerArgs
    {
        public int repeatCount;
        public float currentTime;
        public float delay;
        public required VoidEventHandler handler;
    }

    private sealed class DelayCallArgs
    {
        public float currentTime;
        public float delay;
        public required object parameter;
        public required EventHandler handler;
    }
}
