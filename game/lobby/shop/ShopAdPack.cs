/*
 * Runs the shop row that sells ad removal beside a free-coins card. BindData keeps the product and
 * passes its id and ownership to the price button; OnPurchaseSucceed binds the same product again,
 * so that the button picks up the new asset count.
 */
namespace Plomby.Game.Lobby.Shop;

/// <summary>A shop's row for the product that removes ads.</summary>
public sealed class ShopAdPack : Component
{
    private ShopPriceButton _shopPriceButton = null!;
    private ShopConig? _jShopConfigItem;

    public static bool IsOwned => UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.NoAd) > 0;

    public void BindData(ShopConig product)
    {
        _jShopConfigItem = product;
        _shopPriceButton.BindData(product.Iapid, IsOwned);
    }

    public void OnPurchaseSucceed()
    {
        // Before the first BindData there is no product to refresh.
        if (_jShopConfigItem is { } product)
            BindData(product);
    }

    /// <summary>The free coins have no ad to show yet.</summary>
    public void SetAdRewardedShowScenes()
    {
    }

    protected override void OnCreate()
    {
        _shopPriceButton = Node.Child("Content/ImageBg1/PriceButton").GetOrAdd<ShopPriceButton>();
        Node.Child("Content/ImageBg2/CoinItem/TmpNumber").GetOrAdd<NumberText>();
        Node.Child("Content/ImageBg2/FreeButton").OnTap(null);
        // DialogRegistry has no entry for this dialog, so it is registered here, ahead of the tap
        // that opens it by its class.
        PopupMgr.Instance.AddDialogs<DialogRemoveAd>("DialogRemoveAd");
        Node.Child("Content/ImageBg1/ImageInfo").OnTap(() => PopupMgr.Instance.Open<DialogRemoveAd>());
        UserCacheMgr.Instance.CheckAndResetShopFreeCoinCount();
    }
}
