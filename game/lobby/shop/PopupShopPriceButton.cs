namespace Plomby.Game.Lobby.Shop;

/// <summary>The price button of a dialog, which it tells when a purchase starts.</summary>
public sealed class PopupShopPriceButton : ShopPriceButton
{
    protected override string GetNormalButtonSprite() => "popup_button_001";

    protected override string GetLoadingButtonSprite() => "popup_button_007";

    protected override string GetPurchasedButtonSprite() => "popup_button_007";

    protected override void OnBuyButtonClick()
    {
        base.OnBuyButtonClick();
        if (!Purchased)
            OnTouchBuyBtnAction?.Invoke();
    }
}
