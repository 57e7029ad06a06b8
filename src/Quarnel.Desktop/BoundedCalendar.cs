namespace Quarnel.Desktop;

/// <summary>
/// The system's calendar, which stops a day before its last moment. Set past the year 9999, the system's clock reads
/// dates that no date can hold, and whatever writes one or counts from it fails. A day before the end, the local
/// time of every time zone and a day's arithmetic still fit, as the lives' countdown already expects. Any thread may
/// read it.
/// </summary>
internal sealed class BoundedCalendar(TimeProvider clock) : TimeProvider
{
    public static readonly DateTimeOffset LastMoment = DateTimeOffset.MaxValue - TimeSpan.FromDays(1);

    public static BoundedCalendar OfTheSystem { get; } = new(System);

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override long TimestampFrequency => clock.TimestampFrequency;

    public override DateTimeOffset GetUtcNow()
    {
        var now = clock.GetUtcNow();
        return now.UtcTicks <= LastMoment.UtcTicks ? now : LastMoment;
    }

    public override long GetTimestamp() => clock.GetTimestamp();
}
