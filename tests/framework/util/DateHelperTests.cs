/*
 * Checks the date helpers in DateHelper and Utility: Unix time, calendar days, weeks and parsing.
 * Times are mostly written as text and read by At with the invariant culture, so a case means the
 * same on every machine. Tests that depend on a time zone or on the present moment fix it through
 * the attribute or the stage.
 */
using System.Globalization;

namespace Plomby.Tests.Framework.Util;

public sealed class DateHelperTests
{
    [IsolatedFact(TimeZone = "Europe/Berlin")]
    public void Unix_time_is_right_in_summer_too()
    {
        var summerNoon = new DateTime(2024, 7, 1, 12, 0, 0);

        // Berlin is two hours ahead of UTC in July, so this noon is 10:00 UTC; the winter offset
        // would be 3600 seconds off. The 0.9 seconds are cut, not rounded.
        Assert.Equal(1_719_828_000, DateHelper.ConvertToUnixTimestamp(summerNoon.AddSeconds(0.9)));
        Assert.Equal(summerNoon, DateHelper.ConvertFromUnixTimestamp(1_719_828_000_000, isMilli: true));
        Assert.Equal(summerNoon, Utility.GetDateTime("1719828000"));
    }

    [IsolatedFact]
    public void Today_is_this_date_of_this_year()
    {
        using var stage = new TestStage(now: At("2024-01-10 12:00"));
        string[] times = ["2024-01-10 00:00", "2024-01-10 23:59", "2024-01-09 23:59", "2023-01-10 12:00"];

        Assert.Equal([true, true, false, false], times.Select(time => Utility.IsInToday(At(time).ToBinary())));
    }

    /// <summary>
    /// Dates count, not elapsed hours: two minutes across midnight are a day apart, while almost 24
    /// hours within one date are not.
    /// </summary>
    [Theory]
    [InlineData("2023-12-31 23:59", "2024-01-01 00:01", true)]
    [InlineData("2023-01-10 12:00", "2024-01-11 12:00", false)]
    [InlineData("2024-01-10 00:01", "2024-01-10 23:59", false)]
    public void The_next_day_is_the_next_calendar_date(string start, string end, bool isNextDay) =>
        Assert.Equal(isNextDay, Utility.IsTwoDayDifferent(At(start).ToBinary(), At(end).ToBinary(), 1));

    [Fact]
    public void A_Sunday_starts_one_kind_of_week_and_ends_the_other()
    {
        var sunday = At("2023-01-01 15:00");

        Assert.Equal(sunday, DateHelper.GetFirstDayOfWeek(sunday));
        Assert.Equal(sunday, DateHelper.GetLastDayOfCNWeek(sunday));
        // With weeks from Monday, this Sunday closes the week that began six days earlier. The
        // time of day is kept.
        Assert.Equal(sunday.AddDays(-6), DateHelper.GetFirstDayOfCNWeek(sunday));
        Assert.Equal("7", DateHelper.GetWeekNumberOfDay(sunday));
        // The week number rises from Sunday to Monday, so this count starts its weeks on Monday.
        Assert.Equal((1, 2), (DateHelper.GetWeekOfYear(sunday), DateHelper.GetWeekOfYear(sunday.AddDays(1))));
    }

    [Theory]
    [InlineData("2024-03-05 14:30:15.250", "2024-03-05 14:30:15.250")]
    [InlineData("2024/3/5", "2024-03-05")]
    [InlineData("2024-02-30", "2000-01-01")]
    [InlineData("2024-02", "2000-01-01")]
    [InlineData("2024--02-03", "2000-01-01")]
    [InlineData(null, "2000-01-01")]
    public void A_text_gives_its_date_or_the_default(string? text, string expected) =>
        Assert.Equal(At(expected), DateHelper.ConvertStringToDate(text, At("2000-01-01")));

    private static DateTime At(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
