/*
 * Lays out what follows a lost level: the offer to revive, the plain retry, the guide shown for a
 * revive and the row of tiles it brings back. Postcard assembles the picture for the first two
 * from ChapterPicture, ChapterPlate and PlaceInChapter, which the win dialog also uses, so a
 * change to those three alters both outcomes.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>The dialogs of a lost level.</summary>
public static class FailDialogTemplates
{
    /// <summary>
    /// The two lower buttons are 236 wide at -124 and 124, which leaves a gap of 12 between them.
    /// </summary>
    [Template("DialogGameFail")]
    public static Node Fail() => Frames.Dialog("game_space_full", 620, 790,
            Postcard("result_puffer").At(0, 150),
            Labels.Dark("Hint", "revive_des", 28).Sized(500, 44).At(0, -62),
            ReviveButton().At(0, -156),
            Buttons.Blue("LeftButton", "button_map_blue", 236, 92).WithIcon("icon_map").At(-124, -280),
            Buttons.Blue("RightButton", "retry", 236, 92).WithIcon("icon_retry").At(124, -280))
        .WithoutClose()
        .WithRibbon(Hue.Blue);

    /// <summary>
    /// The offsets differ because the widths do: 236 at -134 spans -252 to -16 and 256 at 124 spans
    /// -4 to 252, so the row stays symmetric with a gap of 12.
    /// </summary>
    [Template("DialogGameFailAgain")]
    public static Node FailAgain() => Frames.Dialog("game_fail", 620, 680,
            Postcard("result_fish_sad").At(0, 95),
            Labels.Dark("Hint", "game_fail_des", 28).Sized(500, 44).At(0, -117),
            Buttons.Blue("LeftButton", "button_map_blue", 236).WithIcon("icon_map").At(-134, -215),
            Buttons.Green("RightButton", "retry", 256).WithIcon("icon_retry").At(124, -215))
        .WithoutClose()
        .WithRibbon(Hue.Red);

    /// <summary>"content" is moved to just above the slot, so its button is tall enough to cover the screen from there.</summary>
    [Template("DialogGameRevive")]
    public static Node Revive() => Ui.Layer("DialogGameRevive",
        Frames.Dim("ImageBg"),
        Ui.Layer("Dialog", Ui.Node("content",
            Ui.Node("Message",
                Ui.Icon("Puffer", "result_puffer", 260).At(0, 410).Bobbing(),
                Frames.Speech("Bubble", 580, 250, EnumDirection.Top,
                    Labels.Dark("Title", "game_space_full", 42).Sized(520, 56).At(0, 74),
                    Labels.Dark("Text", "revive_guide", 28).Sized(520, 90).At(0, 4),
                    Labels.Dark("Tap", "tip_tap_continue", 32).Tinted(Palette.GreenInk).At(0, -72).Pulsing()).At(0, 130),
                Ui.Icon("Arrow", "arrow_down", 100).At(0, -66).Bobbing(12, 0.9f)).Passive(),
            Buttons.Area("btnScreen").Sized(Screen.Width, 2 * Screen.Height))));

    /// <summary>
    /// SetReviveTile looks the pictures up as ImageRoot/0/Image to ImageRoot/2/Image, so these
    /// names must match it. The icon name has two fixed zeros before the number, which gives three
    /// digits up to a Count of 9.
    /// </summary>
    [Template("SetReviveTile")]
    public static Node RevivedTiles() => Ui.Node("SetReviveTile",
            Ui.Row("ImageRoot", 12, Enumerable.Range(0, SetReviveTile.Count).Select(index => Ui.Image($"{index}",
                "battle_icon_0000", Ui.Icon("Image", $"battle_icon_n_t00{index + 1}", 80).At(0, 6)))))
        .Passive()
        .With<SetReviveTile>();

    /// <summary>
    /// The ad badge and the free tag are both put in the corner, and the tag starts hidden so that
    /// they do not collide.
    /// </summary>
    internal static Node ReviveButton() => Buttons.Green("ReviveButton", "revive", 400, 112)
        .WithIcon("goods_100001")
        .Containing(AdTemplates.Badge("ADRoot", 64).InCorner(18), Badges.Tag("Free", "revive_free").InCorner(14).Hidden())
        .Pulsing(0.02f);

    /// <summary>The chapter's picture with a creature before it, and the level's place on its lower edge.</summary>
    private static Node Postcard(string creature) => Ui.Node("Center",
        Ui.Node("Bg", ChapterPicture("smallbg", 496, 292)),
        Ui.Icon("Creature", creature, 240).At(0, 22).Bobbing().Swaying(3),
        ChapterPlate().At(0, -148),
        PlaceInChapter("level", y: -144));

    /// <summary>Its caption tells the place in the chapter from the level's own number.</summary>
    internal static Node ChapterPlate() => Frames.Deep("Plate", 440, 64,
        Labels.Light("Caption", "this_chapter", 26).Tinted(Palette.Gold).OneLine().Sized(190, 40).At(-104, 4));

    /// <summary>
    /// The name is a parameter because the postcard calls this text "level" and the win dialog
    /// "levelTex". At 98 it spans -2 to 198, just right of the plate's caption, which ends at -9.
    /// </summary>
    internal static Node PlaceInChapter(string name, float y) =>
        Labels.Light(name, size: 30).Saying("level_num", "3/20").OneLine().Sized(200, 44).At(98, y);

    /// <summary>
    /// The negative inset lets the frame reach 14 beyond the picture on each side.
    /// </summary>
    internal static Node ChapterPicture(string name, float width, float height) =>
        Ui.Image(name, "bg_chapter_1_small", Ui.Image("Frame", "result_picture_frame").Stretch(-14)).Sized(width, height);
}
