/*
 * Plays the weekly picture challenge through ChallengeDataManager alone, with no screen, on a
 * clock that each test sets. Unlocked makes a player who has just reached the challenge, Play
 * starts and ends one level, and Return restarts the player at a later time. The manager is a
 * shared instance that rebuilds its themes in Initialize, so each restart must be followed by that
 * call before BigChallengeData is read. The tests then compare the rebuilt themes and fragment
 * states with what was played before.
 */
using Plomby.Game.Constants.AssetNames;
using static Plomby.Game.Activities.Challenge.EnumFragmentStatus;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities;

public sealed class ChallengeDataTests
{
    private const EnumFragmentStatus Locked = EnumFragmentStatus.Lock;

    private static ChallengeDataManager Challenge => ChallengeDataManager.Instance;

    /// <summary>
    /// Themes are listed oldest first, so the last is the running week. The index throws while the
    /// list is empty, as it is before the unlock.
    /// </summary>
    private static List<UIThemeImageData> Current => Challenge.BigChallengeData[^1];

    /// <summary>
    /// Flattened picture by picture, so the four values stand for 1_1, 1_2, 2_1 and 2_2. The query
    /// runs anew at each use and so sees the latest state.
    /// </summary>
    private static IEnumerable<EnumFragmentStatus> Statuses =>
        Current.SelectMany(picture => picture.FragmentItemDatas).Select(fragment => fragment.FragmentStatus);

    [IsolatedFact]
    public void A_free_win_and_one_by_ad_are_followed_by_twelve_hours_of_waiting()
    {
        // A Monday, 30 seconds into week 10: 6d 23h 59m 30s are left, and the text drops the
        // seconds.
        var start = new DateTime(2026, 3, 2, 0, 0, 30);
        using var player = Unlocked(start);
        Assert.Equal([FreeToPlay, Locked, Locked, Locked], Statuses);
        Assert.Equal(("6d 23h 59m", 10), (Current[0].LastTime, Challenge.GetPromotedAndAvailableThemeId()));
        Challenge.SetSeenPromotedThemeId(10);

        // A loss counts as a play but leaves the free try, so the win below makes the count 2.
        Play("10_1_1", won: false);
        Assert.True(Challenge.HasFreeChallengeTime());
        Assert.Empty(Play("10_1_1"));
        Assert.Equal(2, Challenge.GetPlayingTimeWithChallengeLevelId("10_1_1"));
        // The won fragment stays unfinished in this data while its animation is still to be
        // played, though the next one is already offered for an ad.
        Assert.True(Current[0].FragmentItemDatas is
        [
        { NeedPlayFinishedAniamtion: true, FragmentFinished: false, FragmentStatus: FreeToPlay },
        { FragmentStatus: AdToPlay },
        ]);

        // Tuple items are evaluated from left to right, so the win is paid before the stock is
        // read.
        Assert.Equal((3, 3), (Assert.Single(Play("10_1_2")).Num, Owned(Undo)));
        Assert.True(Current is [{ ShowChest: true, IsJustFinished: true }, { ShowChest: true, IsJustFinished: false }]);

        Return(player, start.AddHours(12).AddSeconds(-1));
        Assert.Equal([UnKnow, UnKnow, WaitTimeToPlay, Locked], Statuses);
        Assert.Equal(TimeSpan.FromSeconds(1), Current[1].FragmentItemDatas[0].EndDateTimeToFreePlay);
        Assert.Equal((false, -1), (Current[0].ShowChest, Challenge.GetPromotedAndAvailableThemeId()));

        // The wait ends exactly at twelve hours; the theme is then promoted again, although it was
        // marked as seen.
        Return(player, start.AddHours(12));
        Assert.Equal([UnKnow, UnKnow, FreeToPlay, Locked], Statuses);
        Assert.Equal(10, Challenge.GetPromotedAndAvailableThemeId());
    }

    [IsolatedFact(TimeZone = "America/New_York", Culture = "en-US")]
    public void The_themes_go_on_after_New_Year_in_America() => GoThroughTheYears(yearless: false);

    [IsolatedFact(TimeZone = "Pacific/Auckland", Culture = "de-DE")]
    public void The_themes_go_on_after_New_Year_with_German_weeks() => GoThroughTheYears(yearless: false);

    [IsolatedFact]
    public void Themes_stored_without_their_year_are_read_as_of_the_year_they_were_written_in() =>
        GoThroughTheYears(yearless: true);

    /// <param name="yearless">The themes of the first year are stored as they were before the year was kept.</param>
    private static void GoThroughTheYears(bool yearless)
    {
        // Every date here is a Wednesday, and Sunday weeks counted from January 1 and ISO weeks
        // both number them 49, 51, 2 and 49.
        using var player = Unlocked(new DateTime(2025, 12, 3));
        Assert.Equal([49], Themes());
        Play("49_1_1");

        Return(player, new DateTime(2025, 12, 17));
        // Week 50 is filled in although the player was away for all of it.
        Assert.Equal([49, 50, 51], Themes());
        Assert.Equal([false, false, true], Challenge.BigChallengeData.Select(theme => theme[0].IsCurrentTheme));
        if (yearless)
        {
            foreach (var theme in Cache.ChallengeData.ThemeDatas)
                theme.Year = 0;
        }

        Return(player, new DateTime(2026, 1, 7));
        Assert.Equal([49, 50, 51, 52, 1, 2], Themes());
        Assert.Equal([FreeToPlay, Locked, Locked, Locked], Statuses);
        Assert.True(Challenge.BigChallengeData[0][0].FragmentItemDatas[0].FragmentFinished);

        Return(player, new DateTime(2026, 12, 2));
        Assert.Equal([49, 50, 51, 52, .. Enumerable.Range(1, 49)], Themes());
        Assert.Equal([FreeToPlay, Locked, Locked, Locked], Statuses);
        // Week 49 now exists twice, so a theme is told apart by year and number together; the win
        // stays with the older one.
        Assert.Equal([2025, 2026], Cache.ChallengeData.ThemeDatas.Where(theme => theme.ThemeId == 49).Select(theme => theme.Year));
        Assert.True(Challenge.BigChallengeData[0][0].FragmentItemDatas[0].FragmentFinished);

        static IEnumerable<int> Themes() => Challenge.BigChallengeData.Select(theme => theme[0].ThemeId);
    }

    /// <summary>A player past the challenge's level, with two pictures of two fragments in every week.</summary>
    private static TestPlayer Unlocked(DateTime now)
    {
        var rows = from week in Enumerable.Range(1, 54)
                   from part in new[] { "1_1", "1_2", "2_1", "2_2" }
                   select new ChallengeGameLevelConfig
                   {
                       LevelId = $"{week}_{part}",
                       Rewards = part.EndsWith('2') ? [new() { GoodsId = Undo, Num = 3 }] : [],
                   };
        var player = new TestPlayer(now, (Configs.ChallengeGamelevel, rows));
        Challenge.Initialize();
        // Initialize gives no themes below the required level, so it has to run again after the
        // wins.
        Assert.Empty(Challenge.BigChallengeData);
        Win(20);
        Challenge.Initialize();
        return player;
    }

    private static void Return(TestPlayer player, DateTime time)
    {
        player.Restart(time);
        Challenge.Initialize();
    }

    private static List<RewardItemCfg> Play(string levelId, bool won = true)
    {
        Challenge.StartChallenge(levelId);
        Challenge.EndChallenge(levelId, won, out var rewards);
        return rewards;
    }
}
