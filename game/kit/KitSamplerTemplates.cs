/*
 * Builds two sample pages from the kit's own factories, one on a cream dialog and one straight on
 * the dimmed overlay. Captions borrow a few loading text keys, while WithSample writes literal
 * text into labels that the kit leaves empty, such as those of timers and bars. Pieces are placed
 * by hand from the centre, so resizing one means checking its neighbours.
 */
namespace Plomby.Game.Kit;

/// <summary>Every piece of the kit on two pages, for the gallery and as an example of its use.</summary>
public static class KitSamplerTemplates
{
    /// <summary>
    /// The height of 1080 puts the top edge at 540, and 85 units kept free leave 455; the 56-high
    /// timer at 425 ends at 453. The switch is placed lower than the pill beside it because it
    /// draws above its position.
    /// </summary>
    [Template("KitSamplerDialog")]
    public static Node OnCream() => Frames.Dialog("loading_notice", 640, 1080,
        Badges.Timer("Time").At(0, 425).WithSample("text", "2d 03h"),
        Frames.Inset("Rewards", 540, 190,
            Ui.Row("Row", 30,
                Badges.GoodsCard("Coins", "goods_1001", "x50").Containing(Badges.Tick("Tick").InCorner()),
                Badges.GoodsCard("Wand", "goods_3002", "x2").Containing(Badges.Count("Count", "3").InCorner()),
                Badges.Goods("Chest", "goods_6005", "x1"))).At(0, 285),
        Bars.Progress("Bar", 520, 0.6f, label: "text").At(0, 145).WithSample("text", "6/10"),
        Ui.Row("Cards", 16,
            Frames.Card("Gold", Hue.Gold, 160, 110, Badges.Tag("Tag", "loading_ok").At(0, 4)),
            Frames.Card("Blue", Hue.Blue, 160, 110, Badges.Lock("Lock").At(0, 4)),
            Frames.Card("Green", Hue.Green, 160, 110, Badges.RedDot("Dot").InCorner())).At(0, 45),
        Buttons.Switch("On").At(-170, -85),
        Frames.Pill("Pill", 280, 60, Labels.Dark("text", "loading_notice", 28)).At(110, -73),
        Buttons.Blue("Second", "loading_ok", 250).WithIcon("icon_home").At(-135, -195),
        Buttons.Gold("Buy", "loading_ok", 250).WithAdIcon().At(135, -195),
        Buttons.Green("Main", "loading_ok", 340, 116).At(0, -325),
        Buttons.Link("Later", "loading_notice").At(0, -425));

    /// <summary>
    /// Rays, gift and sparkles share one spot, so their order decides which covers which. The round
    /// buttons come from the enum itself: a new Hue appears here unasked and needs its own round
    /// sprite.
    /// </summary>
    [Template("KitSamplerOverlay")]
    public static Node OnTheSea() => Frames.Overlay(
        Frames.Banner("Banner", "loading_notice", Hue.Red).At(0, 520),
        Labels.Headline("Headline", "loading_notice").At(0, 390),
        Shine.Rays("Rays").At(0, 130),
        Ui.Icon("Gift", "icon_gift", 220).At(0, 130).Bobbing(),
        Shine.Sparkles("Sparkles").At(0, 130),
        Frames.Speech("Speech", 260, 100, EnumDirection.Bottom, Labels.Dark("text", "loading_notice").At(0, 4)).At(-160, -150),
        Frames.Speech("Aside", 260, 100, EnumDirection.Left, Labels.Note("text", "loading_notice").At(0, 4)).At(160, -150),
        Frames.Glass("Glass", 260, 72, Labels.Light("text", "loading_notice")).At(-160, -280),
        Buttons.Red("Small", "loading_ok", 180, 72).At(160, -280),
        Ui.Row("Round", 14, Enum.GetValues<Hue>().Select(hue => Buttons.Round($"{hue}", "icon_gear", hue))).At(0, -410),
        Bars.Progress("Bar", 560, 0.35f, Hue.Gold).At(0, -530));

    /// <summary>
    /// Returns the outer node, not the label, so that the piece can still be placed or nested after
    /// the call.
    /// </summary>
    private static Node WithSample(this Node node, string label, string text)
    {
        node.Child(label).Showing(text);
        return node;
    }
}
