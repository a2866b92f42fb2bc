using System.Globalization;

namespace Plomby.Framework.Util;

/// <summary>
/// How every figure is written: amounts, progress, lengths of time and clocks. A unit comes from the language's own
/// texts, so that a wait reads "6d 13h 59m" in English and "6天 13小时 59分" in Chinese.
/// </summary>
public static class Figures
{
    /// <summary>An amount of goods: "x5".</summary>
    public static string Count(long amount) => Invariant($"x{amount}");

    /// <summary>How far something has come: "3/10".</summary>
    public static string Progress(double done, double of) => Invariant($"{done}/{of}");

    /// <summary>A figure after its name: "Gifts: 0/4".</summary>
    public static string Labelled(string nameKey, string figure) =>
        Localization.Get("figure_labelled", Localization.Get(nameKey), figure);

    /// <summary>A wait in its two or three largest units: "6d 13h 59m", "2h 5m", "4m 30s", "12s".</summary>
    public static string Wait(TimeSpan left) => left switch
    {
        { Days: > 0 } => Join(Days(left.Days), Hours(left.Hours), Minutes(left.Minutes)),
        { Hours: > 0 } => Join(Hours(left.Hours), Minutes(left.Minutes)),
        { Minutes: > 0 } => Join(Minutes(left.Minutes), Seconds(left.Seconds)),
        _ => Seconds(Math.Max(left.Seconds, 0)),
    };

    /// <summary>A wait of days in days and hours, "2d 5h"; a shorter one as a clock, "3:07:04" or "7:04".</summary>
    public static string Countdown(TimeSpan left) => left switch
    {
        { Days: > 0 } => Join(Days(left.Days), Hours(left.Hours)),
        _ => Clock(left),
    };

    /// <summary>A clock that always shows its hours: "0:07:04".</summary>
    public static string HoursClock(TimeSpan left) =>
        Invariant($"{left.Hours + left.Days * 24}:{left.Minutes:00}:{left.Seconds:00}");

    /// <summary>A clock that counts down: "3:07:04", or "7:04" under an hour.</summary>
    public static string Clock(TimeSpan left) =>
        left.Hours + left.Days * 24 > 0 ? HoursClock(left) : Invariant($"{left.Minutes}:{left.Seconds:00}");

    public static string Days(long days) => Localization.Get("unit_days", days);

    public static string Hours(long hours) => Localization.Get("unit_hours", hours);

    /// <summary>Hours that need not be whole, written with the given number format: "1.5h".</summary>
    public static string Hours(decimal hours, string format) =>
        Localization.Get("unit_hours", hours.ToString(format, CultureInfo.CurrentCulture));

    public static string Minutes(long minutes) => Localization.Get("unit_minutes", minutes);

    public static string Seconds(long seconds) => Localization.Get("unit_seconds", seconds);

    private static string Join(params string[] parts) => string.Join(' ', parts);

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
