namespace Plomby.Game.Data;

/// <summary>Turns drop packages into goods for the player.</summary>
public sealed class RewardDropPackageDataManager : Singleton<RewardDropPackageDataManager>
{
    private RewardDropPackageDataManager()
    {
    }

    /// <summary>A copy of a package's rewards, or null when there is no such package.</summary>
    public List<RewardItemCfg>? GetItemRewards(int dropId) =>
        GameTables.DropPackages.Find(package => package.RewardId == dropId)?.Rewards.Copy();

    /// <summary>Grants a package, and appends its rewards to the caller's list if there is one.</summary>
    public void AddPackageToUser(int dropId, List<RewardItemCfg>? rewards = null)
    {
        var items = GetItemRewards(dropId) ?? [];
        UserAssetMgr.Instance.Grant(items);
        rewards?.AddRange(items);
    }

    /// <summary>Grants one of the packages, picked by weight. An entry without a valid id is a blank.</summary>
    public void AddPackageToUser(IReadOnlyList<ItemWeight> dropIds, List<RewardItemCfg>? rewards = null)
    {
        if (dropIds.Draw() is { GoodsId: > 0 } picked)
            AddPackageToUser(picked.GoodsId, rewards);
    }
}
