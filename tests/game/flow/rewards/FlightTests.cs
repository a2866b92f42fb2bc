/*
 * Checks the flights that carry rewards across the animation layer to their counters. The tests
 * boot a stage, place targets under the names the flights look up, start a flight and then let
 * time pass by waiting, checking positions, callbacks and counter texts on the way. A flight must
 * end its task and its callbacks also when its target is missing or its node is destroyed. Goods
 * are granted apart from their flights, so two tests grant first and then make sure that flying
 * adds nothing.
 */
using Plomby.Game.Flow.Rewards.Counters;
using Plomby.Game.Flow.Rewards.Flights;
using static Plomby.Tests.Game.Flow.Rewards.RewardStage;

namespace Plomby.Tests.Game.Flow.Rewards;

public sealed class FlightTests
{
    /// <summary>
    /// Zero both when no timed heart is held and when the held one has run out.
    /// </summary>
    private static double HeartMinutesLeft =>
        UserAssetMgr.Instance.GetTimeTypeAssetItem(GoodsIDs.LifeInfiniteId) is { } heart && heart.EndTime > Clock.Now
            ? (heart.EndTime - Clock.Now).TotalMinutes
            : 0;

    [IsolatedFact]
    public void Every_flight_calls_back_once_and_ends_on_the_screen_whether_it_lands_lacks_a_target_or_is_destroyed()
    {
        using var game = Boot();
        game.Target(EnumTransformName.GameStartButton, 100, -400);
        game.Target(EnumTransformName.PetEntryOnLobby, -300, 200, size: 50);
        (EnumTransformName Target, bool IsHeart, Vector2 End, bool Sparkles)[] cases =
        [
            (EnumTransformName.GameStartButton, false, new(100, -400), true),
            (EnumTransformName.PetEntryOnLobby, true, new(-300, 200), true),
            (EnumTransformName.SaveFishHeart, false, new(100, -400), false),
            (EnumTransformName.PlayerHeart, false, new(100, -400), false),
            (EnumTransformName.PlayerCoin, false, new(0, 512), false),
        ];

        foreach (var (target, isHeart, end, sparkles) in cases)
        {
            // Switching the start button off takes away the fallback as well, which leaves the
            // flight its end at (0, 512). It stays off, so this case has to come last.
            if (target == EnumTransformName.PlayerCoin)
                TransformAssetManager.Instance.GetTransform(EnumTransformName.GameStartButton)!.Active = false;
            var (landing, doomed) = (OnLayer("landing", 50, 300), OnLayer("doomed"));
            var reports = new List<(Node, bool)>();
            foreach (var node in (Node[])[landing, doomed])
            {
                if (isHeart)
                    Manager.PlayCollectionHeartAnimation(node, target, (_, particle) => reports.Add((node, particle != null)));
                else
                    Manager.PlayCollectionItemAnimation(node, 0, target, (_, particle) => reports.Add((node, particle != null)));
            }

            // At 0.3 seconds both are still in the air, so the destroyed node reports first and
            // without a particle, and the other lands later.
            game.Wait(0.3f);
            doomed.Destroy();
            game.Wait(1);

            Assert.Equal([(doomed, false), (landing, sparkles)], reports);
            Assert.True(landing.IsDestroyed);
            Assert.Equal(isHeart ? 50 : 100, landing.Size.X);
            AssertAt(end, landing);
        }
    }

    [IsolatedFact]
    public void The_short_drop_is_measured_in_the_world()
    {
        using var game = Boot();
        var node = OnLayer("heart", 0, 400);

        node.Add<ItemMoveCollector>().Open(0.2f, 0.7f, node.WorldPosition, Vector2.Zero, node.Size, null);
        game.Wait(0.2f);

        // The drop is a tenth of a world unit, turned into canvas units before it is taken from
        // the start at 400.
        AssertAt(new Vector2(0, 400 - 0.1f * Screen.WorldUnit), node);
    }

    [IsolatedFact]
    public void Ten_coins_add_up_to_the_amount_and_end_even_when_destroyed()
    {
        using var game = Boot();
        var (totals, ends) = (new List<int>(), 0);
        Task Fly(Node coins) => coins.Get<TenGoldCoinCollector>().WaitOnNotifyCoinCollect(
            Vector2.Zero, Vector2.One, new(89), 100, 25, (_, _, total) => totals.Add(total), () => ends++);

        game.Await(Fly(game.Show(TenGoldCoinsTemplate.Build())), seconds: 1.9f);
        var doomed = game.Show(TenGoldCoinsTemplate.Build());
        var cutShort = Fly(doomed);
        doomed.Destroy();
        game.Await(cutShort, seconds: 0.1f);

        // Ten coins share 25, which is 2 each for nine of them, from 100 up to 118; the last
        // brings the rest, 7, to reach 125. The destroyed run adds no total but still calls its
        // end.
        Assert.Equal([102, 104, 106, 108, 110, 112, 114, 116, 118, 125], totals);
        Assert.Equal(2, ends);
    }

