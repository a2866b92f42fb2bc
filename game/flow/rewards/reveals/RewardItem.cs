namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>One reward as a reveal shows it.</summary>
/// <param name="SortType">Rewards are shown in rising order of this.</param>
/// <param name="ItemCount">The amount to count up and to fly as coins; 0 for other goods.</param>
/// <param name="ShowLocal">The ready count label; an empty one is hidden.</param>
public readonly record struct RewardItem(
    int SortType, int ItemCount, string ShowLocal, int ItemId, bool IsTimeGoods, string ItemIconName)
{
    public static RewardItem Of(GoodsConfig good, int amount)
    {
        var isTimed = GoodsMgr.Instance.IsTimeGood(good.Id);
        if (good.Id == GoodsIDs.CoinId)
            return new RewardItem(SortType: 1, amount, "", good.Id, isTimed, "goods_coin_1001");

        var label = GoodsMgr.Instance.GoodsCountShowInOceanChest(good.Id, amount);
        return new RewardItem(SortTypeOf(good), ItemCount: 0, label, good.Id, isTimed, good.Image2);
    }

    private static int SortTypeOf(GoodsConfig good) => good.Id switch
    {
        GoodsIDs.LifeId or GoodsIDs.LifeInfiniteId => 100,
        GoodsIDs.PearlId => 99,
        >= GoodsIDs.EighthSpaceId and <= GoodsIDs.MagicHatInfiniteId => 4,
        >= GoodsIDs.GourGlassId => 3,
        _ => good.Goodtype,
    };
}
