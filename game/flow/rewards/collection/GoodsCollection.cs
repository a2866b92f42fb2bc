/*
 * Starts one flight for each good in the record and ends when all of them have. Play picks the
 * flight by the good's id; coins and pearls then head for a registered counter while a label shows
 * their amount. Icons that already stand on the layer are found through the node names in the
 * record. Amounts were added to the player's assets beforehand, so AmountsBefore subtracts them
 * again: 150 held after a grant of 50 gives 100, from which the coin counter can count up.
 */
using Plomby.Game.Constants.AssetNames;
using Plomby.Game.Flow.Rewards.Counters;

namespace Plomby.Game.Flow.Rewards.Collection;

/// <summary>
/// One presentation of granted goods: coins, pearls, a timed heart and a level's chest, all at once. It grants nothing: every
/// good in it, the timed heart too, was granted when it was earned.
/// </summary>
internal sealed class GoodsCollection(
    AnimationZarroManager manager, EventDataCollectionUserAsset record, IReadOnlyDictionary<int, int>? amountsBefore)
{
    private const float CoinIconFadeSeconds = 0.3f, PearlGapSeconds = 0.1f;

    private static readonly Vector2 CoinSize = new(89), PearlSize = new(74);

    private Node Layer => manager.Node;

    /// <summary>What the player held of each counted good before these amounts were granted.</summary>
    public static Dictionary<int, int> AmountsBefore(IReadOnlyDictionary<int, long> granted) => granted
        .Where(entry => entry.Key is not (Const.CONTEST_TREASURECHEST_ID or Const.LEVEL_FAKE_CHEST))
        .Where(entry => !GoodsMgr.Instance.IsTimeGood(entry.Key))
        .ToDictionary(entry => entry.Key, entry => (int)(UserAssetMgr.Instance.GetAssetQuantity(entry.Key) - entry.Value));

    /// <summary>
    /// Goods without a case finish at once, and so does a record without data. One slow flight
    /// holds up the whole task but not the other flights.
    /// </summary>
    public Task Play() => Task.WhenAll((record.CollectionData ?? []).Select(entry => entry.Key switch
    {
        GoodsIDs.CoinId => FlyCoins(entry.Value),
        GoodsIDs.PearlId => FlyPearls(entry.Value),
        GoodsIDs.LifeInfiniteId => FlyTimedHeart(),
        Const.LEVEL_FAKE_CHEST => manager.PlayRewardAnimationFromTreasureBox(record.LevelRewards, Common.TreasureChest),
        _ => Task.CompletedTask,
    }));

    private async Task FlyCoins(long amount)
    {
        // Without a recorded position the coins set out from the zero point.
        var start = record.CollectionPosition?.GetValueOrDefault(GoodsIDs.CoinId) ?? Vector2.Zero;
        var end = new FlightTarget(EnumTransformName.PlayerCoin).Position;
        var before = amountsBefore?.GetValueOrDefault(GoodsIDs.CoinId) ?? 0;
        if (NodesOf(GoodsIDs.CoinId) is [var icon, ..])
            FadeAway(icon);

        var coins = RewardAssets.Make(Common.TenGoldCoins, Layer).Named("coinCollector").Tagged(AnimationZarroManager.FlightTag);
        ShowAmount("coinAddValue", start, amount);
        // If the coin counter goes away during the flight, the flying nodes are destroyed with it.
        // The registration ends with this method, so a counter that closes later sets nothing off.
        using var untilCounterGoes = TransformAssetManager.Instance.GetTransform(EnumTransformName.PlayerAssetCoin)?
            .Lifetime.Register(AnimationZarroManager.DestroyFlyingNodes);
        await coins.GetOrAdd<TenGoldCoinCollector>().WaitOnNotifyCoinCollect(
            start, end, CoinSize, before, (int)amount, manager.UpdatePlayerCoin, manager.OnCleanCoinParticle);
        coins.Destroy();
    }

    /// <summary>
    /// The texts vanish at once while the image fades. ToList finishes the walk through the tree
    /// before any node in it is switched off.
    /// </summary>
    private static void FadeAway(Node icon)
    {
        icon.Get<Image>().FadeTo(0, CoinIconFadeSeconds).Then(icon.Destroy);
        foreach (var text in icon.GetInTree<RichText>().ToList())
            text.Node.Active = false;
    }

    /// <summary>
    /// Unlike coins, pearls fly only as the nodes already on the layer; with none there is neither
    /// a flight nor a label.
    /// </summary>
    private Task FlyPearls(long amount)
    {
        var pearls = NodesOf(GoodsIDs.PearlId);
        if (pearls.Count == 0)
            return Task.CompletedTask;

        ShowAmount("pearlAddValue", Amid([.. pearls.Select(pearl => pearl.WorldPosition)]), amount);
        // Each pearl carries its own share of the amount and leaves 0.1 seconds after the one
        // before, so the third starts at 0.2.
        return Task.WhenAll(pearls.Select((pearl, index) =>
            FlyPearl(pearl, Flight.Share(amount, pearls.Count, index)).Delayed(index * PearlGapSeconds).Ended));
    }

    private TweenSequence FlyPearl(Node pearl, long share)
    {
        var goal = new FlightTarget(EnumTransformName.PlayerPearl);
        pearl.Tagged(AnimationZarroManager.FlightTag).SetParent(Layer);
        return pearl.GetOrAdd<ItemMoveCollector>().Open(
            Flight.DropSeconds, Flight.SwoopSeconds, pearl.WorldPosition, goal.Position, PearlSize, () =>
            {
                // Looked up on landing, not at the start, so a counter that has gone meanwhile is
                // skipped and the pearl is still destroyed.
                var counter = TransformAssetManager.Instance.GetTransform(EnumTransformName.PlayerAssetPearl)?
                    .GetComponent<PlayerAssetTextGotAnimation>();
                pearl.Destroy();
                counter?.OnPlayerAssetArrive();
                counter?.OnPlayerAssetArriveUpdateText(share);
                FlightTarget.Retire(goal.Sparkle());
            });
    }

    /// <summary>
    /// With three or more points this is the middle of the curve bent towards the second: (0, 0),
    /// (4, 8), (8, 0) give (4, 4). Two give their midpoint and one gives itself. It needs at least
    /// one point, which FlyPearls checks.
    /// </summary>
    private static Vector2 Amid(Vector2[] points) => points switch
    {
        [var first, var second, var third, ..] => (first + 2 * second + third) / 4,
        _ => (points[0] + points[^1]) / 2,
    };

    private async Task FlyTimedHeart()
    {
        if (NodesOf(GoodsIDs.LifeInfiniteId) is [var heart, ..])
        {
            manager.PlayCollectionHeartAnimation(heart, EnumTransformName.PlayerHeart);
            // The heart's destruction is the sign that its animation is over.
            await Wait.Until(() => heart.IsDestroyed);
        }
    }

    /// <summary>The nodes on the layer that already stand for a good.</summary>
    private List<Node> NodesOf(int goodsId)
    {
        // Names that no longer match a node are dropped, so the list can be shorter than the
        // record's.
        var names = record.CollectionAssetWithNodeNames?.GetValueOrDefault(goodsId) ?? [];
        return [.. names.Select(name => Layer.Find(name)).OfType<Node>()];
    }

    /// <summary>
    /// Works on a clone, so several amounts can rise at once and the layer's own text stays in
    /// place for the next.
    /// </summary>
    private void ShowAmount(string name, Vector2 start, long amount)
    {
        var label = Layer.Child(AnimationLayerTemplate.AmountText).Clone(Layer).Named(name);
        manager.TextAnimation(label.Get<RichText>(), start, amount).Then(label.Destroy);
    }
}
