/*
 * Checks what activities pay out and when: daily gifts, the flop game, fish rescues, the treasure
 * ladder, the first win and dialog limits. Most tests give TestPlayer small JSON tables in place
 * of the named configurations, so the expected amounts can be worked out from the test itself.
 * Events or manager calls then play the part of the interface, and the results are read from
 * icons, interface data and owned goods. Restart in the middle of a test shows that progress was
 * saved.
 */
using Plomby.Game.Constants.AssetNames;
using static Plomby.Proto.EnumPlayingStatus;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities;

public sealed class ActivityRewardTests
{
    private static ActivityDataManager Activities => ActivityDataManager.Instance;

    private static NvEventCenter Events => NvEventCenter.Instance;

    [IsolatedFact]
    public void Daily_gifts_wait_from_the_first_claim_and_an_ad_multiplies_them()
    {
        // Each pool has one entry, so the gifts are certain. The second can be had by an ad after
        // 30 minutes, the third without one after 60.
        using var player = new TestPlayer(null, (Configs.ActivityDailybouns, """
            [{ "Id": 1, "RewardPool": [{ "GoodsId": 3001, "Weight": 1 }], "GetWay": [1, 0] },
             { "Id": 2, "RewardPool": [{ "GoodsId": 3002, "Weight": 2 }], "GetWay": [1, 3], "WaitTime": 30 },
             { "Id": 3, "RewardPool": [{ "GoodsId": 3004, "Weight": 1 }], "GetWay": [1, 0], "WaitTime": 60 }]
            """));
        // The counter is set up before the first claim so that none is missed; calling it gives
        // the number so far.
        var claims = CountPosts(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD_FINISHED);
        var start = Clock.Now;
        static void Claim() => Events.PostEvent(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD);
        static void WatchAd() => Events.PostEvent(NvEventType.E_NOTIFY_DAILY_BONUS_WATCH_AD);

        Claim();
        player.Restart(start.AddMinutes(29));
        Claim();
        WatchAd();
        // At 29 minutes neither a plain claim nor an ad gets the second gift, so the count stays
        // at one.
        Assert.Equal((1, false), (claims(), Icon(EnumActivityName.DailyBouns).HasRedDot));

        player.MoveTo(start.AddMinutes(55));
        Assert.True(Icon(EnumActivityName.DailyBouns).HasRedDot);
        WatchAd();
        // Waits run from the first claim, not the latest: taking the second gift at 55 minutes
        // leaves the third due at 60.
        Assert.Equal(start.AddMinutes(60), DateTime.FromBinary(Activities.GetDailyBonusUIData().NextCoolDownTime));

        player.MoveTo(start.AddMinutes(60));
        Claim();
        Claim();
        // The last claim finds nothing left, so three are counted. Match comes to 6, the 2 from
        // its pool entry times 3 for the ad.
        Assert.Equal((3, 1, 6, 1), (claims(), Owned(Undo), Owned(Match), Owned(Refresh)));
        Assert.True(Activities.GetDailyBonusUIData() is { GetWays: null, RewardAlreadyTokenWays: [0, 3, 0] });
        Assert.True(Icon(EnumActivityName.DailyBouns).IsFinishedInLife);
    }

    [IsolatedFact]
    public void Wins_earn_flop_hearts_up_to_the_limit_and_each_won_game_pays_the_next_gift()
    {
        // Weight 0 keeps goods 3002 from being drawn, which makes the first gift certain.
        using var player = new TestPlayer(null, (Configs.ActivityFanfan, """
            [{ "Id": 1, "RewardNum": 2, "RewardPool": [{ "GoodsId": 3002, "Weight": 0 }, { "GoodsId": 3001, "Weight": 5 }] },
             { "Id": 2, "RewardNum": 3, "RewardPool": [{ "GoodsId": 3004, "Weight": 1 }] },
             { "Id": 3, "Percent": 70, "Cards": [4, 5, 6] }]
            """));
        static void Play(bool won) => Events.PostEvent(NvEventType.E_NOTIFY_FLOP_GAME_RESULT, won);

        Win();
        Play(won: true);
        // One win does not yet pay for a try, so the game won here gives nothing. The next
        // finished level does, even when reported as -1.
        Assert.Equal((0, false), (Owned(Undo), Icon(EnumActivityName.Fanfan).HasRedDot));
        Events.PostEvent(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, -1);
        Assert.True(Icon(EnumActivityName.Fanfan).HasRedDot);

        Win(9);
        Play(won: false);
        Play(won: true);
        Play(won: false);
        // The lost, won and lost games have used up the tries for today.
        Assert.True(Activities.IsFlopActivityFinishedInLife());

        // The try that an ad buys takes the place of the last one.
        Play(won: true);
        player.Restart();
        var shown = Activities.GetFlopActivityUIData();
        Assert.True(shown is { HeartCount: 3, PlayTime: 2, Percent: 70, Cards: [4, 5, 6] });
        // The first try was lost, the second won, and the third was lost until the extra game
        // replaced it.
        Assert.Equal([PlayingFinished, PlayingRewarded, PlayingRewarded], shown.RewardStatus);
        // Gifts are listed by the order of wins, not of tries: the win in the second try pays the
        // first gift, 2 Undo, and the next win pays 3 Refresh.
        Assert.True(shown.RewardIds is [[{ GoodsId: Undo, Num: 2 }], [{ GoodsId: Refresh, Num: 3 }], []]);
        Assert.Equal((2, 0, 3), (Owned(Undo), Owned(Match), Owned(Refresh)));
    }

