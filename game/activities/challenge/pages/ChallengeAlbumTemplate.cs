/*
 * Builds the album scene, and the cells that its list of pictures is made of. Scene lays the
 * header over the album, adds the buttons and hands the nodes that the view needs to
 * ChallengeUIView. Photo and Gap are templates of their own, under names built from Cell and
 * Spacer. Photo is a full cell with three playable fragments, while the samples on the page are
 * plain whole pictures in the same mount.
 */
using Plomby.Game.Activities.Challenge.Pictures;

namespace Plomby.Game.Activities.Challenge.Pages;

/// <summary>The challenge's scene as a photo album lying in the sea, and the photos that are taped into it.</summary>
public static class ChallengeAlbumTemplate
{
    /// <summary>
    /// Both are node names and the base of template names. The picture cell's template is
    /// registered with a 3 added, as CollectableImageCell3, while its node is named without it.
    /// </summary>
    internal const string Cell = "CollectableImageCell", Spacer = "CollectableEmptyHolder";

    /// <summary>Photos that fill the page until the list has its own.</summary>
    internal const string Samples = "Samples";

    /// <summary>
    /// These are heights before ListScale: at 0.62 a cell of 420 takes up about 260 on the page.
    /// </summary>
    internal const float CellHeight = 420, SpacerHeight = 300;

    private const int PicturesPerPage = 3;
    private const float FragmentWidth = ChallengePictures.Width / ChallengePictures.FragmentCount;

    /// <summary>The player cannot scroll, so the list is scaled down until a whole theme fits.</summary>
    private const float ListScale = 0.62f;

    /// <summary>
    /// The out variables are set while the arguments are built, before With runs, so the view gets
    /// the very nodes that are in the tree.
    /// </summary>
    [Template("LobbyChallenge")]
    public static Node Scene() => Ui.Layer("LobbyChallenge",
        Ui.Image("Background", "bg_chapter_2").Stretch(),
        Ui.Layer("Challenge", Album().At(0, -62), Ui.Layer("UI", Header())).As(out var challenge),
        Buttons.Round("BackBtn", "icon_home", size: 104).At(-282, -570).As(out var back),
        PlayButton().At(0, -570).As(out var play),
        AnimationLayerTemplate.Build())
        .With(new ChallengeUIView { BackBtn = back, StartChallengeBtn = play, challengeNode = challenge });

    /// <summary>
    /// The fragments come first so that seams, frame, tape and chest lie over them, and all of
    /// these are passive so that taps still reach the fragments. The seams at half a fragment's
    /// width on either side of the middle suit three fragments only.
    /// </summary>
    [Template(Cell + "3")]
    public static Node Photo() => Ui.Node(Cell,
    [
        .. Enumerable.Range(1, ChallengePictures.FragmentCount).Select(Fragment),
        Ui.Image("line1", "challenge_seam").At(-FragmentWidth / 2, 0).Passive(),
        Ui.Image("line2", "challenge_seam").At(FragmentWidth / 2, 0).Passive(),
        .. Mount(),
        ChestTemplate.Build("rewards").Scaled(0.38f).At(416, -148).Passive().Swaying(4, 2),
    ]).Sized(ChallengePictures.Width, CellHeight);

    [Template(Spacer)]
    public static Node Gap() => Ui.Node(Spacer).Sized(ChallengePictures.Width, SpacerHeight);

    /// <summary>
    /// The name is kept to one line of 390, so it ends 195 from the middle, clear of the arrow
    /// buttons, whose inner edges are at about 268.
    /// </summary>
    private static Node Header() => Ui.Layer("Panel",
        Frames.Ribbon("Ribbon", Hue.Violet, 540).At(0, 484),
        Labels.Light("themeName", "theme_title_2", 40, Hue.Violet).OneLine().Sized(390, 70).At(0, 498),
        Buttons.Round("left", "icon_back", Hue.Gold, 84).At(-310, 490),
        Buttons.Round("right", "icon_next", Hue.Gold, 84).At(310, 490),
        Frames.Deep("timeBg", 470, 58,
            Labels.Light("themeFinishedTime", size: 26).Saying("completed_progress", 100)
                .OneLine().Stretch(new Insets(20, 0, 20, 6)))
        .At(0, 392),
        Ui.Row("dotPanel", 10, Ui.Image("dot", "Challenge_List_002")).At(0, -448).Passive());

