namespace Quarnel.Engine.Hosting;

/// <summary>A calendar that moves only when told to. Any thread may read it.</summary>
public sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;

    public SteppedCalendar()
        : this(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    /// <summary>Moves the date; a negative span sets it back.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);
}
