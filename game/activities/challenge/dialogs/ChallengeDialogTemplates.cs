/*
 * Builds the node trees of the four challenge dialogs, each under a template name that matches its
 * dialog class. The trees hold looks and names only: the dialog classes find buttons, texts and
 * pictures by node name or path and attach the behaviour, so a node renamed or moved here must be
 * changed there too. The two loss dialogs share their back button and inset scene, and the win and
 * the invitation share the framed photo.
 */
using Plomby.Game.Activities.Challenge.Pictures;

namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>The dialogs that lead into the challenge and out of its levels.</summary>
public static class ChallengeDialogTemplates
{
    /// <summary>
    /// The pairs are ranges, so the sparkles differ in life, size, speed and spin. Nothing is
    /// emitted when the tree is built, as Win turns autoplay off and DialogChallengeGameWin plays
    /// the effect after its own delay.
    /// </summary>
    private static readonly ParticleStyle Glitter = new("sparkle", "icon_star")
    {
        Burst = 24,
        Rate = 30,
        Life = (1, 1.8f),
        Size = (26, 60),
        Radius = 150,
        Speed = (120, 300),
        Spin = (-120, 120),
        SizeOverLife = ParticleStyle.Twinkle,
    };

    /// <summary>
    /// The back button takes 92 as its height to stand level with the retry button, which is 92
    /// high as well. Revive has a row of its own above them.
    /// </summary>
    [Template("DialogChallengeGameFail")]
    public static Node Fail() => Frames.Dialog("game_space_full", 620, 790,
        LoosePieces("result_puffer").At(0, 145),
        Labels.Dark("Hint", "revive_des", 28).Sized(500, 44).At(0, -52),
        FailDialogTemplates.ReviveButton().At(0, -156),
        BackButton(92).At(-130, -280),
        Buttons.Blue("RightButton", "button_retry_green", 236, 92, "TextPro").WithIcon("icon_retry").At(140, -280))
        .WithoutClose()
        .WithRibbon(Hue.Violet);

    /// <summary>
    /// Without the revive button the frame is 110 lower than that of Fail, 680 against 790.
    /// DialogChallengeGameFailAgain looks up LeftButton and RightButton by name.
    /// </summary>
    [Template("DialogChallengeGameFailAgain")]
    public static Node FailAgain() => Frames.Dialog("game_space_full", 620, 680,
        LoosePieces("result_fish_sad").At(0, 90),
        Labels.Dark("Hint", "game_fail_des", 28).Sized(500, 44).At(0, -107),
        BackButton(Buttons.Height).At(-130, -215),
        Buttons.Green("RightButton", "button_retry_green", 236, label: "TextPro").WithIcon("icon_retry").At(140, -215))
        .WithoutClose()
        .WithRibbon(Hue.Violet);

    /// <summary>
    /// The clips sit on the outer canvas, where the dialog gets its animator. The last key is at
    /// 1.1 s but the clip lasts 2.8 s, so the finished picture stands for 1.7 s before completion
    /// ends the dialog's wait. The second headline is a dark copy 8 units lower, a shadow that
    /// needs the same scale keys to stay under the first. The inner layer is passive, so that taps
    /// reach ImageBg.
    /// </summary>
    [Template("DialogChallengeGameWin")]
    public static Node Win() => Ui.Node("DialogChallengeGameWin", Frames.Canvas(
            Ui.Layer("BGCanvas", Frames.Dim("ImageBg")),
            Shine.Rays("Rays", 860).At(0, -20),
            Ui.Particles("ChallengeWinEffect", Glitter, autoPlay: false).At(0, -20),
            Ui.Layer("Canvas",
                Labels.Headline("TextPro (1)", "win", 104).Tinted(Palette.Deep).At(0, 352),
                Labels.Headline("TextPro", "win", 104).At(0, 360),
                Photo("Fragment", ChallengePictures.Fragment(new(2, 1, 2)), 1.15f)
                    .Containing(Shine.Sparkles("Sparkles", 470))
                    .Rotated(-4).At(0, -20),
                Labels.Light("TextProDesc", "challenge_completed", 40).Sized(620, 110).At(0, -350))
            .Passive())
        .WithClips(Clip.Once(DialogChallengeGameWin.WinClip, 2.8f)
            .Fade("ImageBg", (0, 0), (0.25f, 1))
            .Scale("TextPro", (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale("TextPro (1)", (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale("Fragment", (0.2f, 0), (0.8f, 1, Ease.OutBack))
            .Rotate("Fragment", (0.2f, 50), (0.9f, 0, Ease.OutBack))
            .Fade("Rays", (0.45f, 0), (0.9f, 1))
            .Fade("TextProDesc", (0.8f, 0), (1.1f, 1))))
        .Sized(Screen.Width, Screen.Height);

    /// <summary>
    /// DialogPromotToPlayChallenge fills Theme, Photo/Picture and TimeBG/Time from the current
    /// theme and its opening data, and enters the album from the button.
    /// </summary>
    [Template("DialogPromotToPlayChallenge")]
    public static Node Invitation() => Frames.Dialog("challenge_tip", 640, 790,
        Labels.Dark("Theme", "theme_title_2", 38).OneLine().Sized(520, 56).At(0, 272),
        Photo("Photo", ChallengePictures.Whole(2, 1), 0.56f)
            .Containing(Ui.Icon("Piece", "challenge_piece", 120).Anchored(Alignment.BottomRight).At(-20, 0).Swaying(8))
            .Rotated(2).At(0, 110),
        Labels.Dark("text", "challenge_tip_des", 28).Sized(520, 96).At(0, -88),
        Badges.Timer("TimeBG", "Time", 260).At(0, -176),
        Buttons.Green("button", "map_challenge_green", 340, 108).At(0, -280).Pulsing(0.02f))
        .WithRibbon(Hue.Violet);

    private static Node BackButton(float height) =>
        Buttons.Blue("LeftButton", "map_challenge", 276, height, "TextPro").WithIcon("challenge_piece");

    /// <summary>
    /// The scale goes into the node's size and not into a transform, so the frame keeps its
    /// overhang of 16 to 18 units at any scale.
    /// </summary>
    private static Node Photo(string name, Sprite picture, float scale) => Ui.Node(name,
        Ui.Layer("Picture").With(new Image { Sprite = picture }),
        Ui.Image("Frame", "challenge_photo_frame").Stretch(new Insets(-16, -16, -16, -18)))
        .Sized(picture.Size.X * scale, picture.Size.Y * scale);

    private static Node LoosePieces(string creature) => Ui.Node("Center", Frames.Inset("Bg", 510, 300,
        Ui.Icon("Piece", "challenge_piece", 110).Rotated(20).At(-180, -60).Bobbing(6, 3),
        Ui.Icon("Piece", "challenge_piece", 84).Rotated(-24).At(186, 70).Bobbing(6, 2.1f),
        Ui.Icon("Creature", creature, 240).Bobbing().Swaying(3)));
}
