/*
 * Checks that everything owed for a win reaches the player's stock once, and that the chest shown
 * later in the lobby only displays it. The main test deals a tiny level, wins it, lets ReachMoment
 * play the course up to a named moment, then restarts the game and compares the stock with a sum
 * worked out from the level's row. ReachMoment also reports the multiplier an ad gave the gold,
 * which that sum needs. A second test opens the chest through ClaimChest while LandingRecorder
 * notes where each flying reward disappears.
 */
using Plomby.Game.Board.Special;
using Plomby.Game.Flow.Results.Collect;
using Plomby.Game.Flow.Rewards.Reveals;
using Plomby.Tests.Game.Features;

namespace Plomby.Tests.Game.Flow;

/// <summary>
/// A win's chest and gold reward, and what an ad adds to the gold reward, are owed exactly once, wherever the game is closed on
/// the way to showing them.
/// </summary>
public sealed class WinRewardTests
{
    private const int ChestLevel = 14;

    /// <summary>How far inside the screen's edges a flight must end, so that what lands there is seen whole.</summary>
    private const float ClearOfEdge = 20;

    /// <summary>What a player meets on the way from the last tap to the chest's goods, in order.</summary>
    private static readonly string[] Course =
        ["win", "AdCard", "DialogCollectReward", "ad for more", "paid for more", "DialogNewGameWin", "claimTxt", "shown"];

    [IsolatedTheory]
    [InlineData("win", true)]
    [InlineData("AdCard", false)]
    [InlineData("AdCard", true)]
    [InlineData("DialogCollectReward", true)]
    [InlineData("ad for more", true)]
    [InlineData("paid for more", true)]
    [InlineData("DialogNewGameWin", false)]
    [InlineData("claimTxt", true)]
    [InlineData("shown", false)]
    public void A_win_closed_at_any_moment_keeps_each_reward_once_and_shows_it_once(string moment, bool crash)
    {
        using var level = new OpenLevel(ChestLevel, reached: ChestLevel);
        var game = level.Game;
        // The row is changed before the level is entered, so that the win meets both the gold
        // reward and an interstitial.
        var row = GameMapDataManager.Instance.GetMapGameLevelConfig(ChestLevel)!;
        (row.CollectEvent, row.AdScoreOnPass, row.GotoMap) = (1, InterstitialAdBusinessData.WeightPerAd, 0);
        PreferencesHelper.SetInt(GamePreferenceKeys.KEY_GAME_GUIDE_COLLECT, 1);
        level.Enter(ChestLevel);
        level.DealWithGold("layer\n[][][]", "aaa", steps: [5, 5, 5]);

        var gold = HandleSpecialTileManager.Instance.gameCollectEvent!.Rewards[0].RewardId;
        var goldRewards = GameCommonConfigMgr.Instance.GetRewardInfoById(gold);
        var owed = row.Rewards.Concat(goldRewards).ToList();
        var ids = owed.Select(reward => reward.GoodsId).Distinct().ToArray();
        // Noted before the last tiles are taken, since the win pays into the same stock.
        var held = ids.Select(OpenLevel.Owned).ToArray();

        level.Take(0, 1, 2);
        game.Until(() => level.Board.gameResult == GameResult.Success);
        var times = ReachMoment(game, moment);
        // The gold is in the list once already, so the ad adds times - 1 further payments: at
        // times 3 a reward of 10 adds 20 to its 10. Without the ad times is 1 and the added
        // amounts are 0.
        owed.AddRange(goldRewards.Select(paid => new RewardItemCfg { GoodsId = paid.GoodsId, Num = (times - 1) * paid.Num }));
        var expected = ids
            .Select((id, index) => held[index] + owed.Where(reward => reward.GoodsId == id).Sum(reward => reward.Num))
            .ToArray();

        game.Restart(crash: crash, then: again =>
        {
            again.Until(() => Scenes.CurrentName == "LobbyHome");
            // All is owned before the chest is opened; at "shown" it was opened before the
            // restart, and no second one may appear.
            Assert.Equal(expected, ids.Select(OpenLevel.Owned).ToArray());
            if (moment != "shown")
                ClaimChest(again);

            again.Wait(2);
            Assert.False(again.IsVisible("claimTxt"));
            Assert.Equal(expected, ids.Select(OpenLevel.Owned).ToArray());
            Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
        });
    }

