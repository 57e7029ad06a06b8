using System.Reflection;
using System.Runtime.CompilerServices;
using Quarnel.Desktop.Data;

namespace Quarnel.Desktop.Tests.Data;

public sealed class StatisticsLogTests
{
    [Fact]
    public void Past_the_calendars_last_moment_an_event_is_written_at_that_moment()
    {
        using var directory = new TemporaryDirectory();
        var clock = new FarClock(new DateTime(9999, 12, 31, 23, 59, 30, DateTimeKind.Utc).Ticks);
        using (var log = new StatisticsLog(directory.Path, clock))
        {
            log.Add("start_time");
            clock.Ticks += TimeSpan.TicksPerMinute;
            log.Add("start_time");
        }

        Assert.Equal(
            ["9999-12-31 23:59:30Z start_time", "9999-12-31 23:59:59Z start_time"],
            File.ReadAllLines(directory["statistics.log"]));
    }

    /// <summary>
    /// Reads as the system's clock does when it is set past the year 9999: its dates run on beyond the calendar,
    /// and only using them fails.
    /// </summary>
    private sealed class FarClock(long ticks) : TimeProvider
    {
        private static readonly ConstructorInfo Unchecked = typeof(DateTimeOffset).GetConstructor(
            BindingFlags.Instance | BindingFlags.NonPublic, [typeof(int), typeof(DateTime)])!;

        public long Ticks { get; set; } = ticks;

        public override DateTimeOffset GetUtcNow() =>
            (DateTimeOffset)Unchecked.Invoke([0, Unsafe.BitCast<long, DateTime>(Ticks)]);
    }
}
