/*
 * Turns table rows into offers and records which ladder steps are taken. ToOffer joins a row with
 * its goods and, through GetDropIdWithRight, with the store product that pays for it; the ladder
 * then adds locks and button texts. Taken step ids live in the saved record's TreasureToken, and
 * filtering by them is what moves the ladder on.
 */
namespace Plomby.Game.Activities.Jungle;

/// <summary>Builds and books the offers of the jungle-treasure ladder and the remove-ads pack.</summary>
public sealed class JungleTreasureDataManager : Singleton<JungleTreasureDataManager>
{
    private const int RemoveAdOfferId = 1;

    private JungleTreasureDataManager()
    {
    }

    private static PJungleTreasureData Record => ActivityDataManager.Instance.JungleTreasureCachedData;

    /// <summary>The steps not yet taken this week, of which only the first is unlocked.</summary>
    public List<JungleItemData> GetJungleTreasureData() =>
    [
        .. GameTables.JungleSteps
            .Where(step => !Record.TreasureToken.Contains(step.Id))
            .Select(ToOffer)
            .Select((offer, index) => offer with { IsLocked = index > 0, ButtonLocal = ButtonText(offer) }),
    ];

    /// <summary>
    /// The id is recorded before the event goes out, because listeners read the ladder again and
    /// must no longer find this step.
    /// </summary>
    public void OnTakenJungleItem(int id, int dropRewardId, bool isPay)
    {
        GrantPackage(dropRewardId, isPay ? EnumEntryGetGameItem.PayJungleTreasure : EnumEntryGetGameItem.FreeJungleTreasure);
        Record.TreasureToken.Add(id);
        UserCacheMgr.Instance.SaveCache();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_JUNGLE_TREASURE_UPDATE);
    }

    /// <summary>The store product whose drop package holds the given good, or null.</summary>
    public string? GetDropIdWithRight(int rightVal)
    {
        // A row whose limit is zero or less has no product, which makes its step free.
        if (rightVal <= 0)
            return null;

        // The good leads to the first drop package that holds it, and that package's RewardId to
        // the shop row with the same Product.
        var package = GameTables.DropPackages.Find(row => row.Rewards.Exists(reward => reward.GoodsId == rightVal));
        return package is { RewardId: > 0 } ? GameTables.Shop.Find(row => row.Product == package.RewardId)?.Iapid : null;
    }

    /// <summary>
    /// Leaves ButtonLocal null. Without a promotion row the offer has no product, and
    /// ClaimRemoveAdTreasureBox grants nothing for it.
    /// </summary>
    public JungleItemData GetPromotedRemoveAd() => GameTables.Promotions.Find(row => row.Id == RemoveAdOfferId) is { } offer
        ? ToOffer(offer)
        : new JungleItemData { DataConfigId = RemoveAdOfferId };

    /// <summary>Grants the no-ads flag and the pack's treasure box, after its purchase.</summary>
    public void ClaimRemoveAdTreasureBox()
    {
        if (GetPromotedRemoveAd() is not { Iapid.Length: > 0, RewardDropId: > 0 } pack)
            return;

        // Held until the method returns, so it spans both the flag and the package.
        using var held = UserAssetMgr.Instance.HoldWrites();
        UserAssetMgr.Instance.AddItemQuantity(GoodsIDs.NoAd, 1);
        GrantPackage(pack.RewardDropId, EnumEntryGetGameItem.RemoveAdBox);
    }

    private static string? ButtonText(JungleItemData offer) =>
        string.IsNullOrEmpty(offer.Iapid) ? "free" : IAPMgr.Instance.GetStoreItemPrice(offer.Iapid);

    private static void GrantPackage(int dropId, EnumEntryGetGameItem entry)
    {
        // Collects the package's goods as they are granted, for the report below.
        List<RewardItemCfg> granted = [];
        RewardDropPackageDataManager.Instance.AddPackageToUser(dropId, granted);
        GameBuryingPointManager.Instance.ZDGetGameItem(granted, entry);
    }

    private JungleItemData ToOffer(JungleItemConfig row) => new()
    {
        DataConfigId = row.Id,
        Iapid = GetDropIdWithRight(row.Limit),
        RewardDropId = row.DropId,
        Rewards = RewardDropPackageDataManager.Instance.GetItemRewards(row.DropId),
    };
}
