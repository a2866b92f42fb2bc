/*
 * Builds the node tree that DialogFeedPet fills. The dialog finds its parts by name and path, such
 * as PanelContainer, petImg, foodBg/food1 and btnFeed, so a renamed or moved node must be changed
 * there too. Sprites, counts and texts set here are starting values that the dialog replaces.
 */
namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>The pet in its tank, over its love bar and the larder.</summary>
public static class DialogFeedPetTemplate
{
    private const int FoodSlots = 6;
    private const float TankY = 190, BarWidth = 410;

    private static readonly ParticleStyle Hearts = new("pet_heart")
    {
        Burst = 9,
        Delay = 0.25f,
        Life = (0.6f, 0.75f),
        Size = (34, 60),
        Radius = 70,
        Direction = (20, 160),
        Speed = (160, 300),
        Drag = 2,
        Rotation = (-20, 20),
    };

    private static readonly ParticleStyle Bubbles =
        Shine.RisingBubbles with { Rate = 1.4f, Area = new Vector2(460, 0), Life = (3, 4), Size = (10, 24), Speed = (45, 62) };

    /// <summary>
    /// HeartEffect sits beside the window, not in it, because the dialog looks it up directly on
    /// the canvas. It stays hidden until a feeding.
    /// </summary>
    [Template("DialogFeedPet")]
    public static Node Build() => Frames.Overlay(
        Frames.Window("Dialog", "pet_feed", 660, 920,
            Ui.Layer("PanelContainer",
                Ui.Image("Tank", "pet_tank", Ui.Particles("Bubbles", Bubbles).At(0, -120)).At(0, TankY),
                Ui.Node("petImg").At(-40, TankY - 8).Scaled(1.85f),
                LoveBar().At(-14, -40),
                Frames.Inset("foodBg", 568, 140, Enumerable.Range(1, FoodSlots).Select(Food)).At(0, -178)),
            Wish().At(96, TankY + 6),
            Buttons.Green("btnFeed", "pet_feed", 400).At(0, -330)),
        Ui.Particles("HeartEffect", Hearts).At(-40, TankY).Hidden());

    /// <summary>
    /// The heart and the holder lie just past the bar's ends, at -213 and 231 for a width of 410.
    /// The holder starts empty; the dialog puts the chest in it.
    /// </summary>
    private static Node LoveBar() =>
        Bars.Progress("loveEnergyBar", BarWidth, 0.4f, Hue.Red, fill: "bar", label: "txtLoveProgress").Containing(
            Ui.Icon("Heart", "pet_heart", 72).At(-BarWidth / 2 - 8, 0).Pulsing(0.06f),
            Ui.Node("TreasureHolder").At(BarWidth / 2 + 26, 6));

    /// <summary>
    /// Centres the row on 0: with six slots the middle is 3.5, so food1 lies at -222.5 and food6 at
    /// 222.5.
    /// </summary>
    private static Node Food(int number) =>
        Ui.Icon($"food{number}", $"fish_foot_00{number}", 76, Labels.Amount("foodNum", Figures.Count(0), 26).At(0, -56))
            .At(89 * (number - (FoodSlots + 1) / 2f), 16);

    /// <summary>
    /// The disappearing clip's 0.1 must match the delay in ChangeNeedFoodUI, or the picture changes
    /// in view.
    /// </summary>
    private static Node Wish() => Ui.Image("HeartFeed", "pet_wish", Ui.Icon("Image", "fish_foot_001", 86).At(8, 15))
        .Sized(150, 160).Pivoted(0.1f, 0.05f).Passive().Bobbing(10, 3)
        .WithClips(
            Clip.Once("HeartFeedDisappearAni", 0.1f).Scale("", 1, 0),
            Clip.Once("HeartFeedAppearAni", 0.3f).Scale("", (0, 0), (0.3f, 1, Ease.OutBack)));
}