    [IsolatedFact]
    public void Rescues_at_the_first_attempt_finish_tasks_whose_hearts_open_the_weeks_chests()
    {
        // Type 1 rows are daily tasks that need 1 and 3 rescues and give 14 and 30 hearts, as
        // goods 10000. Type 2 rows are chests of the week that open at 10, 20 and 40 hearts.
        using var player = new TestPlayer(null, (Configs.ActivitySavefish, """
            [{ "Id": 1, "TaskType": 1, "NeedCondition": 1, "RigidReward": [{ "GoodsId": 10000, "Num": 14 }] },
             { "Id": 2, "TaskType": 1, "NeedCondition": 3, "RewardNum": 1, "RewardPool": [{ "GoodsId": 3001, "Weight": 1 }],
               "RigidReward": [{ "GoodsId": 10000, "Num": 30 }] },
             { "Id": 3, "TaskType": 2, "NeedCondition": 10, "RewardNum": 2, "RewardPool": [{ "GoodsId": 3002, "Weight": 1 }] },
             { "Id": 4, "TaskType": 2, "NeedCondition": 20, "RewardNum": 1, "RewardPool": [{ "GoodsId": 3004, "Weight": 1 }] },
             { "Id": 5, "TaskType": 2, "NeedCondition": 40, "RewardNum": 4, "RewardPool": [{ "GoodsId": 3004, "Weight": 1 }] }]
            """));
        static void Claim(int task) => Events.PostEvent(NvEventType.E_NOTIFY_SAVE_FISH_ACTIVITY_TAKE_DAILY_TASK_REWARD, task);

        Win(30);
        // Starting level 31 once before winning it makes that win a later attempt, which does not
        // count as a rescue.
        Map.StartGameToRecord(31);
        Win();
        Assert.False(Icon(EnumActivityName.SaveFish).HasRedDot);

        Win(2);
        // The argument is an index from zero. The first claim pays; the repeat, the unfinished
        // task and the two indexes out of range must change nothing.
        Array.ForEach([0, 0, 1, -1, 9], Claim);
        var shown = Activities.GetSaveFishActivityUIData();
        // Two rescues are counted, but progress stops at what a task needs, hence 1 of 1 beside 2
        // of 3.
        Assert.Equal([(1, 1), (2, 3)], shown.DailyTasksProgress);
        // Each chest shows its own stretch of the 14 hearts: the first 10 fill one, 4 of the next
        // 10 go to the second, and none reach the last 20.
        Assert.Equal(["10/10", "4/10", "0/20"], shown.WeekTasksShowProgress);
        Assert.Equal(("14/40", 0.35f), (shown.WeekTasksHeartProgress, shown.WeekTasksProgress));
        Assert.Equal((2, 0), (Owned(Match), Owned(Refresh)));

        // The new day has to lie in the same week, or the 14 hearts would be lost.
        player.Restart(Clock.Now.AddDays(1));
        Win(3);
        Assert.Equal([false, false, false], player.InventoryOnDiskDuring(() => Claim(1)));
        // The second task adds 30 hearts to the 14, and 44 opens the chests at 20 and 40 together:
        // 1 and 4 Refresh make 5.
        Assert.Equal((1, 2, 5, 0), (Owned(Undo), Owned(Match), Owned(Refresh), Owned(GoodsIDs.SaveFishActivityFlag)));
        Assert.True(Icon(EnumActivityName.SaveFish) is { IsFinishedInLife: true, HasRedDot: true });
    }

