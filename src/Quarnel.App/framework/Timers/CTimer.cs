namespace Quarnel.App.Framework.Timers;

/// <summary>One timer of the <see cref="CTimerManager"/>. All times are whole milliseconds.</summary>
public class CTimer
{
    private const int Forever = -1;

    private readonly OnTimeUpHandler? m_timeUpHandler;
    private readonly int m_sequence;
    private int m_loop;
    private int m_totalTime;
    private int m_currentTime;
    private bool m_isFinished;
    private bool m_isRunning = true;

    /// <param name="loop">How often the timer fires; 0 or less means until it is removed.</param>
    public CTimer(int time, int loop, OnTimeUpHandler? timeUpHandler, int sequence)
    {
        m_totalTime = time;
        m_loop = loop == 0 ? Forever : loop;
        m_timeUpHandler = timeUpHandler;
        m_sequence = sequence;
    }

    public delegate void OnTimeUpHandler(int timerSequence);

    public int CurrentTime => m_currentTime;

    /// <summary>Fires at most once; the time past the end of the period is discarded.</summary>
    public void Update(int deltaTime)
    {
        if (m_isFinished || !m_isRunning)
        {
            return;
        }

        if (m_loop == 0)
        {
            m_isFinished = true;
            return;
        }

        m_currentTime += deltaTime;
        if (m_currentTime < m_totalTime)
        {
            return;
        }

        try
        {
            m_timeUpHandler?.Invoke(m_sequence);
        }
        catch (Exception)
        {
            // A failing callback must not stop this timer or the others.
        }

        m_currentTime = 0;
        m_loop--;
    }

    public int GetLeftTime() => m_totalTime - m_currentTime;

    /// <summary>The milliseconds until it fires next, or null while it will not.</summary>
    internal int? MillisecondsToFiring => m_isFinished || !m_isRunning || m_loop == 0 ? null : GetLeftTime();

    public void Finish() => m_isFinished = true;

    public bool IsFinished() => m_isFinished;

    public void Pause() => m_isRunning = false;

    public void Resume() => m_isRunning = true;

    public void Reset() => m_currentTime = 0;

    /// <summary>Restarts the period only if its length changes.</summary>
    public void ResetTotalTime(int totalTime)
    {
        if (m_totalTime != totalTime)
        {
            m_totalTime = totalTime;
            m_currentTime = 0;
        }
    }

    public bool IsSequenceMatched(int sequence) => m_sequence == sequence;

    public bool IsDelegateMatched(OnTimeUpHandler? timeUpHandler) => m_timeUpHandler == timeUpHandler;
}
