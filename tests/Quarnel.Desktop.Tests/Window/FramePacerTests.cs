/*
 * Drives FramePacer with a simulated clock, so ten seconds of pacing are checked without waiting
 * for them.
 */
using Quarnel.Desktop.Window;

namespace Quarnel.Desktop.Tests.Window;

public sealed class FramePacerTests
{
    private const ulong Millisecond = 1_000_000;

    [Fact]
    public void Late_wake_ups_cost_no_frames_and_a_stall_is_not_raced_after()
    {
        ulong now = 0;
        // Each sleep overshoots by 2 ms, yet 600 intervals of 1/60 s must still total about 10,000
        // ms.
        var pacer = new FramePacer(() => now, nanoseconds => now += nanoseconds + (2 * Millisecond));
        for (var frame = 0; frame <= 600; frame++)
        {
            pacer.WaitForNextFrame(60);
            now += 5 * Millisecond;
        }

        Assert.InRange(now / Millisecond, 10_000ul, 10_010ul);

        now += 1000 * Millisecond;

        // 1000 ms of stall and 5 ms of work; the next frame takes its usual time.
        Assert.Equal(1.005f, pacer.WaitForNextFrame(60), precision: 3);
        Assert.InRange(pacer.WaitForNextFrame(60), 0.016f, 0.02f);
    }
}
