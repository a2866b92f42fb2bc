/*
 * Builds the node tree of a level, to which GameScene adds the managers and the window component
 * at run time. GameWindow and GameBgWindow look nodes up by name and path, such as
 * MiddlePart/Transform_TilePar, so a node renamed or moved here must be changed there too. The
 * order of children matters as well, because GameWindow reads the props, the places and the circle
 * points by position.
 */
using Plomby.Game.Board.Layout;
using Plomby.Game.Development.Panel;
using Plomby.Game.Features.Hints;
using Plomby.Game.Features.Pet;
using Plomby.Game.Features.Props;

namespace Plomby.Game.Flow;

/// <summary>The level scene: the sea, and over it the board, the slot and the buttons.</summary>
public static class GameSceneTemplate
{
    private const float SlotY = -372, ButtonsY = -545;
    /// <summary>
    /// Measured from the tray's left edge. Place 7 lies at 56 + 84 * 6 = 560, which leaves 56 to
    /// the right edge of the 616 wide tray, as on the left. Place 8 lies at 644, outside the tray
    /// until it widens.
    /// </summary>
    private const float PlacePitch = 84, FirstPlaceX = 56;

    /// <summary>Above tiles in flight, below the guides.</summary>
    private const int ShieldOrder = 5;

    private static readonly ParticleStyle Bubbles =
        Shine.RisingBubbles with { Rate = 1.1f, Life = (8, 12), Size = (14, 40), Speed = (70, 110) };

    [Template("GameScene")]
    public static Node Build() =>
        Ui.Layer("GameScene", Ui.Node("TileItemManager"), Sea(), Window(), AnimationLayerTemplate.Build()).With<GameScene>();

    /// <summary>
    /// GameBgWindow replaces the picture of Image_Bg when the level data names one; otherwise the
    /// picture set here stays.
    /// </summary>
    private static Node Sea() => Ui.Layer("GameBgWindow",
            Ui.Image("Image_Bg", "bg_chapter_1").Stretch(),
            Ui.Particles("Bubbles", Bubbles).At(0, -480),
            Weed(seconds: 4.2f).At(-330, -462),
            Weed(seconds: 5.1f).At(334, -466).Mirrored())
        .Passive();

    /// <summary>
    /// The pivot at the bottom keeps the root in place while the weed sways.
    /// </summary>
    private static Node Weed(float seconds) => Ui.Image("Weed", "level_weed").Pivoted(Alignment.Bottom).Swaying(4.5f, seconds);

    /// <summary>
    /// The prop buttons must stay in the order undo, match, refresh, since GameWindow.AddProp pairs
    /// them with their handlers by index. Transform_TilePar and Transform_ClickPar start at the
    /// same height, and UpdateTileParPos moves them together. Transform_GuideRoot stays outside
    /// UIContent, because GameWindow looks for it directly under its own node.
    /// </summary>
    private static Node Window() => Ui.Layer("GameWindow",
        Ui.Layer("UIContent",
            Ui.Node("Transform_ExtendPart").Sized(Screen.Width, 300).At(0, -150),
            Ui.Layer("MiddlePart",
                Ui.Node("Transform_TilePar").At(0, BoardFit.BaseHeight),
                Ui.Node("Transform_CirclePos", Ring(points: 8, radius: 240))),
            TopBarTemplate.Bar(),
            Buttons.Round("Button_Set", "icon_gear", size: 84).Anchored(Alignment.Top).Pivoted(Alignment.Top).At(298, -20),
            Ui.Layer("Transform_BottomPart",
                Slot().At(0, SlotY),
                Ui.Row("Transform_PropContent", 26,
                    new[] { GoodsIDs.GourGlassId, GoodsIDs.MagicWandId, GoodsIDs.DiceId }.Select(PropButtonTemplate.Build))
                    .At(0, ButtonsY),
                PetPanelTemplate.Root("GameObject_PetRoot").At(-285, ButtonsY)),
            LightButtonTemplate.Build("GameObject_LightRoot").At(292, ButtonsY),
            Ui.Node("Transform_ClickPar").At(0, BoardFit.BaseHeight),
            Ui.Node("Transform_advertisePart").Sized(Screen.Width, 100).Anchored(Alignment.Top).At(0, -50).Hidden(),
            TestPanelTemplate.TestButton().Hidden(),
            TestPanelTemplate.Info().Hidden(),
            Ui.Fill("Transform_SheildClick", Color.Clear).Sorted(ShieldOrder).Hidden()),
        Ui.Layer("Transform_GuideRoot"));

    /// <summary>
    /// Sine goes to x and cosine to y, so the points start at the top and run clockwise. With 8
    /// points and radius 240, point 0 is at (0, 240) and point 2 at (240, 0). GameWindow copies the
    /// positions in this order into changeMovePos.
    /// </summary>
    private static IEnumerable<Node> Ring(int points, float radius) => Enumerable.Range(0, points).Select(index =>
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * index / points);
        return Ui.Node($"{index}").At(radius * sine, radius * cosine);
    });

    /// <summary>The places hang on the tray's left edge, so that the extra one comes into it as it widens.</summary>
    private static Node Slot() =>
        Frames.Deep("Transform_BottomPos", 616, 128, [.. Enumerable.Range(1, 7).Select(Place), ExtraPlace()]).Passive();

    private static Node Place(int number) =>
        Ui.Image($"{number}", "level_slot_place").Anchored(Alignment.Left).At(FirstPlaceX + PlacePitch * (number - 1), 3);

    /// <summary>
    /// Made invisible by its alpha and not hidden, so the node stays active among the tray's
    /// children, where GetEighthGlobalPosition finds it by the name "8".
    /// </summary>
    private static Node ExtraPlace() => Place(8).Tinted(Color.White.WithAlpha(0)).Containing(
        Ui.Icon("Image", "icon_plus", 38).Tinted(Palette.Gold).Hidden(),
        Ui.Image("redBg", "badge_red").Sized(42, 42).At(28, 62).Hidden(),
        Labels.Light("additionalCount", size: 24, on: Hue.Red).At(28, 64).Hidden());
}
