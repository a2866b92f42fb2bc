/*
 * Builds the node tree that GameLightButtonFunction drives. That class finds the parts by name, so
 * "btnLight", "on", "off", "icon", "textCount" and "ADRoot" must stay the same in both places. The
 * off face and the ad badge start hidden until InitPage chooses what to show.
 */
namespace Plomby.Game.Features.Hints;

/// <summary>The look of the light's button: a bulb that beams when it is on and sleeps when it is off.</summary>
public static class LightButtonTemplate
{
    public const string OfferClip = "LightAni";

    private const float Size = 96, BulbSize = 72;

    private static readonly Vector2 CountPlace = new(32, -30);

    /// <summary>
    /// The button wiggles for 0.66 seconds and then keeps still until the loop restarts at 3.
    /// </summary>
    private static readonly Clip OfferWiggle = Clip.Loop(OfferClip, 3)
        .Rotate("", (0, 0), (0.12f, 10), (0.3f, -10), (0.48f, 6), (0.66f, 0), (3, 0));

    public static Node Build(string name) => Ui.Node(name,
            Ui.Fill("btnLight", Color.Clear,
                    State("on", Hue.Blue, Hue.Red,
                        Shine.Glow("glow", 110).At(0, 10),
                        Ui.Icon("icon", "goods_3005", BulbSize).At(0, 4)),
                    State("off", Hue.Grey, Hue.Blue, Ui.Icon("icon", "light_bulb_off", BulbSize).At(0, 4)).Hidden())
                .WithClips(OfferWiggle)
                .Pressable(),
            AdTemplates.Badge("ADRoot", 44).InCorner().Hidden())
        .Sized(Size, Size);

    /// <summary>
    /// Both faces share this layout, because the count is written to "textCount" in each.
    /// </summary>
    private static Node State(string name, Hue hue, Hue badge, params IEnumerable<Node> bulb) =>
        Ui.Image(name, $"round_{hue.Suffix()}",
            [
                .. bulb,
                Ui.Image("badge", $"badge_{badge.Suffix()}").Sized(48, 42).At(CountPlace),
                Labels.Light("textCount", size: 24, on: badge).Showing("5").OneLine().Sized(40, 36)
                    .At(CountPlace + new Vector2(0, 2)),
            ])
            .Sized(Size, Size)
            .Passive();
}
