/*
 * Builds the node trees of the guides: full-screen layers with a speech box, the tapping hand, and
 * the introduction of a new tile. The public methods are templates, and the private helpers give
 * them a common fish, box, text style and arrow. Texts and pictures set here are what a tree shows
 * until code replaces them. NewGameTileGuide looks up its parts by path, so the node names in
 * NewTile are part of a contract.
 */
using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides;

/// <summary>The guides' looks: a pufferfish in a captain's cap who explains things, and a hand that shows where to tap.</summary>
public static class GuideTemplates
{
    /// <summary>
    /// Each of these names is both the key of a template and the name of its root node.
    /// </summary>
    public const string PlayRoot = "GuidePlayRoot", CommonRoot = "GuideCommonRoot", Hand = "GuideHand";
    public const string NewTileRoot = "GuideNewGameTileRoot", PropRoot = "GuidePropRoot";
    /// <summary>
    /// Names of clips; each is held by the hand's child node of the same name.
    /// </summary>
    public const string HandClip = "hand", RippleClip = "guide_light";

    /// <summary>Above the level screen; what a guide points at is lifted between the two.</summary>
    private const int LayerOrder = 6, TipOrder = 10;

    private const float BoxWidth = 450, BoxMargin = 28;

    /// <summary>
    /// Shared by both layers with a fish, so that it does not jump from one to the other. A box 450
    /// wide centred at 109 reaches from -116 to 334.
    /// </summary>
    private static readonly Vector2 SampleFish = new(GuideRootBase.LeaderX, 0), SampleBox = new(109, 0);

    /// <summary>
    /// The mask, the last child, is fully transparent: it is there for the area it covers, not for
    /// its look.
    /// </summary>
    [Template(PlayRoot)]
    public static Node TapGuide() => Layer(PlayRoot,
        Frames.Dim("Shadow"),
        Captain("Fish").At(SampleFish),
        Box("GuideBg", 170, Words("GuideTip", "guide_match", 36)).At(SampleBox),
        Ui.Fill("mask", Color.Clear));

    /// <summary>The hand's origin is at its fingertip.</summary>
    [Template(Hand)]
    public static Node TappingHand() => Ui.Node(Hand,
            Ui.Node("guide_light", Ui.Icon("Ripple", "ring", 130).Tinted(Palette.Gold)).Faded(0.9f)
                .WithClips(Clip.Once(RippleClip, 0.5f).Scale("Ripple", (0.1f, 0.2f), (0.5f, 1.2f, Ease.OutCubic))
                    .Fade("Ripple", (0.1f, 0), (0.15f, 1), (0.5f, 0))),
            Ui.Node("hand", Ui.Image("Glove", "hand").Pivoted(0.38f, 0.95f).At(8, -12).Rotated(22).Scaled(0.9f))
                .WithSkeleton(Clip.Once(HandClip, 0.4f).Scale("Glove", 1, 0.8f, 1).Rotate("Glove", 0, 8, 0)))
        .Passive();

    /// <summary>
    /// Two texts share the box: the plain one shows at first, and the one with the key picture
    /// starts hidden, with a left inset of 136 to leave room for that picture. The dim keeps to the
    /// layer's order of 6 while the fish, the box and the arrow have 10, so a node lifted to 8,
    /// say, shows above the dim but below those.
    /// </summary>
    [Template(CommonRoot)]
    public static Node TipLayer() => Layer(CommonRoot,
        Frames.Dim("Shadow").Animated(Clip.Once("in", 0.25f).Fade("", 0, 1)),
        Captain("Image_content").At(SampleFish).Sorted(TipOrder),
        Box("contentRoot", 180,
                Words("TextPro_tip", "gold_des", 30),
                Words("TextPro_tipImage", "help_fish_des", 28)
                    .Stretch(new Insets(136, 18, BoxMargin - 6, 26))
                    .Containing(Ui.Image("key", "goods_3005").Anchored(Alignment.Left).At(-60, 0).Swaying(6))
                    .Hidden())
            .At(SampleBox)
            .Sorted(TipOrder),
        TapToContinue().At(109, -150).Sorted(TipOrder),
        Arrow().Sorted(TipOrder).Hidden());

