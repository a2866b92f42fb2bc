/*
 * Sells ad removal in its own dialog: OnCreate makes the price button close the dialog when a
 * purchase starts, and OnStart binds the button to the product.
 */
namespace Plomby.Game.Lobby.Shop;

/// <summary>Explains and sells the product that removes ads.</summary>
public sealed class DialogRemoveAd : Popup1Base
{
    private PopupShopPriceButton _shopPriceButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _shopPriceButton = Content.Child("PopupPriceButton").GetOrAdd<PopupShopPriceButton>();
        _shopPriceButton.OnTouchBuyBtnAction = () => Close();
    }

    protected override void OnStart()
    {
        // Without a RemoveAd row the button is never bound and gets no tap handler.
        if (ShopManager.Instance.AllShopConfig.Find(row => row.Type == EProductType.RemoveAd) is { } product)
            _shopPriceButton.BindData(product.Iapid, ShopAdPack.IsOwned);
    }

    protected override void OnOpenStart(bool reOpen)
    {
    }

    protected override void OnDestroyed(Action? onDestroyedAction)
    {
    }
}
