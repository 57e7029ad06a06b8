using Framework;

namespace Quarnel.App.Framework.Timers;

/// <summary>Runs millisecond timers on unscaled frame time, each known by its sequence. Main thread only.</summary>
public class CTimerManager : CSingleton<CTimerManager>
{
    private const int MillisecondsPerSecond = 1000;

    private List<CTimer>[] m_timers = [];
    private int m_timerSequence;

    public enum enTimerType
    {
        Normal = 0,
        FrameSync = 1,
    }

    public override void Init()
    {
        base.Init();
        m_timers = [[], []];
        m_timerSequence = 0;
    }

    /// <summary>Advances the normal timers by this frame's time.</summary>
    public void Update()
    {
        var timers = Timers(useFrameSync: false);
        Advance(timers, (int)(Time.UnscaledDelta * MillisecondsPerSecond));

        // The time past a period is dropped, so the frame that ends one must not come late. Half a millisecond more
        // makes sure that the frame's time, cut to whole milliseconds, reaches the end.
        foreach (var timer in timers)
        {
            if (timer.MillisecondsToFiring is { } left)
            {
                Time.WakeInUnscaled((left + 0.5f) / MillisecondsPerSecond);
            }
        }
    }

    /// <summary>Advances the frame-sync timers by <paramref name="delta"/> milliseconds.</summary>
    public void UpdateLogic(int delta) => Advance(Timers(useFrameSync: true), delta);

    /// <param name="time">The period in milliseconds.</param>
    /// <param name="loop">How often the timer fires; 0 means until it is removed.</param>
    /// <returns>The timer's sequence, which is never 0.</returns>
    public int AddTimer(int time, int loop, CTimer.OnTimeUpHandler? onTimeUpHandler, bool useFrameSync = false)
    {
        m_timerSequence++;
        Timers(useFrameSync).Add(new CTimer(time, loop, onTimeUpHandler, m_timerSequence));
        return m_timerSequence;
    }

    public void RemoveTimer(int sequence) => GetTimer(sequence)?.Finish();

    /// <summary>Removes the timer, if there is one, and clears the caller's variable.</summary>
    public void RemoveTimerSafely(ref int sequence)
    {
        if (sequence != 0)
        {
            RemoveTimer(sequence);
            sequence = 0;
        }
    }

    public void RemoveTimer(CTimer.OnTimeUpHandler onTimeUpHandler, bool useFrameSync = false)
    {
        foreach (var timer in Timers(useFrameSync))
        {
            if (timer.IsDelegateMatched(onTimeUpHandler))
            {
                timer.Finish();
            }
        }
    }

    public void RemoveAllTimer(bool useFrameSync) => Timers(useFrameSync).Clear();

    public void RemoveAllTimer()
    {
        foreach (var timers in m_timers)
        {
            timers.Clear();
        }
    }

    public CTimer? GetTimer(int sequence)
    {
        foreach (var timers in m_timers)
        {
            foreach (var timer in timers)
            {
                if (timer.IsSequenceMatched(sequence))
                {
                    return timer;
                }
            }
        }

        return null;
    }

    public void PauseTimer(int sequence) => GetTimer(sequence)?.Pause();

    public void ResumeTimer(int sequence) => GetTimer(sequence)?.Resume();

    public void ResetTimer(int sequence) => GetTimer(sequence)?.Reset();

    public void ResetTimerTotalTime(int sequence, int totalTime) => GetTimer(sequence)?.ResetTotalTime(totalTime);

    /// <summary>The milliseconds spent in the current period, or -1 for an unknown sequence.</summary>
    public int GetTimerCurrent(int sequence) => GetTimer(sequence)?.CurrentTime ?? -1;

    /// <summary>The whole seconds left in the current period, or -1 for an unknown sequence.</summary>
    public int GetLeftTime(int sequence) =>
        GetTimer(sequence) is { } timer ? timer.GetLeftTime() / MillisecondsPerSecond : -1;

    // Callbacks may add timers or empty the list, so its length is read again at every step.
    private static void Advance(List<CTimer> timers, int delta)
    {
        var index = 0;
        while (index < timers.Count)
        {
            if (timers[index].IsFinished())
            {
                timers.RemoveAt(index);
            }
            else
            {
                timers[index].Update(delta);
                index++;
            }
        }
    }

    private List<CTimer> Timers(bool useFrameSync) =>
        m_timers[(int)(useFrameSync ? enTimerType.FrameSync : enTimerType.Normal)];
}
