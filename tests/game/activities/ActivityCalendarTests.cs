/*
 * Checks when activities appear, unlock, rest and start afresh as the calendar moves on. A
 * TestPlayer sets the clock: MoveTo shifts time within a session, Restart also starts the game
 * again. Win raises the level that the unlock conditions look at, and the results are read from
 * the activity and feature managers and the saved data. The two calendar tests share
 * FollowTheCalendar, which leaves traces, comes back later and checks which of them were cleared.
 */
using Plomby.Game.Constants.AssetNames;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities;

public sealed class ActivityCalendarTests
{
    private static ActivityDataManager Activities => ActivityDataManager.Instance;

    private static PActivityData Saved => Cache.ActivityCachedData;

    /// <summary>
    /// At 23:00 in New York the date in UTC is already the next one, so periods reckoned in UTC
    /// would renew too early here.
    /// </summary>
    [IsolatedFact(TimeZone = "America/New_York", Culture = "en-US")]
    public void Periods_follow_the_calendar_west_of_Greenwich_with_weeks_from_Sunday() => FollowTheCalendar(DayOfWeek.Sunday);

    /// <summary>
    /// Auckland is ahead of UTC, so a new local day begins while UTC is still on the old date.
    /// </summary>
    [IsolatedFact(TimeZone = "Pacific/Auckland", Culture = "de-DE")]
    public void Periods_follow_the_calendar_east_of_Greenwich_with_weeks_from_Monday() => FollowTheCalendar(DayOfWeek.Monday);

    [IsolatedFact]
    public void An_activity_shows_locked_then_opens_and_is_gone_after_its_life()
    {
        // The life ends one hour after the player's start, and that last second still belongs to
        // it.
        using var player = new TestPlayer(new DateTime(2026, 3, 4, 10, 0, 0), (Configs.ActivitiesConfig, """
            [{ "Activity": "activity_dailybouns", "ShowCondition": 2, "UnlockCondition": 3, "Refresh": 1, "LimitedTimes": 2,
               "Life": { "StartDate": 0, "EndDate": 1772622000 } }]
            """));
        var features = FeatureDataManager.Instance;
        Assert.Empty(Activities.GetActivityNodesData());

        Win();
        // One win reaches ShowCondition 2: the activity is listed but locked, and its saved data
        // is not set up yet.
        Assert.True(Activities.GetActivityNodesData()[EnumActivityName.DailyBouns] is { IsUnlock: false, RequireLevel: 3 });
        Assert.False(Saved.NewDailyBonus.IsInit);
        Assert.Equal("unlock_for_ActivityDailyBonus", features.GetUnLockConditionForLevel(3));

        Win();
        player.MoveTo(new DateTime(2026, 3, 4, 11, 0, 0));
        Assert.True(features.IsFeatureUnlock(EnumFeatureKey.ActivityDailyBonus));
        Assert.True(Activities.ActivityCanCollect([EnumActivityName.Fanfan, EnumActivityName.DailyBouns]));

        player.MoveTo(Clock.Now.AddSeconds(1));
        Assert.Empty(Activities.GetActivityNodesData());
        // After the end of its life the activity reports 0 as the required level, not the 3 from
        // its configuration.
        Assert.Equal((false, 0), (Activities.IsActivityUnlocked(EnumActivityName.DailyBouns, out var required), required));
    }

    [IsolatedFact(TimeZone = "Asia/Shanghai")]
    public void After_a_change_of_device_four_activities_rest_until_midnight()
    {
        using var player = new TestPlayer();
        var features = FeatureDataManager.Instance;
        Win(19);
        // Nineteen wins are one short for this feature; the next opens it.
        Assert.False(features.IsFeatureUnlock(EnumFeatureKey.Challenge));
        Win();
        features.SetActivityLockOneDay();

        // This is the last second of the local day, so the lock must still hold; one second later
        // it must be gone.
        player.MoveTo(Clock.Now.Date.AddDays(1).AddSeconds(-1));
        var all = Enum.GetValues<EnumFeatureKey>();
        Assert.Equal([EnumFeatureKey.Challenge, EnumFeatureKey.Banner], all.Where(features.IsFeatureUnlock));
        Assert.Equal(
            [EnumActivityName.AdRemovePromoted, EnumActivityName.FirstWinReward, EnumActivityName.LoginFb],
            Activities.GetActivityNodesData().Keys);

        player.MoveTo(Clock.Now.AddSeconds(1));
        Assert.Equal([EnumFeatureKey.None], all.Where(key => !features.IsFeatureUnlock(key)));
    }

