/*
 * Checks CTimerManager: counting, pausing, removal and changes made from inside callbacks. Most
 * tests advance a manager of their own by hand with UpdateLogic, which drives the timers added
 * with useFrameSync. The last test uses the booted app's shared manager, whose normal timers
 * follow the frames.
 */
using Quarnel.App.Framework.Timers;

namespace Quarnel.App.Tests.Framework.Timers;

public class TimerTests
{
    private readonly CTimerManager _timers = new();
    private int _firings;

    public TimerTests()
    {
        _timers.Init();
    }

    /// <summary>
    /// A loop of 0 repeats without end. At 700 ms a frame the timer fires at 1400 and drops the
    /// extra 400, so ten frames give 5 firings and not 7. At 2500 ms it fires once a frame, 10
    /// times and not 25.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 1)]
    [InlineData(3, 500, 3)]
    [InlineData(0, 500, 5)]
    [InlineData(0, 700, 5)]
    [InlineData(0, 2500, 10)]
    public void A_timer_fires_its_count_at_most_once_a_frame_and_drops_the_overshoot(int loop, int frame, int expected)
    {
        _timers.AddTimer(1000, loop, _ => _firings++, useFrameSync: true);

        for (var i = 0; i < 10; i++)
        {
            _timers.UpdateLogic(frame);
        }

        Assert.Equal(expected, _firings);
    }

    [Fact]
    public void A_timer_is_paused_queried_and_removed_by_its_sequence()
    {
        var sequence = _timers.AddTimer(10_000, 1, null, useFrameSync: true);
        _timers.UpdateLogic(2000);
        _timers.PauseTimer(sequence);
        _timers.UpdateLogic(2000);
        _timers.ResumeTimer(sequence);
        // Setting the same total again does not restart the count: 2000 + 500 ms have run, as the
        // paused 2000 are not counted. The 7500 ms left are reported as 7 whole seconds.
        _timers.ResetTimerTotalTime(sequence, 10_000);
        _timers.UpdateLogic(500);
        Assert.Equal((1, 2500, 7), (sequence, _timers.GetTimerCurrent(1), _timers.GetLeftTime(1)));

        _timers.RemoveTimerSafely(ref sequence);
        _timers.UpdateLogic(0);
        Assert.Equal((0, -1, -1), (sequence, _timers.GetTimerCurrent(1), _timers.GetLeftTime(1)));
    }

    [Fact]
    public void Callbacks_may_fail_and_may_change_the_list_during_the_walk()
    {
        _timers.AddTimer(1, 1, _ => throw new FormatException(), useFrameSync: true);
        _timers.AddTimer(1, 1, _ => _timers.RemoveTimer(3), useFrameSync: true);
        _timers.AddTimer(1, 1, _ => _firings += 100, useFrameSync: true);
        // The new timer fires within the same walk and then removes all timers, itself included.
        // The first one's exception stops nobody, and the third is removed before its turn, or
        // _firings would exceed 100.
        _timers.AddTimer(1, 1, _ => _timers.AddTimer(1, 0, CountAndClear, useFrameSync: true), useFrameSync: true);

        _timers.UpdateLogic(1);
        Assert.Equal(1, _firings);
        _timers.UpdateLogic(1);
        Assert.Equal(1, _firings);

        void CountAndClear(int sequence)
        {
            _firings++;
            _timers.RemoveAllTimer();
        }
    }

    [Fact]
    public void Normal_timers_count_whole_milliseconds_of_unscaled_time()
    {
        using var app = TestApp.StartBooted();
        Time.Scale = 0;
        var sequence = CTimerManager.Instance.AddTimer(1000, 1, null);

        // Each frame of 16.9 ms counts as 16, so ten give 160 and not 169; the scale of 0 has no
        // effect.
        app.Step(10, frameSeconds: 0.0169f);

        Assert.Equal(160, CTimerManager.Instance.GetTimerCurrent(sequence));
    }
}
