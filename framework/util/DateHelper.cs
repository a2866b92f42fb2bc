using System.Globalization;

namespace Plomby.Framework.Util;

/// <summary>Unix time, the boundaries of weeks, months and years, and dates as texts.</summary>
public static class DateHelper
{
    public static readonly DateTime BaseDate = new(1970, 1, 1);

    private static readonly char[] DateSeparators = [' ', '-', ':', '.', '/', '\\', ','];

    public static DateTime FirstDayOfCurrentMonth => GetFirstDayOfMonth(Clock.Now);

    public static DateTime LastDayOfCurrentMonth => GetLastDayOfMonth(Clock.Now);

    public static DateTime FirstDayOfCurrentWeek => GetFirstDayOfWeek(Clock.Now);

    public static DateTime LastDayOfCurrentWeek => GetLastDayOfWeek(Clock.Now);

    /// <summary>The Unix time of a date-time, which is taken as local unless it says that it is UTC.</summary>
    public static long ConvertToUnixTimestamp(DateTime time, bool isMilli = false) =>
        (time.ToUniversalTime() - BaseDate).Ticks / TicksPerUnit(isMilli);

    /// <summary>The local time of a Unix time.</summary>
    public static DateTime ConvertFromUnixTimestamp(long timestamp, bool isMilli = false) =>
        DateTime.UnixEpoch.AddTicks(checked(timestamp * TicksPerUnit(isMilli))).ToLocalTime();

    public static DateTime GetFirstDayOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    public static DateTime GetLastDayOfMonth(DateTime date) => new(date.Year, date.Month, GetDaysOfMonth(date));

    /// <summary>The Sunday on or before the date, at the same time of day.</summary>
    public static DateTime GetFirstDayOfWeek(DateTime date) => date.AddDays(-(int)date.DayOfWeek);

    public static DateTime GetLastDayOfWeek(DateTime date) => GetFirstDayOfWeek(date).AddDays(6);

    /// <summary>The Monday on or before the date, at the same time of day.</summary>
    public static DateTime GetFirstDayOfCNWeek(DateTime date) => date.AddDays(-DaysSinceMonday(date));

    public static DateTime GetLastDayOfCNWeek(DateTime date) => GetFirstDayOfCNWeek(date).AddDays(6);

    public static DateTime GetFirstDayOfYear(DateTime date) => GetFirstDayOfYear(date.Year);

    public static DateTime GetFirstDayOfYear(int year) => new(year, 1, 1);

    public static DateTime GetLastDayOfYear(DateTime date) => GetLastDayOfYear(date.Year);

    public static DateTime GetLastDayOfYear(int year) => new(year, 12, 31);

    /// <summary>Whether it is a leap year.</summary>
    public static bool IsRuYear(int iYear) => iYear % 400 == 0 || (iYear % 4 == 0 && iYear % 100 != 0);

    /// <inheritdoc cref="IsRuYear(int)"/>
    public static bool IsRuYear(DateTime date) => IsRuYear(date.Year);

    public static int GetDaysOfYear(int iYear) => IsRuYear(iYear) ? 366 : 365;

    public static int GetDaysOfYear(DateTime date) => GetDaysOfYear(date.Year);

    /// <summary>The length of a month, or 0 if there is no such month.</summary>
    public static int GetDaysOfMonth(int iYear, int month) => month switch
    {
        < 1 or > 12 => 0,
        2 => IsRuYear(iYear) ? 29 : 28,
        4 or 6 or 9 or 11 => 30,
        _ => 31,
    };

    public static int GetDaysOfMonth(DateTime date) => GetDaysOfMonth(date.Year, date.Month);

    /// <summary>Weeks start on Monday, and the first is the one that holds January 1.</summary>
    public static int GetWeekOfYear(DateTime dt) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(dt, CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    /// <summary>"1" for Monday to "7" for Sunday.</summary>
    public static string GetWeekNumberOfDay(DateTime dt) => (DaysSinceMonday(dt) + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads year, month, day and optionally hour, minute, second and millisecond from the value's text.</summary>
    public static DateTime ConvertStringToDate(object? objValue, DateTime defaultValue = default)
    {
        var pieces = Convert.ToString(objValue, CultureInfo.InvariantCulture)?.Split(DateSeparators) ?? [];
        var n = new int[7];
        for (var i = 0; i < Math.Min(pieces.Length, n.Length); i++)
        {
            if (!pieces[i].TryToInt(out n[i]))
                return defaultValue;
        }

        try
        {
            return new DateTime(n[0], n[1], n[2], n[3], n[4], n[5], n[6]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return defaultValue;
        }
    }

    /// <summary>Formats for the locale, by "SHORTDATE", "LONGDATE" or a pattern. A bad pattern gives the first.</summary>
    public static string ConvertDateToString(DateTime oDateTime, string strFormat)
    {
        var pattern = strFormat.ToUpperInvariant() switch
        {
            "SHORTDATE" => "d",
            "LONGDATE" => "D",
            _ => strFormat,
        };
        try
        {
            return oDateTime.ToString(pattern, CultureInfo.CurrentCulture);
        }
        catch (FormatException)
        {
            return oDateTime.ToString("d", CultureInfo.CurrentCulture);
        }
    }

    /// <summary>A date-time, or the text of one, as yyyy-MM-dd.</summary>
    public static string GetFormattedDate(object date) =>
        Convert.ToDateTime(date, CultureInfo.CurrentCulture).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool IsDateTime(string? strDate) =>
        DateTime.TryParse(strDate, CultureInfo.CurrentCulture, out var date) && date > GetFirstDayOfYear(1800);

    private static int DaysSinceMonday(DateTime date) => ((int)date.DayOfWeek + 6) % 7;

    private static long TicksPerUnit(bool isMilli) => isMilli ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond;
}
