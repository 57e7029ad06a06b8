namespace Quarnel.Desktop.Window;

/// <summary>
/// Holds a frame rate by sleeping. Frames are due on a fixed beat, so a late wake-up costs no time, and where the
/// display's own beat already holds the loop back there is nothing left to sleep.
/// </summary>
/// <param name="now">A steady clock, in nanoseconds.</param>
/// <param name="sleep">Sleeps for so many nanoseconds.</param>
internal sealed class FramePacer(Func<ulong> now, Action<ulong> sleep)
{
    private const ulong Second = 1_000_000_000;
    private const int DefaultRate = 60;

    private ulong _due;
    private ulong? _lastFrame;

    /// <summary>When the last frame began, on the steady clock; 0 before the first.</summary>
    public ulong LastFrame => _lastFrame ?? 0;

    /// <summary>
    /// Returns the seconds since the last frame began. A rate that is not positive means the default.
    /// </summary>
    public float WaitForNextFrame(int framesPerSecond)
    {
        var period = Second / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate);
        var time = now();
        if (time < _due)
        {
            sleep(_due - time);
            time = now();
        }

        // After a stall the beat starts afresh instead of racing to catch up.
        _due = (_lastFrame is null || time > _due + period ? time : _due) + period;
        var elapsed = (time - _lastFrame) ?? period;
        _lastFrame = time;
        return (float)elapsed / Second;
    }
}