    /// <summary>
    /// The list is three cells high, 1260 units, which the scale brings down to about 781.
    /// </summary>
    private static Node Album() => Ui.Image("bookbg", "challenge_album",
        Ui.Node("Scroller", Ui.Node(Samples, Enumerable.Range(1, PicturesPerPage).Select(Sample)))
            .Sized(ChallengePictures.Width, PicturesPerPage * CellHeight)
            .Scaled(ListScale)
            .At(6, 20)
            .With(new RecyclingList { Direction = ListDirection.Downwards, ScrollingEnabled = false }));

    /// <summary>
    /// Picture 1 stands at 420, picture 2 at 0 and picture 3 at -420, so they run from top to
    /// bottom one cell apart.
    /// </summary>
    private static Node Sample(int imageId) =>
        Picture("Sample", ChallengePictures.Whole(2, imageId)).Containing(Mount()).At(0, CellHeight * (2 - imageId));

    /// <summary>
    /// The play icon takes the size and place of the hidden film icon, so that either can be shown
    /// on the same spot. The label is renamed to text after it has been found under its template
    /// name.
    /// </summary>
    private static Node PlayButton()
    {
        var button = AdTemplates.Button("StartChallengeBtn", "play", 420, 112);
        button.Child("TextPro").Named("text");
        var film = button.Child("useAd").Hidden();
        return button.Containing(Ui.Icon("Icon", "icon_play", film.Size.X).Anchored(Alignment.Left).At(film.AnchoredPosition));
    }

    private static Node Picture(string name, Sprite sprite) =>
        Ui.Node(name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });

    /// <summary>
    /// Each call makes new nodes, as every photo needs its own. The frame is 34 higher than the
    /// picture and sits 1 lower, which leaves 16 above and 18 below, as in the dialogs' photos.
    /// </summary>
    private static Node[] Mount() =>
    [
        Ui.Image("Frame", "challenge_photo_frame")
            .Sized(ChallengePictures.Width + 32, ChallengePictures.Height + 34).At(0, -1).Passive(),
        Ui.Image("Tape", "challenge_tape").At(-430, 172).Rotated(36).Passive(),
        Ui.Image("Tape", "challenge_tape").At(430, 172).Rotated(-36).Passive(),
    ];

    /// <summary>
    /// A fragment starts covered and locked, with the play, ad and wait signs built but hidden. The
    /// clear fill is there to take taps over the whole fragment. Places count from 1, so place - 2
    /// puts the three at -1, 0 and 1 widths from the middle.
    /// </summary>
    private static Node Fragment(int place) => Picture($"img{place}", ChallengePictures.Fragment(new(2, 1, place)))
        .Containing(
            Ui.Image("Black", "challenge_cover"),
            Ui.Fill("TouchArea", Color.Clear,
                Badge("Play", "play", Ui.Icon("Icon", "icon_play", 76)).Hidden(),
                Badge("AD", "early_access",
                    Ui.Icon("useAd", "icon_video", 88),
                    Ui.Icon("loadingAd", "ad_spinner", 88).Spinning(-300).Hidden(),
                    Ui.Icon("noWifi", "ad_no_network", 88).Hidden())
                .With<UseRewardAdComponent>().Hidden()),
            Ui.Node("TimeLock",
                Ui.Icon("Clock", "icon_clock", 116).At(0, 84),
                Labels.Light("txt", size: 40).Sized(200, 120).At(0, -32))
            .Hidden(),
            Badges.Lock("Lock", 110))
        .At(FragmentWidth * (place - 2), 0);

    /// <summary>It only looks like a button: the whole fragment takes the tap.</summary>
    private static Node Badge(string name, string key, params Node[] icons) => Ui.Image(name, "Common_Button_BigGreen",
        [.. icons.Select(icon => icon.At(0, 50)), Labels.Light("txt", key, 42, Hue.Green).OneLine().Sized(210, 60).At(0, -30)])
        .Sized(244, 220).Passive().Pulsing(0.03f);
}
