namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>
/// Chooses which of a won rescue's rewards its fish gives, and banks it as soon as a card can be picked for it, before the cards
/// show it.
/// </summary>
public static class SaveFishPrize
{
    /// <summary>
    /// Earns the prize once its pick is possible: with a network, while the level's reward is still to take. The win asks first,
    /// and the dialog again at each of its checks. Answers whether a prize is banked and waits for its card.
    /// </summary>
    public static bool Earn(int levelId, List<RewardItemCfg> rewards, Random random)
    {
        if (IsBanked(levelId))
            return true;

        if (!RewardedAdOffer.HasNetwork || !GameMapDataManager.Instance.CanTakeLevelReward(levelId))
            return false;

        Bank(levelId, rewards, random);
        return IsBanked(levelId);
    }

    /// <summary>Whether a won rescue has a prize, banked or still to earn, for its cards to offer.</summary>
    public static bool IsOffered(int levelId) => IsBanked(levelId) || GameMapDataManager.Instance.CanTakeLevelReward(levelId);

    /// <summary>
    /// Marks the rescue's reward taken and grants it the prize drawn from <paramref name="rewards"/>, both on disk before this
    /// returns. The cards only show it.
    /// </summary>
    public static void Bank(int levelId, List<RewardItemCfg> rewards, Random random)
    {
        if (rewards.Count == 0)
            return;

        var prize = rewards.Copy()[Choose(rewards, WeightOf, random)];
        UserCacheMgr.Instance.UpdateLevelStatus(levelId, EnumPlayingStatus.PlayingRewarded);
        RewardBank.Bank(levelId, RewardShowing.RescuePrize, [prize]);
    }

    /// <summary>What an ad pays on the give-up page once the network is back: every reward, and the level's reward taken.</summary>
    public static void GrantAll(int levelId, List<RewardItemCfg> rewards)
    {
        UserCacheMgr.Instance.UpdateLevelStatus(levelId, EnumPlayingStatus.PlayingRewarded);
        GameMapDataManager.Instance.UpdateLevelChestStatus(levelId, MapLevelChestStatus.Token);
        RewardBank.Grant(rewards);
    }

    /// <summary>Where among the rewards lies the prize that the level banked and has not yet shown, or -1.</summary>
    public static int IndexIn(List<RewardItemCfg> rewards, int levelId) =>
        RewardBank.Unshown(levelId, RewardShowing.RescuePrize) is [var prize]
            ? rewards.FindIndex(reward => reward.GoodsId == prize.GoodsId && reward.Num == prize.Num)
            : -1;

    private static bool IsBanked(int levelId) => RewardBank.Unshown(levelId, RewardShowing.RescuePrize) is not null;

    /// <summary>The index of the last egg; without one, a draw by weight, and an even draw when nothing has a weight.</summary>
    public static int Choose(List<RewardItemCfg> rewards, Func<int, int> weightOfGoods, Random random)
    {
        var egg = rewards.FindLastIndex(reward => EnumGoodTypeRange.PetEggs.IsIn(reward.GoodsId));
        if (egg >= 0)
            return egg;

        var weights = rewards.ConvertAll(reward => Math.Max(0, weightOfGoods(reward.GoodsId)));
        if (weights.Sum() == 0)
            return random.Range(0, rewards.Count);

        var draw = random.Range(0, weights.Sum());
        return weights.FindIndex(weight => (draw -= weight) < 0);
    }

    private static int WeightOf(int goodsId) => GoodsMgr.Instance.GetGoodsItemById(goodsId)?.GoodsRatio ?? 0;
}
