namespace Quarnel.App.Framework.Utilities.Dormant;

/// <summary>The days of a week that begins on Monday.</summary>
public enum enTolmarDayOfWeek
{
    enMonday = 1,
    enTuesday,
    enWednesday,
    enThursday,
    enFriday,
    enSaturday,
    enSunday,
}
