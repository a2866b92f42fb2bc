/*
 * Lays out the bar at the top of a level, whose parts GameWindow finds by name. The level number
 * stands at the left; the collect bar and the fish counter share the space beside it, and the
 * counter starts hidden. The bar hangs from the screen's top edge by its own top, so GameWindow
 * can push it down by exactly the banner's height.
 */
namespace Plomby.Game.Flow;

/// <summary>The top of the level screen: the level's number, and the collect bar or the save-fish counter.</summary>
public static class TopBarTemplate
{
    /// <summary>
    /// The track reaches from -125 to 125, so the left icons sit 9 inside its end and the right
    /// ones 3 beyond.
    /// </summary>
    private const float BarWidth = 250, BarHeight = 50, LeftEnd = -116, RightEnd = 128;

    public static Node Bar() => Ui.Node("Transform_UpPart",
            Level().At(-250, 0),
            Ui.Node("GameObject_NormalUp", CollectBar()).At(52, 0),
            FishCounter().At(20, 0).Hidden())
        .Sized(Screen.Width, 120)
        .Anchored(Alignment.Top)
        .Pivoted(Alignment.Top);

    private static Node Level() => Frames.Glass("GameObject_Level", 196, 72,
            Labels.Light("TextPro_Level", "level", 32).OneLine().Sized(92, 50).At(-35, 1),
            Labels.Light("TextPro_Level_No", size: 36).Showing("1").Tinted(Palette.Gold).OneLine().Sized(62, 56).At(50, 2))
        .Passive();

    /// <summary>
    /// Gold and lock share the left end, reward and box the right one; lock and box start hidden.
    /// The count must stay a child of the reward icon, where GameWindow looks for it.
    /// </summary>
    private static Node CollectBar() => Ui.Node("GameObject_CollectReward",
            Bars.Track("Track", BarWidth, BarHeight),
            Bars.Fill("Image_CollectProgress", BarWidth, 0.4f, Hue.Gold, BarHeight),
            Labels.Amount("TextPro_CollectProgress", "2/5", 26).OneLine().Sized(160, 40).At(4, 1),
            Ui.Icon("Transform_CollectGold", "gold_piece", 66).At(LeftEnd, 0),
            Badges.Lock("GameObject_CollectLock").At(LeftEnd, 4).Hidden(),
            Ui.Icon("Image_CollectRewardItem", "goods_3002", 72, Labels.Amount("TextPro_CollectCount", "x2", 26).At(14, -28))
                .At(RightEnd, 2),
            Ui.Icon("GameObject_CollectBox", "icon_gift", 72).At(RightEnd, 4).Hidden(),
            Badges.Tick("GameObject_CollectRight", 52).At(RightEnd + 16, -16).Hidden(),
            Buttons.Round("Button_collectTip", "icon_info", size: 48).At(-178, 0))
        .Sized(340, 80);

    /// <summary>
    /// Spans -90 to 130 in the bar, within the collect bar's -118 to 222, so the two would overlap
    /// if shown together.
    /// </summary>
    private static Node FishCounter() => Frames.Glass("GameObject_FishUp", 220, 72,
            Ui.Icon("Image_FishIcon", "goods_10000", 64).At(-60, 0),
            Labels.Light("TextPro_FishCount", size: 38).Showing("0/3").At(32, 1))
        .Passive();
}
