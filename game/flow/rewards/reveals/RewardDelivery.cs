/*
 * Routes claimed rewards by their kind of goods and counts those that are done. Coins shrink and
 * become a coin stream, kinds with a target fly to it, and the rest pulse in place. The routes
 * raise one shared count on which Deliver waits, so a new route must raise it too, or the wait
 * lasts until the token is cancelled.
 */
using Plomby.Game.Flow.Rewards.Collection;

namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>Sends claimed rewards on their ways: to a target, into a pulse in place, or off as a stream of coins.</summary>
/// <param name="afterLast">By kind of goods, what to do when the last reward for a target has arrived.</param>
internal sealed class RewardDelivery(
    IReadOnlyDictionary<EnumGoodType, EnumTransformName>? targets, IReadOnlyDictionary<EnumGoodType, Action>? afterLast = null)
{
    private const float GapSeconds = 0.05f, CoinShrinkSeconds = 0.05f;

    private readonly AnimationZarroManager _manager = AnimationZarroManager.Instance;
    private readonly Dictionary<EnumTransformName, int> _underWay = [];
    private int _flightsStarted;
    private int _itemAnimationFinishedCount;

    /// <summary>Completes when every reward has been delivered.</summary>
    public Task Deliver(IReadOnlyList<RewardDisplayItem> items, CancellationToken token)
    {
        foreach (var item in items)
            Send(item);
        // The count is not reset, so an instance serves a single call.
        return Wait.Until(() => _itemAnimationFinishedCount >= items.Count, token);
    }

    private void Send(RewardDisplayItem item)
    {
        // Takes the item out of the reveal's window, so that destroying the window does not take
        // the item with it.
        item.Node.SetParent(_manager.Node);
        item.Clean();

        var kind = (EnumGoodType?)GoodsMgr.Instance.GetGoodsItemById(item.ItemId)?.Goodtype ?? EnumGoodType.Others;
        var target = targets?.GetValueOrDefault(kind) ?? EnumTransformName.None;
        // Coins are tested first, so a target listed for them is not used here.
        if (kind == EnumGoodType.Coin)
            SendAsCoins(item).Forget();
        else if (target == EnumTransformName.None)
            Pulse(item.Node);
        else
            Fly(item, kind, target);
    }

    private void Fly(RewardDisplayItem item, EnumGoodType kind, EnumTransformName target)
    {
        // With two rewards under way to one target, the first arrival leaves 1 and returns; the
        // second leaves 0 and runs the kind's action.
        _underWay[target] = _underWay.GetValueOrDefault(target) + 1;
        // Only flights advance the delay, so the third one waits 0.1 seconds however many coins or
        // pulses came before it.
        _manager.PlayCollectionItemAnimation(item.Node, item.ItemId, target, OnArrive, _flightsStarted++ * GapSeconds);

        void OnArrive(EnumTransformName reached, Node? particle)
        {
            _itemAnimationFinishedCount++;
            if (--_underWay[reached] > 0)
                return;

            afterLast?.GetValueOrDefault(kind)?.Invoke();
            if (afterLast is null || afterLast.ContainsKey(kind))
                FlightTarget.Retire(particle);
        }
    }

    private void Pulse(Node node) => _manager.PlayInPlaceScalingAnimation(node, () =>
    {
        _itemAnimationFinishedCount++;
        node.Destroy();
    });

    private async Task SendAsCoins(RewardDisplayItem item)
    {
        // The world position is read now, because the node is destroyed before the stream starts.
        var coins = new EventDataCollectionUserAsset
        {
            CollectionData = new() { [GoodsIDs.CoinId] = item.ItemCount },
            CollectionPosition = new() { [GoodsIDs.CoinId] = item.Node.WorldPosition },
        };
        try
        {
            await item.Node.ScaleTo(0, CoinShrinkSeconds).OrCancel();
            item.Node.Destroy();
            await _manager.OnCollectionGoods(coins, GoodsCollection.AmountsBefore(coins.CollectionData));
            afterLast?.GetValueOrDefault(EnumGoodType.Coin)?.Invoke();
        }
        finally
        {
            // Counted even if the shrinking is cancelled or the stream throws, so that Deliver can
            // still complete.
            _itemAnimationFinishedCount++;
        }
    }
}
