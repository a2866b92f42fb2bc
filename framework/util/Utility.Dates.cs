using System.Globalization;

namespace Plomby.Framework.Util;

// A long "time" is a DateTime.ToBinary value, as the saves hold it.
public static partial class Utility
{
    private static readonly DateTime EpochAtUtcPlus8 = DateHelper.BaseDate.AddHours(8);

    /// <summary>The local time of a count of Unix seconds.</summary>
    public static DateTime GetDateTime(int timeStamp) => DateHelper.ConvertFromUnixTimestamp(timeStamp);

    /// <inheritdoc cref="GetDateTime(int)"/>
    public static DateTime GetDateTime(string timeStamp) =>
        DateHelper.ConvertFromUnixTimestamp(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    /// <summary>The Unix seconds of a time that is read as the wall clock of UTC+8.</summary>
    public static int GetTimeStamp(DateTime dt) => Convert.ToInt32((dt - EpochAtUtcPlus8).TotalSeconds);

    /// <summary>Today at 23:59:59.</summary>
    public static long GetEndOfDay() =>
        DateTime.SpecifyKind(Clock.Now.Date.AddDays(1).AddSeconds(-1), DateTimeKind.Unspecified).ToBinary();

    public static bool IsInToday(long time) => DateTime.FromBinary(time).Date == Clock.Now.Date;

    /// <summary>Whether <paramref name="end"/> lies exactly so many calendar days after <paramref name="start"/>.</summary>
    public static bool IsTwoDayDifferent(long start, long end, int day) =>
        IsTwoDayDifferent(DateTime.FromBinary(start), DateTime.FromBinary(end), day);

    /// <inheritdoc cref="IsTwoDayDifferent(long, long, int)"/>
    public static bool IsTwoDayDifferent(DateTime start, DateTime end, int day) => (end.Date - start.Date).Days == day;

    /// <summary>The week of the year as the player's locale counts it.</summary>
    public static int GetWeekIndexOfYearFromNow(DateTime dateTime)
    {
        var culture = CultureInfo.CurrentCulture;
        var format = culture.DateTimeFormat;
        return culture.Calendar.GetWeekOfYear(dateTime, format.CalendarWeekRule, format.FirstDayOfWeek);
    }

    /// <summary>The time left until then, as "2d 5h", "3:07:04" or "7:04"; empty once it has passed.</summary>
    public static string FormatGameTime(long time) => FormatGameTime(DateTime.FromBinary(time) - Clock.Now);

    /// <inheritdoc cref="FormatGameTime(long)"/>
    public static string FormatGameTime(TimeSpan left) => left.Ticks <= 0 ? "" : Figures.Countdown(left);
}
