/*
 * Shows the remove-ads pack and sells it. OnStart loads the offer, fills the price and goods, and
 * listens for purchases. Buying hands ClaimPack to PendingPurchase to grant the pack, while the
 * purchase event separately leads to the presentation and closing.
 */
using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.RemoveAds;

/// <summary>Sells the pack that switches ads off and comes with a box of goods.</summary>
public class DialogPromotedRemoveAd : GoodsOfferDialog
{
    private const int ProductNumber = 1;

    private JungleItemData _jungleItemData = new();

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    public void OnDetailBtn() => PopupMgr.Instance.Open<DialogPromotedRemoveAdDetail>();

    public void OnBuyRemoveAd()
    {
        // An offer without a product id cannot be bought, so the tap does nothing.
        if (_jungleItemData.Iapid is { } product)
            PendingPurchase.Instance.Start(product, ProductNumber, ClaimPack);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Loaded before the price, the goods and the listener, which all read it.
        _jungleItemData = JungleTreasureDataManager.Instance.GetPromotedRemoveAd();
        Content.Child("btnBuy").OnTap(OnBuyRemoveAd);
        // Looked up with Find and a null check, so a layout without a details button works too.
        Content.Find("DetailsBtn")?.OnTap(OnDetailBtn);
        var price = IAPMgr.Instance.GetStoreItemPrice(_jungleItemData.Iapid ?? "");
        Content.Get<RichText>("btnBuy/text").SetLocalWithString(price ?? "");
        // The ad removal itself is left out of the goods on display; a missing reward list shows
        // none.
        ShowGoods(_jungleItemData.Rewards?.FindAll(reward => reward.GoodsId != GoodsIDs.NoAd) ?? []);
        LogEventHelper.LogEvent("removead_open_manual");
        this.Listen<string>(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, OnNotifyPurchaseSucceed);
    }

    protected override void ShowBought() =>
        Content.Child("btnBuy").Repainted(Hue.Grey).Get<RichText>("text").BindLocal("shop_purchased");

    private static void ClaimPack()
    {
        LogEventHelper.LogEvent("pay_removead");
        JungleTreasureDataManager.Instance.ClaimRemoveAdTreasureBox();
    }

    /// <summary>The offer and its details both hear of a purchase, so here it is only presented.</summary>
    private void OnNotifyPurchaseSucceed(string productId)
    {
        // Purchases of other products raise the same event and must not close this offer.
        if (productId == _jungleItemData.Iapid && _jungleItemData.Rewards is { } rewards)
            CollectAndClose(rewards).Forget();
    }
}
