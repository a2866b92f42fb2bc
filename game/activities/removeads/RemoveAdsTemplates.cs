/*
 * Builds the no-ads dialog in two heights, each registered under its own template name. Both
 * templates pass through one private builder, which lays out the picture, goods tray and buy
 * button, so a change there alters both.
 */
using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.RemoveAds;

/// <summary>The no-ads offer: a quiet night at sea.</summary>
public static class RemoveAdsTemplates
{
    [Template("DialogPromotedRemoveAd")]
    public static Node Offer() => Dialog(900, Buttons.Round("DetailsBtn", "icon_info", Hue.Violet, 80).At(222, -302));

    [Template("DialogPromotedRemoveAdDetail")]
    public static Node Details() => Dialog(1000, Labels.Dark("TextPro", "shop_removeads_des", 30).Sized(520, 96).At(0, 52));

    /// <summary>
    /// The picture hangs from the top and the tray and button from the bottom, so a height of 1000
    /// instead of 900 opens 100 more between them for the description.
    /// </summary>
    private static Node Dialog(float height, Node extra) => Frames.Dialog("shop_removead", 640, height,
        Ui.Image("Night", "calm_night",
            Ui.Image("Sleeper", "calm_whale").At(-96, -34).Bobbing(6, 4),
            Shine.Glow("Glow", 260).At(160, 10),
            Ui.Icon("NoAds", "goods_5001", 160).At(160, 10).Pulsing(),
            Shine.Sparkles("Sparkles", 200).At(160, 10))
            .Anchored(Alignment.Top).At(0, -232),
        GoodsSlots.Tray(Badges.Tag("Ribbon", "discount", "TextPro", width: 220).Anchored(Alignment.Top).Scaled(1.15f))
            .Anchored(Alignment.Bottom).At(0, 335),
        Buttons.Gold("btnBuy", "store_buy", 320, 112).Anchored(Alignment.Bottom).At(0, 148),
        extra)
        .WithFrame("calm_frame")
        .WithRibbon(Hue.Violet);
}