    [IsolatedFact]
    public void The_ladder_opens_step_by_step_and_a_paid_offer_names_its_product()
    {
        // A Limit leads to a product through the rewards: 5002 is in reward 2, which is the
        // Product of "pass", and 5001 leads the same way to "calm". The step without a Limit is
        // free.
        using var player = new TestPlayer(
            null,
            (Configs.ActivityJungletreasure, """[{ "Id": 1, "DropId": 1 }, { "Id": 2, "DropId": 1, "Limit": 5002 }]"""),
            (Configs.ActivityPromotionshop, """[{ "Id": 1, "DropId": 1, "Limit": 5001 }]"""),
            (Configs.GoodsInGooglestore, """[{ "Iapid": "pass", "Product": 2 }, { "Iapid": "calm", "Product": 3 }]"""),
            (Configs.GameRewardconfig, """
                [{ "RewardId": 1, "Rewards": [{ "GoodsId": 3001, "Num": 2 }] },
                 { "RewardId": 2, "Rewards": [{ "GoodsId": 5002, "Num": 1 }] },
                 { "RewardId": 3, "Rewards": [{ "GoodsId": 5001, "Num": 1 }] }]
                """));
        var jungle = JungleTreasureDataManager.Instance;

        Assert.True(jungle.GetJungleTreasureData()
            is [{ IsLocked: false, ButtonLocal: "free" }, { IsLocked: true, Iapid: "pass" }]);
        Assert.True(Icon(EnumActivityName.JungleTreasure).HasRedDot);
        jungle.OnTakenJungleItem(1, 1, isPay: false);
        // A taken step leaves the list and unlocks the next one.
        Assert.True(jungle.GetJungleTreasureData() is [{ DataConfigId: 2, IsLocked: false }]);
        // The red dot stands for something free to take, so the paid step left over does not light
        // it, though the activity is unfinished.
        Assert.True(Icon(EnumActivityName.JungleTreasure) is { HasRedDot: false, IsFinishedInLife: false });
        jungle.OnTakenJungleItem(2, 1, isPay: true);
        Assert.True(Icon(EnumActivityName.JungleTreasure).IsFinishedInLife);

        Assert.Equal("calm", jungle.GetPromotedRemoveAd().Iapid);
        Assert.Equal([false, false], player.InventoryOnDiskDuring(jungle.ClaimRemoveAdTreasureBox));
        // The two ladder steps and the offer share drop 1, which holds 2 Undo, so three boxes make
        // 6.
        Assert.Equal((6, true), (Owned(Undo), Icon(EnumActivityName.AdRemovePromoted).IsFinishedInLife));
    }

    [IsolatedFact]
    public void The_first_win_of_a_day_can_be_claimed_once_and_a_replay_is_none()
    {
        using var player = new TestPlayer();
        List<RewardItemCfg> first = [], again = [];
        Win();

        Activities.ClaimFirstWinReward(first);
        Win();
        // A second win on the same day gives no second reward, so the list stays empty.
        Activities.ClaimFirstWinReward(again);
        player.Restart(Clock.Now.AddDays(1));
        // Level 1 was won the day before, so passing it again opens no reward on the new day.
        Map.LevelPassed(1);
        Activities.ClaimFirstWinReward(again);

        Assert.NotEmpty(first);
        Assert.Empty(again);
        Assert.Empty(Activities.GetActivityNodesData(EnumActivityName.FirstWinReward));
    }

    [IsolatedFact]
    public void A_dialog_pops_up_to_its_limit_and_offers_its_paid_item_only_after_it_has_popped()
    {
        using var player = new TestPlayer();
        var pops = PopUIRecommendManager.Instance;
        (bool, bool) May(int limit) => (pops.CanPop("Ladder", limit), pops.NeedPopForPayItem("Ladder", 1));

        // Marking the paid item before any pop must not use it up: it is still on offer after the
        // first pop below.
        pops.UpdatePopForPayItem("Ladder");
        // A limit of 0 does not block the dialog, while the paid item waits for a first pop.
        Assert.Equal((true, false), May(0));
        pops.IncreasePop("Ladder");
        Assert.Equal((true, true), May(2));
        pops.IncreasePop("Ladder");
        pops.UpdatePopForPayItem("Ladder");
        // Two pops reach the limit of 2, and the update after them withdraws the paid item.
        Assert.Equal((false, false), May(2));
    }

    /// <summary>
    /// Single throws when the activity has no icon, so absence has to be checked on
    /// GetActivityNodesData itself.
    /// </summary>
    private static ActivityNodeUIData Icon(EnumActivityName name) => Activities.GetActivityNodesData(name).Single().Value;
}
