namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>Chooses which of a level's rewards lies under the card that the player will pick.</summary>
public static class SaveFishPrize
{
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
}
