using System.Globalization;
using Quarnel.App.Framework.Utilities.Dormant;

namespace Quarnel.App.Framework.Utilities;

// Instants are seconds since 1970-01-01 UTC. "Local" always means UTC+8, whatever the device's zone.
public static partial class Utility
{
    public const long UTC_OFFSET_LOCAL = 28800;
    public const long UTCTICK_PER_SECONDS = TimeSpan.TicksPerSecond;
    public const int s_daySecond = 86400;

    // The places of the year, month, day, hour and minute in a number that reads yyyyMMddHHmmss.
    private static readonly ulong[] _DW = [10_000_000_000, 100_000_000, 1_000_000, 10_000, 100];

    public static DateTime ToUtcTime(long secondsFromUtcStart) =>
        DateTime.UnixEpoch.AddTicks(secondsFromUtcStart * UTCTICK_PER_SECONDS);

    public static DateTime ToUtcTime2Local(long secondsFromUtcStart, int ms = 0) => DateTime.SpecifyKind(
        ToUtcTime(secondsFromUtcStart + UTC_OFFSET_LOCAL).AddMilliseconds(ms), DateTimeKind.Unspecified);

    /// <summary>The instant of a local time; never below 0.</summary>
    public static long ToUtcSeconds(DateTime dateTime) => Math.Max(0, InstantOf(dateTime));

    /// <param name="localTimeFormattedStr">A local time that reads yyyyMMddHHmmss.</param>
    public static long GetLocalTimeFormattedStrToUtc(string localTimeFormattedStr) =>
        ToUtcSeconds(DateTime.ParseExact(localTimeFormattedStr[..14], "yyyyMMddHHmmss", CultureInfo.InvariantCulture));

    /// <summary>The seconds until the next local midnight.</summary>
    public static int GetNewDayDeltaSec(long nowSec) => (int)(GetZeroBaseSecond(nowSec) + s_daySecond - nowSec);

    /// <summary>The instant at which the local day began.</summary>
    public static long GetZeroBaseSecond(long utcSec) => InstantOf(ToUtcTime2Local(utcSec).Date);

    public static bool IsSameDay(long secondsFromUtcStart1, long secondsFromUtcStart2) =>
        GetZeroBaseSecond(secondsFromUtcStart1) == GetZeroBaseSecond(secondsFromUtcStart2);

    /// <summary>Whether fewer days lie between them than the end's weekday number. Times of day count.</summary>
    public static bool IsSameWeek(DateTime dtmS, DateTime dtmE) => (dtmE - dtmS).TotalDays < (int)dtmE.GetDayOfWeek();

    /// <inheritdoc cref="IsSameWeek(DateTime, DateTime)"/>
    public static bool IsSameWeek(long secondsFromUtcStart1, long secondsFromUtcStart2) =>
        IsSameWeek(ToUtcTime2Local(secondsFromUtcStart1), ToUtcTime2Local(secondsFromUtcStart2));

    public static int Hours2Second(int hour) => hour * 3600;

    public static int Minutes2Seconds(int min) => min * 60;

    public static bool IsOverOneDay(int timeSpanSeconds) => timeSpanSeconds >= s_daySecond;

    /// <param name="value">A number that reads yyyyMMddHHmmss.</param>
    public static DateTime ULongToDateTime(ulong value)
    {
        var parts = new int[_DW.Length];
        for (var i = 0; i < _DW.Length; i++)
        {
            parts[i] = (int)(value / _DW[i]);
            value %= _DW[i];
        }

        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], (int)value);
    }

    /// <summary>The default stands in for a text that is no number. A number that is no date throws.</summary>
    public static DateTime StringToDateTime(string? dtStr, DateTime defaultIfNone) =>
        ulong.TryParse(dtStr, CultureInfo.InvariantCulture, out var value) ? ULongToDateTime(value) : defaultIfNone;

    public static DateTime SecondsToDateTime(int y, int m, int d, int secondsInDay) =>
        new(y, m, d, secondsInDay / 3600, secondsInDay % 3600 / 60, secondsInDay % 60);

    /// <param name="formattedTime">A number that reads HHmmss.</param>
    public static int GetSecondsFromHourMinuteSecond(int formattedTime) =>
        Hours2Second(formattedTime / 10000) + Minutes2Seconds(formattedTime % 10000 / 100) + (formattedTime % 100);

    private static long InstantOf(DateTime localTime) =>
        ((localTime - DateTime.UnixEpoch).Ticks / UTCTICK_PER_SECONDS) - UTC_OFFSET_LOCAL;
}
