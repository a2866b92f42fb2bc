namespace Plomby.Tests.Content;

/// <summary>
/// Rules for the shipped activities' calendar and the challenge's texts. Those of the tables alone are the game's own, in
/// TableRules: a downloaded package may well end an activity.
/// </summary>
public static class ActivityRules
{
    private const int WeeksInLongestYear = 54;

    private static readonly long In2038 = new DateTimeOffset(2038, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    [ContentRule]
    public static IEnumerable<string> Every_shipped_activity_is_alive_until_2038() =>
        Shipped.Activities.Each(row => row.Life.StartDate == 0 && row.Life.EndDate >= In2038);

    [ContentRule]
    public static IEnumerable<string> Every_week_has_a_title_of_its_own()
    {
        var texts = Shipped.Texts("en");
        var titles = Enumerable.Range(1, WeeksInLongestYear)
            .Select(week => texts.GetValueOrDefault($"theme_title_{week}", ""))
            .ToList();
        return [.. titles.Each(title => title.Length > 0), .. titles.AreUnique()];
    }
}
