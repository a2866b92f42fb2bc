/*
 * Offers the ad removal pack from the lobby if it is not owned, its shop row exists, the store has
 * the product and the day matches. Present then logs, counts and awaits the dialog.
 */
using Plomby.Game.Activities.RemoveAds;
using Plomby.Game.Lobby.Shop;

namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Offers the no-ads pack on three days of the player's first week.</summary>
public sealed class CheckPromotedAdTask : PopTask
{
    private const int ShopRowId = 1;

    private static readonly int[] OfferDays = [2, 5, 7];

    /// <summary>
    /// The checks stop at the first failure, so a missing shop row never reaches the store lookup.
    /// One matching entry of OfferDays is enough.
    /// </summary>
    public override bool CanDoTask() =>
        !ShopAdPack.IsOwned
        && ShopManager.Instance.AllShopConfig.Find(row => row.Id == ShopRowId) is { } product
        && IAPMgr.Instance.HasProduction(product.Iapid)
        && OfferDays.Any(days => Utility.IsTwoDayDifferent(UserCacheMgr.Instance.UserInitTime, Clock.Now.ToBinary(), days));

    protected override async Task<bool> Present(CancellationToken token)
    {
        LogEventHelper.LogEvent("removead_open_auto");
        Count(EnumDialogName.RemoveAd);
        Const.OpenType = OpenedByLobby;
        await Show<DialogPromotedRemoveAd>(null, token);
        return true;
    }
}
