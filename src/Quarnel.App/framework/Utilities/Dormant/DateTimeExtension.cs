namespace Quarnel.App.Framework.Utilities.Dormant;

/// <summary>Dates in a week that begins on Monday.</summary>
public static class DateTimeExtension
{
    public static enTolmarDayOfWeek GetDayOfWeek(this DateTime timeNow) =>
        timeNow.DayOfWeek == DayOfWeek.Sunday ? enTolmarDayOfWeek.enSunday : (enTolmarDayOfWeek)timeNow.DayOfWeek;
}