    [IsolatedFact]
    public void Pearls_raise_their_counter_share_by_share_while_coins_fly_to_theirs()
    {
        using var game = Boot();
        var counter = game.Show(CounterTemplates.PearlCounter().At(200, 500));
        TransformAssetManager.Instance.SetTransform(EnumTransformName.PlayerAssetPearl, counter);
        TransformAssetManager.Instance.SetTransform(EnumTransformName.PlayerPearl, counter.Child("ImageBg/ImageCoin"));
        game.Target(EnumTransformName.PlayerAssetCoin, -200, 500);
        var coinIcon = game.Target(EnumTransformName.PlayerCoin, -250, 500);
        UserAssetMgr.Instance.UpdateAssetQuantity(GoodsIDs.PearlId, 40);
        counter.Get<PlayerAssetTextGotAnimation>().UpdateUI();
        var shown = new List<string>();
        counter.Watch(() => game.TextOf("TmpNumber"), shown.Add);
        string[] pearls = [OnLayer("a", x: 0).Name, OnLayer("b", x: 100).Name, OnLayer("c", x: 400).Name];

        var run = Manager.OnCollectionGoods(new()
        {
            CollectionData = new() { [GoodsIDs.PearlId] = 10, [GoodsIDs.CoinId] = 25 },
            CollectionAssetWithNodeNames = new() { [GoodsIDs.PearlId] = [.. pearls], [GoodsIDs.CoinId] = [OnLayer("coin").Name] },
        });
        AssertAt(new Vector2(150, 0), Manager.Node.Child("pearlAddValue"));
        game.Await(run);

        // Three pearls carry 10 in whole shares: 3, 3 and the remaining 4.
        Assert.Equal(["40", "43", "46", "50"], shown);
        Assert.Equal("+25", game.TextOf("coinAddValue"));
        Assert.NotNull(coinIcon.Find("CollectParticle"));
        // The label and the particle outlive the task, and clear themselves away in the seconds
        // after it.
        game.Wait(5.3f);
        Assert.Empty(Leftovers);
        Assert.Empty(coinIcon.Children);
    }

    [IsolatedFact]
    public void Without_any_target_a_collection_still_ends_once_and_grants_nothing_more()
    {
        using var game = Boot();
        var completions = 0;
        RewardBank.Grant(Goods((GoodsIDs.LifeInfiniteId, 30)));

        game.Await(Manager.OnCollectionGoodsFromEvent(Everything() with { OnCompleteAction = () => completions++ }));

        // The flight names 30 minutes as well; had it granted them, about 60 would be left.
        Assert.InRange(HeartMinutesLeft, 29, 30);
        Assert.Equal(1, completions);
    }

    [IsolatedFact]
    public void Switching_the_lobby_page_cancels_a_collection()
    {
        using var game = Boot();
        // The completion must not run for a cancelled collection, so reaching it fails the test.
        var run = Manager.OnCollectionGoods(Everything() with { OnCompleteAction = () => Assert.Fail("It was cut short.") });
        game.Wait(0.5f);

        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_SWITCH_LOBBY_PAGE, default(EventSwitchLobbyPage));
        game.Step(2);

        Assert.True(run.IsCanceled);
        Assert.Null(Scenes.FindWithTag(AnimationZarroManager.FlightTag));
    }

    /// <summary>A timed heart, like every good, is granted before its flight, which adds nothing however the game ends.</summary>
    [IsolatedTheory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_timed_heart_is_on_disk_once_whether_the_game_is_killed_during_its_flight_or_after(float seconds)
    {
        using var game = new TestGame(level: 10);
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        RewardBank.Grant(Goods((GoodsIDs.LifeInfiniteId, 30)));
        // Not awaited, so that the game can be killed while the heart is in the air.
        _ = Manager.OnCollectionGoods(Everything());
        game.Wait(seconds);

        game.Restart(crash: true, then: again =>
        {
            again.Until(() => Scenes.CurrentName == "LobbyHome");
            Assert.InRange(HeartMinutesLeft, 29, 30);
        });
    }

    [IsolatedFact]
    public void A_thrown_node_ends_at_its_point_and_gives_up_its_name()
    {
        using var game = Boot();
        var chest = game.Show(Ui.Node("chest").At(-200, 300));
        TransformAssetManager.Instance.SetTransform("popChest", chest);

        // The point is in world units, 128 canvas units each, which turns (1, -2) into (128,
        // -256). The name is released on the way, so asking for it again throws.
        game.Await(Manager.PlayGotTransformNodeToPlayer("popChest", new Vector2(1, -2)));

        AssertAt(new Vector2(128, -256), chest);
        Assert.Throws<InvalidOperationException>(() => game.Await(Manager.PlayGotTransformNodeToPlayer("popChest", default)));
    }

    [IsolatedFact]
    public void Rewards_collected_in_place_come_one_by_one_and_remove_themselves()
    {
        using var game = Boot();
        var holder = game.Show(Ui.Node("holder"));

        var run = Manager.PlayCollectionItemWithoutFlying(holder, Goods((3001, 5), (3002, 1), (3004, 2)));
        // After 1.1 seconds two of three labels are out; the task ends within 0.2 more, while
        // labels still on the holder need a while longer to remove themselves.
        game.Wait(1.1f);
        Assert.Equal(["+5", "+1"], holder.GetInTree<RichText>().Select(text => text.Text));
        game.Await(run, seconds: 0.2f);
        game.Wait(1.5f);

        Assert.Empty(holder.Children);
    }

    /// <summary>
    /// The name "missing" belongs to no node and coins have no names at all, so a collection has to
    /// cope with both. Each call puts new nodes on the layer, so the stage must be up first.
    /// </summary>
    private static EventDataCollectionUserAsset Everything() => new()
    {
        CollectionData = new() { [GoodsIDs.CoinId] = 25, [GoodsIDs.PearlId] = 4, [GoodsIDs.LifeInfiniteId] = 30 },
        CollectionAssetWithNodeNames = new()
        {
            [GoodsIDs.PearlId] = [OnLayer("pearl").Name, "missing"],
            [GoodsIDs.LifeInfiniteId] = [OnLayer("heart").Name],
        },
    };
}