    /// <summary>
    /// firstDay tells which of the later visits should fall into a new week under the current
    /// culture.
    /// </summary>
    private static void FollowTheCalendar(DayOfWeek firstDay)
    {
        var friday = new DateTime(2026, 12, 18);
        using var player = new TestPlayer(friday.AddHours(23));
        var pops = PopUIRecommendManager.Instance;

        Play();
        player.Restart(friday.AddDays(1).AddSeconds(-1));
        // An hour's absence within the same date clears nothing, restart or not.
        AssertRenewed(day: false, week: false);
        var icons = Activities.GetActivityNodesData();
        Assert.Equal(friday.AddDays(1), DateTime.FromBinary(icons[EnumActivityName.Fanfan].EndUpdateTime));
        Assert.Equal(Clock.Now, DateTime.FromBinary(icons[EnumActivityName.FirstWinReward].EndUpdateTime));
        Assert.Equal(3, icons[EnumActivityName.SaveFish].EndUpdateTime);

        // Midnight alone renews nothing; the next win does.
        player.MoveTo(friday.AddDays(1));
        Assert.True(Saved.NewDailyBonus.RewardStatus[0].IsRewarded());
        Win();
        Assert.False(Saved.NewDailyBonus.RewardStatus[0].IsRewarded());

        // From Friday to Sunday starts a new week only where weeks begin on Sunday; the Monday
        // after does so for the other culture.
        Return(friday.AddDays(2), week: firstDay == DayOfWeek.Sunday);
        Return(friday.AddDays(3), week: firstDay == DayOfWeek.Monday);
        Return(new DateTime(2026, 12, 31, 23, 0, 0), week: true);

        // In Germany the last week of a year runs on into January.
        Return(new DateTime(2027, 1, 1), week: firstDay == DayOfWeek.Sunday);
        Return(new DateTime(2027, 6, 9), week: true);
        // This day has the same week number as the visit a year earlier, 24 in the American count
        // and 23 in the German one, so the week number alone cannot decide the renewal.
        Return(new DateTime(2028, 6, 8), week: true);

        void Return(DateTime time, bool week)
        {
            // The traces are left at the old time, before the move, or there would be nothing for
            // the renewal to clear.
            Play();
            player.Restart(time);
            AssertRenewed(day: true, week);
        }

        // Leaves a trace in every activity.
        void Play()
        {
            Win(2);
            Assert.False(Activities.IsFirstWinFinishedInLife());
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD);
            Saved.DailySaveFish.NumberOfSavingFishToday = Saved.DailySaveFish.HeartCount = 1;
            JungleTreasureDataManager.Instance.OnTakenJungleItem(1, 0, isPay: false);
            pops.IncreasePop("Flop");
        }

        void AssertRenewed(bool day, bool week)
        {
            pops.Init();
            // Each entry is true once its trace is gone. Play pops "Flop" once, so CanPop with a
            // limit of 1 holds again only after the count has been reset.
            bool[] daily =
            [
                !Saved.NewDailyBonus.RewardStatus[0].IsRewarded(), Saved.FanfanActivity.HeartCount == 0,
                Saved.DailySaveFish.NumberOfSavingFishToday == 0, Activities.IsFirstWinFinishedInLife(), pops.CanPop("Flop", 1),
            ];
            // Five copies of the expected value are compared, so one activity that lags behind
            // fails the check.
            Assert.Equal(daily.Select(_ => day), daily);
            // These two traces follow the week, although the fish counter next to this HeartCount
            // follows the day.
            Assert.Equal((week, week), (Saved.DailySaveFish.HeartCount == 0, Saved.JungleData.TreasureToken.Count == 0));
        }
    }
}
