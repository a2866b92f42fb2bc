/*
 * Runs reward reveals on a booted game and checks what they show, where the items stand and what
 * is left once they end. A test starts a reveal, keeps the returned run unawaited, drives game
 * time and taps until the reveal can end, and then awaits or inspects that run. Starting and
 * awaiting in one go would hang, because the reveal waits for taps. The rewards come from one
 * shared table, and the items on show are read back from the animation layer.
 */
using Plomby.Game.Flow.Rewards.Chests;
using Plomby.Game.Flow.Rewards.Reveals;
using static Plomby.Tests.Game.Flow.Rewards.RewardStage;

namespace Plomby.Tests.Game.Flow.Rewards;

public sealed class RevealTests
{
    /// <summary>
    /// The order matters: tests take the first n entries with a range, and the chest test expects
    /// the first nine of these in its display order, with 3002, the tenth, absent.
    /// </summary>
    private static readonly (int Id, int Num)[] Mixed =
        [(1002, 2), (1001, 250), (1012, 30), (3005, 1), (9001, 3), (1003, 4), (2011, 60), (3001, 2), (10000, 5), (3002, 1)];

    /// <summary>
    /// Searches the layer anew at each read, so two reads at different moments can give different
    /// items.
    /// </summary>
    private static List<RewardDisplayItem> Shown => [.. Manager.Node.GetInTree<RewardDisplayItem>()];

    [IsolatedFact]
    public void A_chest_with_coins_and_hearts_finishes_without_their_counters_and_grants_nothing()
    {
        using var game = Boot();
        var heartUpdates = 0;
        NvEventCenter.Instance.AddListener(NvEventType.E_NOTIFY_HEART_UPDATE, () => heartUpdates++);
        var held = () => Mixed.Select(good => UserAssetMgr.Instance.GetAssetQuantity(good.Id)).ToList();
        var before = held();
        var chest = game.Show(ChestTemplate.Build("TreasureChest").Scaled(0.3f));
        // With the skeleton's speed at 0, the run has to complete without the chest's own
        // animation moving on.
        chest.Get<Skeleton>().Speed = 0;
        TransformAssetManager.Instance.SetTransform("TreasureChest", chest);

        var run = Manager.OnCollectionGoodsFromEvent(new()
        {
            CollectionData = new() { [Const.LEVEL_FAKE_CHEST] = 1 },
            LevelRewards = Goods([(4242, 1), .. Mixed]),
        });
        Open(game);
        game.Wait(1);

        Assert.Equal([1001, 3005, 9001, 3001, 10000, 2011, 1003, 1002, 1012], Shown.Select(item => item.ItemId));
        // Timed goods show hours instead of a count: 60 of 2011 reads "1h" and 30 of 1012 reads
        // "0.5h". 4242, though passed first, has no item here.
        Assert.Equal(["250", "1", "3", "2", "5", "1h", "4", "2", "0.5h"], Shown.Select(item => game.TextOf(item.Node.Name)));
        Assert.Equal("Tap to claim", game.TextOf("claimTxt"));
        game.Tap("back");
        game.Await(run, seconds: 3);
        game.Wait(1);
        Assert.True(chest.IsDestroyed);
        Assert.Empty(Leftovers);
        Assert.Equal(before, held());
        Assert.False(UserAssetMgr.Instance.IsInfiniteItemInTime(GoodsIDs.LifeInfiniteId));
        // One heart update is expected even though the quantities compared above stay the same.
        Assert.Equal(1, heartUpdates);
    }