    /// <summary>
    /// NewGameTileGuide replaces the picture, the name and the description; the bubble tile is only
    /// the sample. The root is not made with Layer, so it has the size of the screen but gets no
    /// sorting order here.
    /// </summary>
    [Template(NewTileRoot)]
    public static Node NewTile()
    {
        // The effect and the icon share this centre, so the rays spread from behind the tile;
        // moving only one of them would part the two.
        var stage = new Vector2(0, 150);
        return Ui.Node(NewTileRoot,
                Frames.Dim("shadow"),
                Ui.Node("effect", Shine.Rays("Rays", 600), Shine.Glow("Glow", 420), Shine.Sparkles("Sparkles", 380)).At(stage),
                Frames.Banner("Heading", "guide_new_tile", width: 480).At(0, 410).Passive(),
                Ui.Node("icon",
                        Ui.Image("iconBg", "battle_icon_0000").Scaled(2.4f).At(0, -14),
                        Ui.Image("iconImage", "battle_icon_s_t2000").Scaled(1.2f))
                    .At(stage)
                    .Bobbing(),
                Labels.Headline("itemName", "tile_bubble", 60).OneLine().Sized(640, 90).At(0, -50),
                Box("GuideBg", 240, Words("GuideTip", null, 30).Saying("tile_bubble_des", Localization.Get("tile_bubble")),
                        Captain("Fish").Anchored(Alignment.Left).At(-128, -6))
                    .At(109, -240),
                TapToContinue().At(109, -395))
            .Sized(Screen.Width, Screen.Height);
    }

    /// <summary>
    /// This layer has neither dim nor fish, and its arrow is visible from the start, unlike the one
    /// in TipLayer.
    /// </summary>
    [Template(PropRoot)]
    public static Node PropLayer() => Layer(PropRoot,
        Frames.Speech("GuideBg", 600, 150, tail: null, Words("GuideTip", null, 30)
            .Saying("guide_prop", Localization.Get("magicwand_name"), Localization.Get("prop_wand_des"))).Passive(),
        Arrow());

    private static Node Arrow() => Ui.Icon("Arrow", "arrow_down", 80).At(0, -200);

    private static Node Layer(string name, params IEnumerable<Node> children) =>
        Ui.Node(name, children).Sized(Screen.Width, Screen.Height).Sorted(LayerOrder);

    /// <summary>
    /// The tail of the speech box points left, so a caller has to put the fish on that side.
    /// </summary>
    private static Node Box(string name, float height, params IEnumerable<Node> children) =>
        Frames.Speech(name, BoxWidth, height, EnumDirection.Left, children).Passive();

    /// <summary>
    /// The side margins of 28 leave 394 of a box 450 wide for the text. Callers that pass a null
    /// key set the text themselves with Saying, because it takes parameters.
    /// </summary>
    private static Node Words(string name, string? key, float size) =>
        Labels.Dark(name, key, size).Stretch(new Insets(BoxMargin, 18, BoxMargin, 26));

    /// <summary>It appears when a touch starts to count.</summary>
    private static Node TapToContinue() => Ui.Node("Continue", Labels.Light("text", "tip_tap_continue", 28).Pulsing())
        .Animated(Clip.Once("in", EndingTouch.LockSeconds + 0.3f)
            .Fade("", (EndingTouch.LockSeconds, 0), (EndingTouch.LockSeconds + 0.3f, 1)));

    /// <summary>
    /// The outer node is what callers place, while the clip moves Body and its parts, so the
    /// animation does not disturb the fish's position on the layer. The pivots set the points about
    /// which the tail, the fin and the cap turn. The mouth moves during the first second and then
    /// rests at scale 1 until 2.8, the length of the loop, so it starts over without a jump.
    /// </summary>
    private static Node Captain(string name) => Ui.Node(name,
            Ui.Node("Body",
                    Ui.Image("Tail", "guide_fish_tail").Pivoted(0.9f, 0.5f).At(-74, -10),
                    Ui.Image("Trunk", "guide_fish_body"),
                    Ui.Image("Fin", "guide_fish_fin").Pivoted(0.9f, 0.55f).At(-24, -22),
                    Ui.Image("Eyes", "guide_fish_eyes").At(41, 13),
                    Ui.Image("Mouth", "guide_fish_mouth").Pivoted(0.5f, 0.85f).At(48, -30),
                    Ui.Image("Cap", "guide_fish_cap").Pivoted(0.5f, 0.2f).At(2, 66).Rotated(8))
                .At(18, -4)
                .Scaled(0.78f))
        .Sized(220, 220)
        .Passive()
        .Animated(Clip.Loop("talk", 2.8f)
            .Bob("Body", 7)
            .Sway("Body", 3, lag: 0.25f)
            .Sway("Tail", 12, cycles: 3)
            .Sway("Fin", 22, cycles: 4)
            .Sway("Cap", 3, lag: 0.4f)
            .ScaleY("Mouth", (0, 1), (0.15f, 0.4f), (0.3f, 1), (0.45f, 0.5f), (0.6f, 1.1f), (0.8f, 0.4f), (1, 1), (2.8f, 1))
            .Blink("Eyes", at: 2));
}
