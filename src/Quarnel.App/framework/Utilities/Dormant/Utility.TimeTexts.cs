/*
 * Turns instants, dates and spans of seconds into texts for display. Instants are first shifted to
 * local time by the date helpers, while spans are only divided into units. Clock texts, whether
 * from a date or a span, all end in ClockText, so a change there shows in each of them.
 */
using System.Globalization;
using Quarnel.App.Resources.Localization;

namespace Quarnel.App.Framework.Utilities;

public static partial class Utility
{
    public enum enDTFormate
    {
        FULL,
        DATE,
        TIME,
    }

    public static string GetUtcToLocalTimeStringFormat(long secondsFromUtcStart, string format) =>
        ToUtcTime2Local(secondsFromUtcStart).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Says "today", or how many local days ago the first instant was.</summary>
    public static string GetTimeBeforString(long beforSecondsFromUtc, long nowSecondsFromUtc)
    {
        // Counts midnights passed, not 24-hour spans: from 23:59 to 00:01 is one day. A later
        // first instant gives a negative count, which reads as today.
        var days = (GetZeroBaseSecond(nowSecondsFromUtc) - GetZeroBaseSecond(beforSecondsFromUtc)) / s_daySecond;
        return days <= 0
            ? CTextManager.Instance.GetText("Time_Today")
            : CTextManager.Instance.GetText("Time_DayBefore", days.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Days and hours from one day on; below that, a clock's text.</summary>
    public static string SecondsToTimeTextAuto(int seconds) => IsOverOneDay(seconds)
        ? $"{seconds / s_daySecond}天{seconds % s_daySecond / 3600}小时"
        : SecondsToTimeText(seconds);

    /// <summary>The hours go on beyond a day.</summary>
    public static string SecondsToTimeText(int secs) => ClockText(secs / 3600, secs % 3600 / 60, secs % 60);

    /// <summary>
    /// FULL, like any undefined value, takes the last arm, which calls this method once for each
    /// half.
    /// </summary>
    public static string DateTimeFormatString(DateTime dt, enDTFormate fm) => fm switch
    {
        enDTFormate.TIME => ClockText(dt.Hour, dt.Minute, dt.Second),
        enDTFormate.DATE => $"{dt.Year:D4}-{dt.Month:D2}-{dt.Day:D2}",
        _ => DateTimeFormatString(dt, enDTFormate.DATE) + " " + DateTimeFormatString(dt, enDTFormate.TIME),
    };

    /// <summary>Like <see cref="SecondsToTimeTextAuto"/>, with the units taken from the text table.</summary>
    public static string GetTimeSpanFormatString(int timeSpanSeconds)
    {
        if (!IsOverOneDay(timeSpanSeconds))
        {
            return SecondsToTimeText(timeSpanSeconds);
        }

        // Hours holds what is left after whole days, and minutes are dropped: 93,600 seconds give
        // 1 day and 2 hours.
        var span = TimeSpan.FromSeconds(timeSpanSeconds);
        var texts = CTextManager.Instance;
        return span.Days + texts.GetText("Common_Day") + span.Hours + texts.GetText("Common_Hour");
    }

    /// <summary>
    /// Two digits are a minimum, so 360,000 seconds read "100:00:00".
    /// </summary>
    private static string ClockText(int hours, int minutes, int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{minutes:D2}:{seconds:D2}");
}
