/*
 * Tests what the player owns: spending and granting goods, timed goods, lives that refill, reward
 * packages and the server's counts. The tests act on a TestPlayer through Assets and the managers
 * around it. Several then restart or reload, so that the checks see what was stored and not only
 * what is in memory. Those about time note Clock.Now first and count minutes from there.
 */
using Plomby.Game.Constants.AssetNames;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Data;

/// <summary>
/// Classes in one collection do not run in parallel with each other, which matters because the test
/// of timed amounts opens a TestStage itself.
/// </summary>
[Collection(TestStage.Collection)]
public sealed class InventoryTests
{
    [IsolatedFact]
    public void Only_what_is_held_can_be_spent_and_only_a_spend_is_announced()
    {
        using var player = new TestPlayer(null, (Configs.MatchTbgoodsconfig, """[{ "Id": 3001, "Type": 1, "Initial": 1 }]"""));
        var posts = CountPosts(NvEventType.E_NOTIFY_ASSET_UPDATE);

        // Undo starts at 1 from the row above and Match at nothing. A spend larger than the stock
        // is refused whole and leaves the stock as it was.
        Assert.False(Assets.ExpendAsset(Match, 1));
        Assert.False(Assets.ExpendAsset(Undo, 2));
        Assert.True(Assets.ExpendAsset(Undo, 1));
        Assert.False(Assets.ExpendAsset(Undo, 1));

        Assert.Equal(1, posts());
        player.Restart();
        // GoodSum stays at 1 after the spend, while GoodNum falls to 0.
        Assert.Equal([new PPlayProp { GoodId = Undo, GoodNum = 0, GoodSum = 1 }], Assets.SyncDataToServer()!.Props);
    }

    [IsolatedFact]
    public void Goods_granted_together_reach_the_disk_together()
    {
        using var player = new TestPlayer();

        var seen = player.InventoryOnDiskDuring(() =>
            Assets.Grant([new RewardItemCfg { GoodsId = Undo, Num = 2 }, new RewardItemCfg { GoodsId = Match, Num = 3 }]));

        Assert.Equal([false, false], seen);
        player.Restart();
        Assert.Equal((2, 3), (Owned(Undo), Owned(Match)));
    }

    [IsolatedFact]
    public void Rewards_banked_under_one_hold_reach_the_disk_when_it_ends_goods_and_records_alike()
    {
        using var player = new TestPlayer();
        Win();
        var files = new[] { Assets.GetCachePath(0), Cache.GetCachePath(0) }.Select(path => Path.Combine(player.DataFolder, path));
        // Both files are brought up to date first, or a write still pending from Win could pass
        // for a change made during the hold.
        Assets.SaveCache();
        Cache.MustSaveCache();
        var before = files.Select(File.ReadAllBytes).ToList();
        // Reads the files afresh at each call and answers in their order, inventory first and then
        // state.
        bool[] Changed() => [.. files.Zip(before, (file, old) => !File.ReadAllBytes(file).SequenceEqual(old))];

        using (RewardBank.HoldWrites())
        {
            RewardBank.Bank(1, RewardShowing.CollectBar, [new RewardItemCfg { GoodsId = Undo, Num = 2 }]);
            RewardBank.Bank(1, RewardShowing.LevelChest, [new RewardItemCfg { GoodsId = Match, Num = 3 }]);
            Assert.Equal([false, false], Changed());
        }

        Assert.Equal([true, true], Changed());
        // Loading replaces what is in memory, so the counts and the unshown rewards below come
        // from the files.
        Assets.LoadCache(0);
        Cache.LoadCache(0);
        Assert.Equal((2, 3), (Owned(Undo), Owned(Match)));
        Assert.Equal([(int)RewardShowing.CollectBar, (int)RewardShowing.LevelChest], Cache.UnshownRewards.Select(entry => entry.Kind));
    }

    [IsolatedFact]
    public void The_servers_counts_replace_ours_and_unlock_only_a_good_that_is_new_here()
    {
        using var player = new TestPlayer();

        Assets.ServerToClientData(new PSyncPlayerGamePropsResp
        {
            Props = { new PPlayProp { GoodId = Undo, GoodNum = 12 }, new PPlayProp { GoodId = 4444, GoodNum = 1, GoodSum = 9 } },
        });
        player.Restart();

        Assert.Equal((false, true), (Assets.IsForceUnlocked(Undo), Assets.IsForceUnlocked(4444)));
        // Undo came without a GoodSum, which protobuf reads as 0, yet its sum goes out as 12, the
        // same as its count. 4444 keeps its own 9.
        var sent = Assets.SyncDataToServer()!.Props.Where(prop => prop.GoodNum > 0);
        Assert.Equal([(Undo, 12, 12), (4444, 1, 9)], sent.Select(prop => (prop.GoodId, prop.GoodNum, prop.GoodSum)));
    }

