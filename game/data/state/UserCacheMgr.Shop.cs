namespace Plomby.Game.Data;

// The records of the shop's free offers and packs.
public sealed partial class UserCacheMgr
{
    /// <summary>The stored record, or a passing one that says the free life is ready.</summary>
    public PFreeLiveCache GetFreeLiveCache() =>
        State.FreeLiveCache ?? new PFreeLiveCache { NextTime = Clock.Now.AddMinutes(-1).ToBinary() };

    public void UpdateFreeLiveCache(long time) => Change(state => (state.FreeLiveCache ??= new()).NextTime = time);

    /// <summary>The stored record, or a passing one that says free coins are ready.</summary>
    public PShopFreeCoin GetShopFreeCoinCache() => State.ShopFreeCoin
        ?? new PShopFreeCoin { LastRefresh = SavedTime.Now, Count = 1, LastShow = Clock.Now.AddMinutes(-30).ToBinary() };

    public void CheckAndResetShopFreeCoinCount()
    {
        if (State.ShopFreeCoin is not { } freeCoin)
            return;

        if (SavedTime.DaysSince(freeCoin.LastRefresh) > 0)
        {
            freeCoin.Count = 0;
            freeCoin.LastRefresh = SavedTime.Now;
        }

        SaveCache();
    }

    public void ShopFreeCoinEarned()
    {
        if (State.ShopFreeCoin is not { } freeCoin)
            return;

        freeCoin.LastShow = SavedTime.Now;
        freeCoin.Count = Math.Max(freeCoin.Count - 1, 0);
        CheckAndResetShopFreeCoinCount();
    }

    /// <summary>The state keeps nothing about a purchase: what was bought is in the inventory.</summary>
    public void PurchasedItem(int shopConfigId, long happenedDate)
    {
    }

    public bool IsPromotedPackerInAvailableTime(int packShopId) =>
        State.PromotedPackerData is { } pack
        && pack.PromotionShopConfigId == packShopId
        && DateTime.FromBinary(pack.StartTime) <= Clock.Now
        && Clock.Now <= DateTime.FromBinary(pack.EndTime);
}
