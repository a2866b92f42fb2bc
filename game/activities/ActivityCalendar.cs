namespace Plomby.Game.Activities;

/// <summary>When the periods of the activities end, in local days and the locale's weeks. Stamps are date-time values.</summary>
public static class ActivityCalendar
{
    private const int DaysPerWeek = 7;

    public static bool IsInLife(LifeTimeRange window)
    {
        var now = SavedTime.ToUnixSeconds(SavedTime.Now);
        return window.StartDate <= now && now <= window.EndDate;
    }

    public static bool IsActivityRestartNewDay(long stamp, int stepDay) => SavedTime.DaysSince(stamp) >= stepDay;

    /// <summary>Whether the stamp lies in another week, which the same week number of another year is too.</summary>
    public static bool IsActivityRestartWithWeek(long stamp) =>
        Math.Abs(SavedTime.DaysSince(stamp)) >= DaysPerWeek
        || Utility.GetWeekIndexOfYearFromNow(DateTime.FromBinary(stamp)) != Utility.GetWeekIndexOfYearFromNow(Clock.Now);

    /// <summary>The midnight that ends a period of so many days from the stamp.</summary>
    public static long GetEndUpdateTime(long stamp, int refresh) => DateTime.FromBinary(stamp).AddDays(refresh).Date.ToBinary();

    /// <summary>The days left until Monday, today included, whatever day the locale's week starts on.</summary>
    public static int GetEndOfWeek() => DaysPerWeek - ((int)Clock.Now.DayOfWeek + DaysPerWeek - 1) % DaysPerWeek;
}
