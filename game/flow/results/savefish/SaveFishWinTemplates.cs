namespace Plomby.Game.Flow.Results.SaveFish;

/// <summary>The page on which the rescued fish offers its cards, and one such card.</summary>
public static class SaveFishWinTemplates
{
    public const string Dialog = "DialogGameSaveFishWin", Card = "SaveFishWinPropItem";

    private const float DimAlpha = 0.9f;

    private const float CardWidth = 164, CardHeight = 216, FishY = 236, ButtonsY = -300;

    /// <summary>The moment at which a turning card is seen edge on.</summary>
    private const float EdgeOn = 0.4f;

    private static readonly Vector2[] FishPath =
        [new(480, -280), new(340, -190), new(230, -70), new(190, 90), new(110, 205), new(0, FishY)];

    private static readonly Clip Turn = Clip.Once(SaveFishWinPropItem.TurnClip, 0.9f)
        .Turn("", (0, 0), (EdgeOn, 90, Ease.InQuad), (0.7f, 0, Ease.OutQuad))
        .Scale("", (0, 1), (0.55f, 1.2f), (0.9f, 1))
        .Hide("back", from: EdgeOn);

    private static readonly Clip Shake = Clip.Loop(SaveFishWinPropItem.ShakeClip, 0.9f).Sway("", 2.5f);

    private static readonly ParticleStyle Stars = new("board_fx_star", "sparkle")
    {
        Burst = 12,
        Life = (0.5f, 0.9f),
        Size = (22, 40),
        Radius = 70,
        Speed = (120, 260),
        Drag = 3,
        SizeOverLife = ParticleStyle.Twinkle,
    };

    /// <summary>
    /// The dim is part of the content, so the props are in the light when the cards land on them. It is deep enough that
    /// the level's frames and tray do not show through as a second layer beneath the buttons.
    /// </summary>
    [Template(Dialog)]
    public static Node BuildDialog() => Ui.Node(Dialog,
            Ui.Layer("Content",
                Frames.Dim("ImageBg").Tinted(Palette.Dim with { A = DimAlpha }),
                Ui.Node("Halo", Shine.Rays("Rays", 560), Shine.Glow("Glow", 360), Shine.Sparkles("Sparkles", 340)).At(0, FishY),
                Frames.Banner("Ribbon", "savefish_rescued", Hue.Green).At(0, 450),
                Labels.Light("OpenTip", "savefish_pick_card", 40).Sized(620, 110).At(0, -250).Hidden(),
                ButtonGroup().At(0, ButtonsY),
                Ui.Node("rewardPar").At(0, -40)),
            Ui.Node("PathPar", FishPath.Select((point, index) => Ui.Node($"{index}").At(point))),
            Ui.Node("FishPar").Passive(),
            Ui.Fill("SheildClick", Color.Clear).Hidden())
        .Sized(Screen.Width, Screen.Height);

    [Template(Card)]
    public static Node BuildCard() => Ui.Node(Card,
            Ui.Node("select", Shine.Rays("Rays", 380), Ui.Image("Rim", "savefish_card_rim")).Passive(),
            Ui.Image("face", "savefish_card_face"),
            Ui.Icon("icon", "goods_3002", 118).At(0, 8),
            Badges.Count("ImageCount", "3", "TextProCount", Hue.Blue, size: 52).Sized(88, 52).At(0, -88),
            Ui.Image("back", "savefish_card_back"),
            Ui.Particles("FishWinPropEffect", Stars).Hidden())
        .Sized(CardWidth, CardHeight)
        .WithClips(Turn, Shake)
        .With<Button>()
        .With<SaveFishWinPropItem>();

    /// <summary>The screen button lies under the ad button and reaches over the whole page.</summary>
    private static Node ButtonGroup()
    {
        const float tipY = -116;
        var claim = Buttons.Green("ButtonClaim", "savefish_claim_all", 380).WithAdIcon("film");
        var film = claim.Child("film").Hidden();
        return Ui.Node("BtnPar",
            Labels.Light("GiveupTip", "tap_claim", 30).Sized(620, 96).At(0, tipY)
                .Containing(Buttons.Area("BtnScreen").Sized(Screen.Width, Screen.Height).At(0, -ButtonsY - tipY)),
            claim.Containing(AdTemplates.Badge("ADRoot").Anchored(Alignment.Left).At(film.AnchoredPosition)));
    }
}