    [IsolatedFact]
    public void Minutes_lengthen_a_running_period_and_restart_one_that_has_ended()
    {
        using var player = new TestPlayer();
        var start = Clock.Now;
        var period = Assets.GetTimeTypeAssetItem(GoodsIDs.LifeInfiniteId)!;

        Assets.AddItemWithQuality(GoodsIDs.LifeInfiniteId, 10);
        player.MoveTo(start.AddMinutes(5));
        Assets.AddItemWithQuality(GoodsIDs.LifeInfiniteId, 30);
        // 10 minutes, and 30 more added at minute 5, end at 40 and not at 35: an addition goes
        // onto the end of the running period and leaves its start alone.
        Assert.Equal((start, start.AddMinutes(40)), (period.StartTime, period.EndTime));

        player.MoveTo(start.AddMinutes(60));
        Assert.False(Assets.IsInfiniteItemInTime(GoodsIDs.LifeInfiniteId));
        Assets.AddItemWithQuality(GoodsIDs.LifeInfiniteId, 30);
        // The old period ended at 40, so these 30 minutes run from now, 60, to 90. The period was
        // fetched once and is updated in place.
        Assert.Equal((start.AddMinutes(60), start.AddMinutes(90)), (period.StartTime, period.EndTime));
    }

    [IsolatedFact]
    public void Lives_come_back_every_half_hour_across_a_restart_and_without_a_stored_timer()
    {
        using var player = new TestPlayer();
        var (lives, start) = (UserLiveMgr.Instance, Clock.Now);
        lives.Initialize();
        Assert.Equal((0, start.AddMinutes(30)), (lives.LiveQuantity, lives.NextTargetTime));

        player.Restart(start.AddMinutes(95));
        lives.Initialize();
        // 95 minutes hold three full half hours. The 5 left over count towards the fourth life,
        // due at 120.
        Assert.Equal((3, start.AddMinutes(120)), (Owned(GoodsIDs.LifeId), lives.NextTargetTime));

        player.MoveTo(start.AddDays(1));
        lives.CheckLifeChanged();
        lives.MinusLiveNumber();
        // A day holds 48 half hours, but the lives stop at 5. Losing one from full leaves 4 and
        // starts the timer anew from that moment.
        Assert.Equal((4, Clock.Now.AddMinutes(30)), (lives.LiveQuantity, lives.NextTargetTime));
    }

    [IsolatedFact]
    public void A_package_grants_goods_and_eggs_and_is_drawn_by_weight()
    {
        using var player = new TestPlayer(null, (Configs.GameRewardconfig, """
            [{ "RewardId": 7, "Rewards": [{ "GoodsId": 3001, "Num": 1 }] },
             { "RewardId": 8, "Rewards": [{ "GoodsId": 8002, "Num": 5 }, { "GoodsId": 0, "Num": 5 }] }]
            """));
        var drops = RewardDropPackageDataManager.Instance;
        List<RewardItemCfg> listed = [];

        // A weight of 0 is never drawn, so this adds nothing and the next call can only give
        // package 8. Package 99 has no row and adds nothing either.
        drops.AddPackageToUser([new() { GoodsId = 7, Weight = 0 }], listed);
        drops.AddPackageToUser([new() { GoodsId = 7, Weight = 0 }, new() { GoodsId = 8, Weight = 1 }], listed);
        drops.AddPackageToUser(99, listed);
        Assert.Equal([8002, 0], listed.Select(reward => reward.GoodsId));
        // The egg becomes one pet and not a stock of 5, and id 0 is listed without being owned.
        Assert.Equal((8002, 0, 0), (Assert.Single(Cache.PetCachedData.Pets).EggId, Owned(8002), Owned(0)));

        for (var draw = 0; draw < 200; draw++)
            drops.AddPackageToUser([new() { GoodsId = 7, Weight = 1 }, new() { GoodsId = 0, Weight = 3 }]);
        // Weights of 1 and 3 give 50 out of 200 draws on average, with a standard deviation of
        // about 6, so the range leaves more than three deviations on each side.
        Assert.InRange(Owned(Undo), 30, 70);

        var chest = new ChestConfig { Items = [.. Enumerable.Repeat(new ChestItem { GoodsIds = [Undo, Match, Undo] }, 3)] };
        // Three items offering the same two goods yield only two, so no good comes twice.
        Assert.Equal([Undo, Match], ChestManager.Instance.OpenOceanChest(chest).Select(item => item.id).Order());
    }

    /// <summary>
    /// For 2011 and 1012 the count is in minutes: 45 is 0.75 hours, written 0.8h in a chest and 1h
    /// in the shop. 30 and 150 are the halves, where rounding to even would turn 0.5 into 0 and 2.5
    /// into 2. For 2010 the count is written as it is.
    /// </summary>
    [Theory]
    [InlineData(2011, 30, "1h", "0.5h")]
    [InlineData(1012, 45, "1h", "0.8h")]
    [InlineData(1012, 150, "3h", "3h")]
    [InlineData(2010, 30, "x30", "30")]
    public void Timed_amounts_are_written_in_hours_with_halves_rounded_up(int id, int count, string inShop, string inChest)
    {
        using var stage = new TestStage();
        Assert.Equal(inShop, GoodsMgr.Instance.GoodsCountShowInShop(id, count));
        Assert.Equal(inChest, GoodsMgr.Instance.GoodsCountShowInOceanChest(id, count));
    }
}