    [IsolatedFact]
    public void A_won_chests_coins_hearts_and_pearls_end_on_their_counters_or_the_start_button_and_never_off_the_screen()
    {
        using var level = new OpenLevel(ChestLevel, reached: ChestLevel, settings: OpenLevel.NoAds);
        var game = level.Game;
        var row = GameMapDataManager.Instance.GetMapGameLevelConfig(ChestLevel)!;
        (row.CollectEvent, row.AdScoreOnPass, row.GotoMap) = (0, 0, 0);
        row.Rewards = [.. new[] { GoodsIDs.CoinId, GoodsIDs.LifeInfiniteId, GoodsIDs.PearlId }
            .Select(id => new RewardItemCfg { GoodsId = id, Num = 30 })];
        level.Enter(ChestLevel);
        level.Deal("layer\n[][][]", "aaa");
        level.Take(0, 1, 2);
        game.Until("claimTxt");
        var ends = new List<(int GoodsId, Node Node, Vector2 End)>();
        // The recorder has to listen before the chest is opened, or the first flights would be
        // missed.
        AnimationZarroManager.Instance.Node.GetOrAdd<LandingRecorder>().Landed += ends.Add;
        ClaimChest(game);
        game.Wait(3);

        Assert.Equal(
            [GoodsIDs.CoinId, GoodsIDs.PearlId, GoodsIDs.LifeInfiniteId], ends.Select(end => end.GoodsId).Distinct().Order());
        var startButton = TransformAssetManager.Instance.GetTransform(EnumTransformName.GameStartButton)!;
        foreach (var (goodsId, node, end) in ends)
        {
            Assert.True(
                Vector2.Abs(end) is var off && off.X < (Screen.Size.X / 2) - ClearOfEdge && off.Y < (Screen.Size.Y / 2) - ClearOfEdge,
                $"{node.Name} of {goodsId} ended at {end}, at or beyond the screen's edge");
            if (TargetOf(goodsId) is { } target)
            {
                // A counter that is hidden or off the screen can't receive anything, so the flight
                // is expected at the start button.
                var shown = TransformAssetManager.Instance.GetTransform(target) is { IsActiveInTree: true } counter
                    && Screen.Bounds.Contains(counter.CanvasPosition) ? counter : startButton;
                Assert.True(
                    Vector2.Distance(shown.CanvasPosition, end) < 1, $"{node.Name} of {goodsId} ended at {end}, not on {shown.Name}");
            }
        }

        // Null means the goods have no target of their own; their end is then checked against the
        // screen's edges alone.
        static EnumTransformName? TargetOf(int goodsId) =>
            goodsId == GoodsIDs.CoinId ? EnumTransformName.PlayerCoin
            : Const.EnumRewardFlyToDefault.TryGetValue(
                (EnumGoodType)GoodsMgr.Instance.GetGoodsItemById(goodsId)!.Goodtype, out var target) ? target
            : null;
    }

    /// <summary>Plays the win on, the way a player does, until the moment has come. Tells how often the gold was paid.</summary>
    private static int ReachMoment(TestGame game, string moment)
    {
        var times = 1;
        // The moment's own step is included: the first switch waits for it, the second moves past
        // it. The break between them stops at the moment before it is passed, so "AdCard" ends
        // with the ad still open.
        foreach (var step in Course.Take(Array.IndexOf(Course, moment) + 1))
        {
            switch (step)
            {
                case "win" or "shown":
                    break;
                case "ad for more":
                    game.Until("AdCard");
                    break;
                case "paid for more":
                    // The multiplier is read only after the ad is gone; a game closed during the
                    // ad therefore counts the gold once.
                    game.UntilGone("AdCard");
                    times = game.Find("DialogCollectReward").Get<DialogCollectReward>().getRewardTimes;
                    break;
                default:
                    game.Until(step);
                    break;
            }

            if (step == moment)
                break;

            switch (step)
            {
                case "AdCard":
                    game.UntilGone(step);
                    break;
                case "DialogCollectReward":
                    game.TapWhenReady("ButtonClaim");
                    break;
                case "claimTxt":
                    ClaimChest(game);
                    break;
            }
        }

        game.Wait(moment is "win" or "shown" ? 0 : 0.5f);
        return times;
    }

    /// <summary>Opens the chest that the map shows on a level, and takes what it holds.</summary>
    internal static void ClaimChest(TestGame game)
    {
        // The same spot takes two taps, and waiting for each hint's text keeps the second from
        // coming before the chest is open.
        foreach (var hint in new[] { "Tap to open", "Tap to claim" })
        {
            game.Until(() => game.IsVisible("claimTxt") && game.TextOf("claimTxt") == hint);
            game.Wait(0.5f);
            game.Tap("back");
        }
        game.UntilGone("claimTxt");
    }

    /// <summary>Tells where each reward and each coin on the animation layer was when it went, and of which goods it was.</summary>
    private sealed class LandingRecorder : Component
    {
        private readonly HashSet<Node> _watched = [];

        public event Action<(int GoodsId, Node Node, Vector2 End)>? Landed;

        protected override void OnLateUpdate()
        {
            // Add returns true only for a node not seen before, so each one gets a single
            // Destroyed handler although the tree is walked every frame.
            foreach (var node in Node.Tree().Where(_watched.Add))
            {
                // Coins are followed by their own nodes; a display item that holds coins gets 0
                // and is left out, as are nodes of other kinds.
                var goodsId = node.Name.StartsWith("GoldCoin", StringComparison.Ordinal) ? GoodsIDs.CoinId
                    : node.GetComponent<RewardDisplayItem>() is { ItemId: not GoodsIDs.CoinId } item ? item.ItemId
                    : 0;
                if (goodsId != 0)
                    node.Destroyed += () => Landed?.Invoke((goodsId, node, node.CanvasPosition));
            }
        }
    }
}
