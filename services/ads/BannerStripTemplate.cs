/*
 * Builds a hidden 720 by 100 button strip whose Content layer holds the picture, title and text of
 * a tip.
 */
namespace Plomby.Services.Ads;

internal static class BannerStripTemplate
{
    // TODO(#5): the kit's look.
    [Template(BannerStrip.Address)]
    public static Node Build() => Ui.Image(BannerStrip.Address, "card_cream",
        Ui.Layer("Content", Ui.Icon("Picture", "icon_gift", 80), Ui.Text("Title", "", 26), Ui.Text("Text", "", 22)))
        .Sized(720, 100).With<Button>().With<BannerStrip>().Hidden();
}
