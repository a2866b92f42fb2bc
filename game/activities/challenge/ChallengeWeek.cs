using System.Globalization;

namespace Plomby.Game.Activities.Challenge;

/// <summary>
/// A week as ISO 8601 counts it, which is the key of a stored theme: the year as well as the week, or a week won in one year
/// would stay won in the next. The table's themes are keyed by the week alone, and come back every year.
/// </summary>
public readonly record struct ChallengeWeek(int Year, int Week) : IComparable<ChallengeWeek>
{
    /// <summary>A year has at most this many weeks.</summary>
    public const int MostInAYear = 53;

    public static ChallengeWeek Of(DateTime time) => new(ISOWeek.GetYear(time), ISOWeek.GetWeekOfYear(time));

    public static ChallengeWeek Of(PChallengeTheme theme) => new(theme.Year, theme.ThemeId);

    /// <summary>The weeks after this one up to the week of that time, at most a year of them, oldest first.</summary>
    public IEnumerable<ChallengeWeek> Until(DateTime time)
    {
        var after = this;
        return Enumerable.Range(0, MostInAYear)
            .Select(weeksBack => Of(time.AddDays(-7 * weeksBack)))
            .TakeWhile(week => week.CompareTo(after) > 0)
            .Reverse();
    }

    public int CompareTo(ChallengeWeek other) => (Year, Week).CompareTo((other.Year, other.Week));
}
