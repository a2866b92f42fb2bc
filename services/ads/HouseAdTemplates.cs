/*
 * Builds the node trees behind the full-screen card and the banner. AdCard, BannerStrip and
 * Tip.ShowOn look up children by name and path, so those names are a contract with them. The
 * sample tip fills the trees at first, and ShowOn replaces its picture, title and text with those
 * of the tip dealt.
 */
namespace Plomby.Services.Ads;

/// <summary>The full-screen card and the banner strip.</summary>
internal static class HouseAdTemplates
{
    private const float BannerHeight = 100;

    // Just below the dialogs, so that they dim the banner with the rest of the screen.
    private const int BannerOrder = 99;

    private static Tip Sample => TipDeck.All[0];

    /// <summary>
    /// AdCard sets the sprite of "Sea", scales "Card", turns "Card/Rays" and rewrites "Countdown".
    /// Picture, Title and Text must stay directly inside "Card", where ShowOn looks for them.
    /// </summary>
    [Template(AdCard.Address)]
    public static Node Card() => Ui.Node(AdCard.Address,
        Ui.Image("Sea", Sample.Backdrop).Stretch(),
        Frames.Glass("Label", 430, 64, Labels.Light("text", "ad_card_label", 26).OneLine().Sized(380, 56)).At(0, 566),
        Buttons.Close().At(298, 566),
        Frames.Panel("Card", 620, 740,
            Ui.Icon("Rays", "rays", 500).Tinted(Palette.Gold).At(0, 84),
            Ui.Icon("Picture", Sample.Picture, 300).Sized(420, 300).At(0, 84),
            Frames.Ribbon("Ribbon", Hue.Gold, 540).At(0, 356),
            Labels.Light("Title", Sample.TitleKey, 46, Hue.Gold).OneLine().Sized(390, 70).At(0, 370),
            Frames.Inset("Inset", 520, 180).At(0, -212),
            Labels.Dark("Text", Sample.TextKey, 32).Sized(476, 150).At(0, -212))
        .At(0, 60),
        Labels.Light("Countdown", size: 34).Saying("ad_card_continue", Figures.Seconds(3)).At(0, -362),
        Bars.Progress("Progress", 480, hue: Hue.Gold).At(0, -418))
        .Sized(Screen.Width, Screen.Height)
        .Sorted(0, SortingLayer.PopLayer);

    /// <summary>
    /// BannerStrip takes the Button from the root and fades "Content" alone, so the card behind it
    /// stays visible while the tip changes.
    /// </summary>
    [Template(BannerStrip.Address)]
    public static Node Banner() => Ui.Fill(BannerStrip.Address, Palette.Deep,
        Frames.Card("Card", Screen.Width - 8, BannerHeight - 4),
        Ui.Layer("Content",
            Ui.Icon("Picture", Sample.Picture, 72).Sized(96, 72).At(-292, 4),
            Labels.Dark("Title", Sample.TitleKey, 25).Tinted(Palette.Deep).Sized(150, 72).At(-160, 4),
            Labels.Dark("Text", Sample.TextKey, 22).Aligned(Alignment.Left).Sized(400, 76).At(144, 4)))
        .Sized(Screen.Width, BannerHeight)
        .Sorted(BannerOrder)
        .With<Button>()
        .With<BannerStrip>();
}
