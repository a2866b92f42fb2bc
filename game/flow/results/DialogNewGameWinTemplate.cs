/*
 * Lays out the win dialog as a tree of named nodes and gives it its entrance clips. The names are
 * a contract: WinOutlook finds the two cards and their parts by them, WinEggPanel follows paths
 * inside the egg, and the clips move nodes by name. Those two classes overwrite the starting
 * texts, fills and pictures, and decide whether egg and cards are shown.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>The celebration of a won level.</summary>
public static class DialogNewGameWinTemplate
{
    /// <summary>
    /// The bar runs from -262 to 138 on a card reaching from -290 to 290, so the chest, 112 wide at
    /// 206, clears both the bar and the card's edge.
    /// </summary>
    private const float BarWidth = 400, BarX = -62, PrizeX = 206;

    /// <summary>
    /// Must stay above Confetti: static initializers run in textual order, so from further down
    /// Confetti would be given null.
    /// </summary>
    private static readonly Color[] PartyColors =
        [Palette.Gold, Color.Hex(0xff7f9c), Color.Hex(0x8fe04f), Color.Hex(0x6cd8ff), Color.Hex(0xd29bff), Color.White];

    private static readonly ParticleStyle Confetti = new("result_confetti", "result_streamer")
    {
        Rate = 36,
        Duration = 2.5f,
        Area = new Vector2(Screen.Width, 0),
        Life = (2.6f, 3.6f),
        Size = (18, 34),
        Direction = (255, 285),
        Speed = (260, 420),
        Wobble = 22,
        Rotation = (0, 360),
        Spin = (-260, 260),
        Colors = PartyColors,
    };

    /// <summary>
    /// The stars pop 0.2 seconds apart, left, middle, right, and the last keys end at 1, within the
    /// clip's 1.1 seconds. The fade works on OtherReward while the hidden flag sits on the egg
    /// inside it, so the clip does not reveal an absent egg.
    /// </summary>
    private static readonly Clip Entrance = Clip.Once("enter", 1.1f)
        .Scale("Banner", (0, 0), (0.4f, 1, Ease.OutBack))
        .Scale("Star1", (0.25f, 0), (0.6f, 1, Ease.OutBack))
        .Scale("Star2", (0.45f, 0), (0.8f, 1, Ease.OutBack))
        .Scale("Star3", (0.65f, 0), (1, 1, Ease.OutBack))
        .Scale("smallBg", (0.1f, 0), (0.5f, 1, Ease.OutBack))
        .Fade("OtherReward", (0.2f, 0), (0.5f, 1))
        .Fade("nestFish", (0.5f, 0), (0.8f, 1))
        .Fade("nextNew", (0.7f, 0), (1, 1));

    /// <summary>The buttons arrive as the dialog starts to take taps.</summary>
    private static readonly Clip ButtonsEntrance = Clip.Once("enter", 2.1f).Scale("", (1.7f, 0), (2.1f, 1, Ease.OutBack));

    /// <summary>
    /// GoToMap and NextButton share the row from -286 to 282. mapButton starts hidden because,
    /// centred, it covers -210 to 210 and would overlap both, so showing it means hiding those two.
    /// </summary>
    [Template("DialogNewGameWin")]
    public static Node Build() => Frames.Overlay(
        Ui.Layer("Ribbon",
                Shine.Rays("Rays", 760).At(0, 400).Faded(0.55f),
                Chapter().At(0, 130),
                Ui.Node("OtherReward", Egg().Hidden()).At(0, 130),
                Ui.Icon("Star1", "icon_star", 120).At(-128, 450).Rotated(16),
                Ui.Icon("Star3", "icon_star", 120).At(128, 450).Rotated(-16),
                Ui.Icon("Star2", "icon_star", 156).At(0, 472),
                Frames.Banner("Banner", "level_complete", Hue.Red, 660).At(0, 336),
                Ui.Node("nestFish", Outlook("RewardRoot", "next_milestone", Hue.Green,
                    Ui.Node("fish").At(PrizeX, 4).Hidden(),
                    Ui.Icon("chest", "goods_6005", 112).At(PrizeX, 6).Swaying(4, 1.6f))).At(0, -150),
                Outlook("nextNew", "next_special", Hue.Blue,
                    Ui.Image("newItem", "level_notice_element2000").At(PrizeX, 4)).At(0, -300),
                Ui.Node("ButtonRoot",
                        Buttons.Round("GoToMap", "icon_map", size: 116).At(-228, 0),
                        Buttons.Green("NextButton", "next_level", 420, 120).At(72, 0).Pulsing(0.02f),
                        Buttons.Green("mapButton", "button_map_blue", 420, 120).WithIcon("icon_map").Hidden())
                    .At(0, -470)
                    .Animated(ButtonsEntrance),
                Ui.Node("Fireworks2",
                    Firework(delay: 0.2f).At(-230, -20),
                    Firework(delay: 0.7f).At(240, 10),
                    Firework(delay: 1.2f).At(-40, 40),
                    Ui.Particles("Confetti", Confetti).At(0, 180)).At(0, 480).Passive())
            .Animated(Entrance),
        Ui.Fill("LockClick", Color.Clear));

    /// <summary>
    /// Fish, plate and level text are children of the picture, so the entrance's scaling of smallBg
    /// carries them along.
    /// </summary>
    private static Node Chapter() => FailDialogTemplates.ChapterPicture("smallBg", 540, 318).Containing(
        Ui.Icon("Fish", "result_fish_happy", 250).At(0, 16).Bobbing(10, 1.2f).Swaying(5, 2.4f),
        Shine.Sparkles("Sparkles", 330),
        FailDialogTemplates.ChapterPlate().At(0, -162),
        FailDialogTemplates.PlaceInChapter("levelTex", y: -158));

    /// <summary>
    /// Two texts here are named TextPro, so they are told apart by path: TimeBg/TextPro holds the
    /// count-down, Image/TextPro the unlock level.
    /// </summary>
    private static Node Egg() => Ui.Node("PetEggRoot",
        Shine.Glow("Glow", 420).At(0, 50),
        Ui.Icon("PetEgg", "no_image", 200).At(0, 56).Swaying(6, 1.4f),
        Badges.Timer("TimeBg", "TextPro", 220).At(0, -80),
        Frames.Glass("Image", 560, 60,
            Labels.Light("TextPro", size: 26).OneLine().Stretch(new Insets(24, 0, 24, 2))).At(0, -152));

    /// <summary>
    /// Both cards use the same inner names, so a lookup has to start from its own card. The
    /// starting fill of 0.6 agrees with the text 3/5.
    /// </summary>
    private static Node Outlook(string name, string caption, Hue hue, params Node[] prizes) => Frames.Card(name, 580, 136,
    [
        Labels.Dark("Caption", caption, 26).OneLine().Sized(BarWidth, 36).At(BarX, 34),
        Bars.Track("Track", BarWidth, 48).At(BarX, -14),
        Bars.Fill("milestoneProgress", BarWidth, 0.6f, hue, 48).At(BarX, -14),
        Labels.Light("textNo", size: 26).Showing("3/5").OneLine().Sized(BarWidth - 30, 40).At(BarX, -13),
        .. prizes,
    ]);

    private static Node Firework(float delay) => Ui.Particles("Firework", new ParticleStyle("sparkle")
    {
        Burst = 26,
        Delay = delay,
        Life = (0.8f, 1.2f),
        Size = (26, 54),
        Speed = (240, 520),
        Drag = 2.6f,
        Gravity = 160,
        Colors = PartyColors,
        SizeOverLife = ParticleStyle.Twinkle,
    });
}
