using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quarnel.Desktop.Data;

namespace Quarnel.Desktop.Tests;

public sealed class BoundedCalendarTests
{
    [Fact]
    public void Past_the_year_9999_the_calendar_stops_a_day_before_its_end_and_events_and_local_times_go_on()
    {
        using var directory = new TemporaryDirectory();
        var clock = new FarClock(new DateTime(9999, 12, 30, 23, 59, 30).Ticks);
        var calendar = new BoundedCalendar(clock);
        using (var log = new StatisticsLog(directory.Path, calendar))
        {
            foreach (var step in new[] { TimeSpan.Zero, TimeSpan.FromDays(1), TimeSpan.FromMinutes(1) })
            {
                clock.Ticks += step.Ticks;
                log.Add("start_time");
            }
        }

        Assert.Equal(
            ["9999-12-30 23:59:30Z start_time", "9999-12-30 23:59:59Z start_time", "9999-12-30 23:59:59Z start_time"],
            File.ReadAllLines(directory["statistics.log"]));
        Assert.Equal(
            "9999-12-31 13:59:59 +14:00",
            calendar.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Reads as the system's clock does when it is set past the year 9999: its dates run on beyond the calendar, and
    /// only using them fails. Its time zone is the one furthest ahead.
    /// </summary>
    private sealed class FarClock(long ticks) : TimeProvider
    {
        private static readonly ConstructorInfo Unchecked = typeof(DateTimeOffset).GetConstructor(
            BindingFlags.Instance | BindingFlags.NonPublic, [typeof(int), typeof(DateTime)])!;

        public long Ticks { get; set; } = ticks;

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Line Islands", TimeSpan.FromHours(14), null, null);

        public override DateTimeOffset GetUtcNow() =>
            (DateTimeOffset)Unchecked.Invoke([0, Unsafe.BitCast<long, DateTime>(Ticks)]);
    }
}