    [IsolatedFact]
    public void Up_to_nine_rewards_stand_apart_on_the_screen_however_wildly_the_player_taps()
    {
        using var game = Boot();
        for (var count = 0; count <= TreasureBoxAnimationData.MostInChest; count++)
        {
            var run = Manager.PlayRewardAnimationFromTreasureBox(Goods(Mixed[..count]), "unregistered");
            List<Rect> places = [];
            for (var taps = 0; !run.IsCompleted; taps++)
            {
                // Bounds the loop, so a reveal that stops responding to taps fails here instead of
                // running for ever.
                Assert.InRange(taps, 0, 200);
                // Positions count once the title has grown to full scale. Later passes overwrite
                // earlier ones, so the last such layout is what gets checked.
                if (game.IsVisible("Congratulations") && game.Find("Congratulations").Scale == Vector2.One)
                    places = [.. Shown.Select(item => item.Node.CanvasRect)];
                game.Tap(0, 0);
                game.Step();
            }

            game.Await(run);
            Assert.Equal(count, places.Count);
            // A place overlaps itself, so exactly one match means that it overlaps no other.
            Assert.All(places, place => Assert.Single(places, place.Overlaps));
            Assert.All(places, place => Assert.True(Screen.Bounds.Contains(place.Min) && Screen.Bounds.Contains(place.Max)));
        }
    }

    [IsolatedFact]
    public void Cleaning_a_chest_in_flight_cancels_it_and_frees_the_screen()
    {
        using var game = Boot();
        // The callback turns a reveal that completes in spite of being cleaned into a failure.
        var reveal = new GotTreasureBoxAnimation { AfterPlayItAction = () => Assert.Fail("It never finished.") };
        reveal.SetEnterData(TreasureBoxAnimationData.ForChest(Goods((3001, 1)), "unregistered"));
        var run = reveal.Play();
        game.Wait(0.2f);

        reveal.Clean();
        game.Step(2);

        Assert.True(run.IsCanceled);
        Assert.Empty(Leftovers);
        Assert.Empty(Pointer.HitsAt(Vector2.Zero));
    }

    /// <summary>
    /// A remainder of one joins the last full row, so 7 gives 3 and 4, not 3, 3 and 1. With 4 that
    /// would make one row of four, and it is split into 2 and 2 instead.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(4, new[] { 2, 2 })]
    [InlineData(5, new[] { 3, 2 })]
    [InlineData(7, new[] { 3, 4 })]
    [InlineData(11, new[] { 3, 3, 3, 2 })]
    [InlineData(13, new[] { 3, 3, 3, 4 })]
    public void Many_rewards_stand_in_rows_of_three_with_none_left_alone(int count, int[] rows) =>
        Assert.Equal(rows, GotLotsRewardsAnimation.RowSizes(count));

    [IsolatedFact]
    public void Many_rewards_are_delivered_on_a_tap_or_left_standing_when_they_have_nowhere_to_go()
    {
        using var game = Boot();
        var chest = TreasureBoxAnimationData.ForChest(Goods(Mixed[..5]), "");
        // The first data comes from ForChest and leaves no items; the second carries the same
        // rewards alone, and its five stay until Clean.
        foreach (var (data, left) in new[] { (chest, 0), (new() { RewardItems = chest.RewardItems }, 5) })
        {
            var reveal = new GotLotsRewardsAnimation();
            reveal.SetEnterData(data);
            var run = reveal.Play();
            game.Tap("back");
            game.Wait(1);
            // Five items make rows of 3 and 2. Neighbours are 150 apart and each row is centred on
            // x = 0, hence -75 and 75 in the second.
            Assert.Equal(
                [new(-150, 200), new(0, 200), new(150, 200), new(-75, 10), new Vector2(75, 10)],
                Shown.Select(item => item.Node.CanvasPosition));

            game.Tap("back");
            game.Await(run, seconds: 3);

            Assert.Equal(left, Shown.Count);
            reveal.Clean();
        }
    }

    /// <summary>
    /// Takes a chest past its first prompt. The same text node later asks for the claim, so its
    /// wording, not its presence, tells the two stages apart.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Until("claimTxt");
        Assert.Equal("Tap to open", game.TextOf("claimTxt"));
        game.Tap("back");
        game.Wait(1.5f);
    }
}
