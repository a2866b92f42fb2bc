namespace Plomby.Game.Data;

/// <summary>The one path by which rewards of every kind reach the player.</summary>
public static class UserAssetMgrExd
{
    /// <summary>Grants a good. An egg goes to the pets, one for each call whatever the number.</summary>
    public static void AddItemWithQuality(this UserAssetMgr userAssetMgr, int goodId, int goodNum)
    {
        if (!Utility.IsValidConfigId(goodId))
            return;

        if (EnumGoodTypeRange.PetEggs.IsIn(goodId))
        {
            LogEventHelper.LogEvent("egg_get");
            PetDataManager.Instance.GotPetEgg(goodId);
        }
        else
        {
            userAssetMgr.AddItemQuantity(goodId, goodNum);
        }
    }

    /// <summary>Grants each reward in order, and writes the inventory once for them all.</summary>
    public static void Grant(this UserAssetMgr userAssetMgr, IEnumerable<RewardItemCfg> rewards)
    {
        using var held = userAssetMgr.HoldWrites();
        foreach (var reward in rewards)
            userAssetMgr.AddItemWithQuality(reward.GoodsId, reward.Num);
    }
}
