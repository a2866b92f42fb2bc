/*
 * Builds the node tree that GamePetHandle drives, and the three effects of the pet's skill. The
 * handle looks the children up by path, such as havepet, PetProgress and PetProgressImage, so a
 * node renamed or moved here must be followed there. InitPage turns on one of the three layers.
 * The effects are found by template name: the front one runs until the skill clip's event, then
 * the after one and the flying plus-one take over.
 */
namespace Plomby.Game.Features.Pet;

/// <summary>The pet's bubble on the level screen, and the effects of its skill.</summary>
public static class PetPanelTemplate
{
    /// <summary>
    /// Track and fill share the width, so a FillAmount of 1 reaches the end of the track.
    /// </summary>
    private const float BarWidth = 116, BarHeight = 28;

    /// <summary>
    /// The base for all three effects; each use of "with" makes a changed copy and leaves this one
    /// as it is. The front effect sets a negative speed, so its sparks run inwards: 210 * 0.45 s is
    /// about 95 of the 90 to 120 at which they start.
    /// </summary>
    private static readonly ParticleStyle Sparks = new("sparkle")
    {
        Size = (22, 40),
        Colors = [Palette.Gold, Color.White],
        SizeOverLife = ParticleStyle.Twinkle,
    };

    public static Node Root(string name) => Ui.Node(name,
        Ui.Image("Bowl", "pet_bowl").Passive(),
        Ui.Layer("NoPet",
            Ui.Icon("Shadow", "pet_shadow", 96).At(0, 6).Bobbing(3),
            Ui.Icon("Missing", "badge_red", 46, Labels.Light("text", size: 30, on: Hue.Red).Showing("!")).At(42, -40).Hidden(),
            Badges.Lock("lock", 50).At(42, -38),
            Buttons.Area("Icon")),
        Ui.Layer("PetEggRoot",
            Ui.Image("PetEgg", "goods_8001").Sized(92, 92).Pivoted(0.5f, 0.1f).At(0, -34).Swaying(7, 1.8f)).Hidden(),
        Ui.Layer("havepet",
            Ui.Node("PetPar").At(0, 8).Scaled(0.78f),
            Bars.Track("PetProgress", BarWidth, BarHeight).At(0, -56).Passive()
                .Containing(Bars.Fill("PetProgressImage", BarWidth, hue: Hue.Gold, height: BarHeight)),
            Buttons.Area("CloseBtn")).Hidden(),
        Speech().Hidden()).Sized(130, 130);

    /// <summary>Light gathers in the pet while it winds up.</summary>
    [Template("PetEffectFront")]
    public static Node Gathering() => Ui.Node("PetEffectFront",
        Shine.Glow("Glow", 220).Faded(0.55f).Pulsing(0.15f, 0.4f),
        Ui.Particles("Sparks", Sparks with { Rate = 30, Life = 0.45f, Radius = (90, 120), Speed = -210 })).Passive();

    [Template("PetEffectAfter")]
    public static Node Release() => Ui.Node("PetEffectAfter",
        Ui.Particles("Ring",
            new ParticleStyle("ring") { Burst = 1, Life = 0.45f, Size = 260, SizeOverLife = ParticleStyle.Swell }),
        Ui.Particles("Sparks", Sparks with { Burst = 14, Life = 0.55f, Speed = (240, 420), Drag = 3 })).Passive();

    /// <summary>
    /// One is made for each use of the skill and destroyed after its flight, while the two effects
    /// above are kept and switched on again.
    /// </summary>
    [Template("PetPLus1")]
    public static Node PlusOne() => Ui.Node("PetPLus1",
        Ui.Particles("Trail", Sparks with { Rate = 70, Life = 0.35f, Speed = (10, 50), LeavesTrail = true }),
        Shine.Glow("Glow", 170),
        Ui.Icon("Disc", "badge_gold", 84, Labels.Light("text", size: 40, on: Hue.Gold).Showing("+1").At(0, 3))).Passive();

    /// <summary>One line high, to fit between the slot and the props.</summary>
    private static Node Speech() => Frames.Speech("PetDialog", 540, 72, tail: null,
            Frames.SpeechTail("Tail", EnumDirection.Bottom).At(-205, 0),
            Labels.Dark("TextPro", size: 26).OneLine().Stretch(new Insets(24, 4, 24, 10)))
        .Pivoted(0.12f, 0).At(0, 66).Passive()
        .Animated(Clip.Once("appear", 0.25f).Scale("", (0, 0.4f), (0.25f, 1, Ease.OutBack)));
}
