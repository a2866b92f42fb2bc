/*
 * Builds the nodes of the ad-removal dialog and of the shop's row. Both take their price button
 * from PriceButton, whose children TmpPrice and SmallLoading are looked up by ShopPriceButton.
 * DialogRemoveAd and ShopAdPack find their own nodes by paths such as
 * Content/ImageBg1/PriceButton, so a renamed or moved node needs its lookup changed too.
 */
namespace Plomby.Game.Lobby.Shop;

/// <summary>The looks of <see cref="DialogRemoveAd"/> and <see cref="ShopAdPack"/>.</summary>
public static class ShopTemplates
{
    [Template("DialogRemoveAd")]
    public static Node Dialog() => Frames.Dialog("shop_removead", 600, 660,
        Shine.Rays("Rays", 330).At(0, 105),
        Ui.Icon("Icon", "goods_5001", 200).At(0, 105).Pulsing(),
        Labels.Dark("Text", "shop_removeads_des", 28).Sized(500, 120).At(0, -85),
        PriceButton("PopupPriceButton", "popup_button_001", Buttons.Width, Buttons.Height).At(0, -212));

    /// <summary>
    /// The cards are 310 wide and centred at -165 and 165, which leaves a gap of 20 and fills the
    /// row's 640.
    /// </summary>
    [Template("ShopAdPack")]
    public static Node Row() => Ui.Node("ShopAdPack", Ui.Node("Content",
        Frames.Card("ImageBg1", Hue.Gold, 310, 340,
            Ui.Icon("Icon", "goods_5001", 150).At(0, 68),
            Labels.Dark("Name", "shop_removead", 30).OneLine().Sized(260, 44).At(0, -32),
            Buttons.Round("ImageInfo", "icon_info", size: 60).InCorner(40),
            PriceButton("PriceButton", "shop_button", 250, 84).At(0, -102))
        .At(-165, 0),
        Frames.Card("ImageBg2", Hue.Blue, 310, 340,
            Badges.Goods("CoinItem", "goods_coin_1001", size: 120, label: "TmpNumber").At(0, 78),
            Labels.Dark("Name", "shop_coins", 30).OneLine().Sized(260, 44).At(0, -32),
            Buttons.Green("FreeButton", "live_free_with_icon", 250, 84).At(0, -102))
        .At(165, 0)))
    .Sized(640, 340)
    .With<ShopAdPack>();

    /// <summary>
    /// The spinner starts hidden; UpdateUI opens it while the store is not ready.
    /// </summary>
    private static Node PriceButton(string name, string sprite, float width, float height) =>
        Ui.Image(name, sprite,
            Buttons.Caption("TmpPrice", "store_buy", Hue.Gold, height),
            AdTemplates.Spinner("SmallLoading").Hidden())
        .Sized(width, height)
        .Pressable();
}
