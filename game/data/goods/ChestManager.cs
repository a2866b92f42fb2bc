namespace Plomby.Game.Data;

/// <summary>Gives access to the ocean chests, and rolls their contents.</summary>
public sealed class ChestManager : Singleton<ChestManager>, IStartInitializer
{
    private ChestManager()
    {
    }

    public List<ChestConfig> AllChestConfig => GameTables.OceanChests;

    public Task Initialize() => Task.CompletedTask;

    public List<ChestConfig> GetAllChestConfigs() => AllChestConfig;

    /// <summary>An amount of one of the goods, picked at random; null when there are none.</summary>
    public UserAssetMgr.UserAssetItem? ParseChestItemToUserAssetItem(IReadOnlyList<int> goodsIds, int num) =>
        goodsIds.Count == 0 ? null : new() { id = Rng.Pick(goodsIds), Quantity = num };

    /// <summary>Rolls a chest's contents, in which no good comes twice. Grants nothing.</summary>
    public List<UserAssetMgr.UserAssetItem> OpenOceanChest(ChestConfig chestConfig)
    {
        List<UserAssetMgr.UserAssetItem> contents = [];
        foreach (var slot in chestConfig.Items)
        {
            List<int> candidates = [.. slot.GoodsIds.Except(contents.Select(item => item.id))];
            if (ParseChestItemToUserAssetItem(candidates, slot.Num) is { } picked)
                contents.Add(picked);
        }

        return contents;
    }
}
