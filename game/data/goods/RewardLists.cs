namespace Plomby.Game.Data;

/// <summary>Draws, copies and converts lists of rewards.</summary>
public static class RewardLists
{
    /// <summary>One entry, picked by weight; null when the pool has no weight.</summary>
    public static ItemWeight? Draw(this IReadOnlyList<ItemWeight> pool)
    {
        var total = pool.Sum(entry => entry.Weight);
        if (total <= 0)
            return null;

        var left = Rng.Range(1, total + 1);
        return pool.First(entry => (left -= entry.Weight) <= 0);
    }

    /// <summary>Rewards that a screen may change without changing the table.</summary>
    public static List<RewardItemCfg> Copy(this IEnumerable<RewardItemCfg> rewards) =>
        [.. rewards.Select(reward => new RewardItemCfg { GoodsId = reward.GoodsId, Num = reward.Num })];

    /// <summary>The first pet egg among the rewards, if any.</summary>
    public static int? FindEggId(this IEnumerable<RewardItemCfg> rewards) =>
        rewards.FirstOrDefault(reward => EnumGoodTypeRange.PetEggs.IsIn(reward.GoodsId))?.GoodsId;

    public static List<RewardItemCfg> ToRewardList(this PRewardItems? saved, int multiplier = 1) =>
        new AdapterRewardItemCfg().Adapter(
            saved?.Rewards ?? [], (reward, item) => (reward.GoodsId, reward.Num) = (item.Id, item.Num * multiplier));

    public static PRewardItems ToSaved(this IEnumerable<RewardItemCfg> rewards, int giftIndex = 0) => new()
    {
        GiftIndex = giftIndex,
        Rewards = { rewards.Select(reward => new PRewardItem { Id = reward.GoodsId, Num = reward.Num }) },
    };
}
