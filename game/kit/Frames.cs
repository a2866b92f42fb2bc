namespace Plomby.Game.Kit;

/// <summary>Dialogs and the surfaces inside them. Children are placed from the centre, y up.</summary>
public static class Frames
{
    private const float RibbonHeight = 120;
    private const float RibbonTails = 150;

    /// <summary>
    /// A whole dialog: "Canvas" with "ImageBg" and the <see cref="Window"/> "Dialog", which holds the children.
    /// Keep them 45 units from the sides, 85 from the top and 60 from the bottom. The usual width is 600 to 660.
    /// </summary>
    public static Node Dialog(string? title, float width, float height, params IEnumerable<Node> children) =>
        Overlay(Window("Dialog", title, width, height, children));

    /// <summary>A dialog without a window: "Canvas" with the dim "ImageBg", then the children.</summary>
    public static Node Overlay(params IEnumerable<Node> children) =>
        Ui.Node("Overlay", Canvas([Dim("ImageBg"), .. children])).Sized(Screen.Width, Screen.Height);

    /// <summary>A node named "Canvas" that is as large as the screen, whatever its parent is.</summary>
    public static Node Canvas(params IEnumerable<Node> children) =>
        Ui.Node("Canvas", children).Sized(Screen.Width, Screen.Height);

    /// <summary>Darkens its parent's area and takes the pointer.</summary>
    public static Node Dim(string name) => Ui.Fill(name, Palette.Dim);

    /// <summary>The sea-blue frame with "TitleRibbon", "Title" and "CloseButton"; <paramref name="title"/> is a key.</summary>
    public static Node Window(string name, string? title, float width, float height, params IEnumerable<Node> children)
    {
        var ribbonWidth = Math.Min(width - 110, 520);
        return Panel(name, width, height,
        [
            Trim(),
            .. children,
            Ribbon("TitleRibbon", Hue.Gold, ribbonWidth).Anchored(Alignment.Top).At(0, -6),
            RibbonText("Title", title, Hue.Gold, ribbonWidth).Anchored(Alignment.Top).At(0, 8),
            Buttons.Close().Anchored(Alignment.TopRight).At(-22, -26),
        ]);
    }

    /// <summary>Takes the close button off a <see cref="Dialog"/> or a <see cref="Window"/>.</summary>
    public static Node WithoutClose(this Node dialog)
    {
        WindowOf(dialog).Child("CloseButton").Destroy();
        return dialog;
    }

    /// <summary>Changes the title ribbon of a <see cref="Dialog"/> or a <see cref="Window"/> from gold.</summary>
    public static Node WithRibbon(this Node dialog, Hue hue)
    {
        WindowOf(dialog).Get<Image>("TitleRibbon").Sprite = AssetLoader.Sprite($"ribbon_{hue.Suffix()}");
        WindowOf(dialog).Get<RichText>("Title").Style = TextStyles.On(hue);
        return dialog;
    }

    /// <summary>Changes the frame of a <see cref="Dialog"/> or a <see cref="Window"/> for another of the same shape.</summary>
    public static Node WithFrame(this Node dialog, string sprite)
    {
        WindowOf(dialog).Get<Image>().Sprite = AssetLoader.Sprite(sprite);
        return dialog;
    }

    /// <summary>The sea-blue frame alone.</summary>
    public static Node Panel(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, "frame_dialog", width, height, children);

    /// <summary>A sandy hollow that groups things on cream.</summary>
    public static Node Inset(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, "panel_inset", width, height, children);

    /// <summary>A dark blue tray with a bright rim.</summary>
    public static Node Deep(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, "panel_deep", width, height, children);

    /// <summary>See-through blue, for things that float on the sea. Up to a height of 80 its ends are round.</summary>
    public static Node Glass(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, "pill_glass", width, height, children);

    /// <summary>A sandy capsule for a line of dark text on cream.</summary>
    public static Node Pill(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, "pill_sand", width, height, children);

    /// <summary>A raised cream card.</summary>
    public static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, "card_cream", width, height, children);

    /// <summary>A raised card in pale gold, blue or green.</summary>
    public static Node Card(string name, Hue hue, float width, float height, params IEnumerable<Node> children) =>
        Surface(name, $"card_{hue.Suffix()}", width, height, children);

    /// <summary>A ribbon in any hue but grey; see <see cref="Banner"/> for one with words.</summary>
    public static Node Ribbon(string name, Hue hue, float width, params IEnumerable<Node> children) =>
        Surface(name, $"ribbon_{hue.Suffix()}", width, RibbonHeight, children);

    public static Node Banner(string name, string? key, Hue hue = Hue.Gold, float width = 560, string label = "Title") =>
        Ribbon(name, hue, width, RibbonText(label, key, hue, width).At(0, 14));

    /// <summary>A speech bubble for dark text, with the child "Tail" on one side.</summary>
    public static Node Speech(string name, float width, float height, EnumDirection? tail, params IEnumerable<Node> children) =>
        Surface(name, "speech_bubble", width, height, tail is { } side ? [SpeechTail("Tail", side), .. children] : children);

    /// <summary>A tail for one side of the speech bubble that is its parent.</summary>
    public static Node SpeechTail(string name, EnumDirection side)
    {
        var tail = Ui.Image(name, "speech_tail");
        return side switch
        {
            EnumDirection.Left => tail.Anchored(Alignment.Left).At(-6, 3).Rotated(-90),
            EnumDirection.Right => tail.Anchored(Alignment.Right).At(6, 3).Rotated(90),
            EnumDirection.Top => tail.Anchored(Alignment.Top).At(0, 6).Rotated(180),
            _ => tail.Anchored(Alignment.Bottom),
        };
    }

    private static Node Surface(string name, string sprite, float width, float height, IEnumerable<Node> children) =>
        Ui.Image(name, sprite, children).Sized(width, height);

    private static Node RibbonText(string name, string? key, Hue on, float ribbonWidth) =>
        Labels.Light(name, key, size: 46, on).OneLine().Sized(ribbonWidth - RibbonTails, 70);

    private static Node WindowOf(Node dialog) => dialog.Find("Canvas/Dialog") ?? dialog;

    /// <summary>The sea life that grows on a window's lower corners.</summary>
    private static Node Trim() => Ui.Layer("Trim",
        Ui.Icon("Weed", "trim_weed", 112).Pivoted(Alignment.Bottom).Anchored(Alignment.BottomLeft).At(8, 14).Swaying(4),
        Ui.Icon("Starfish", "trim_starfish", 72).Anchored(Alignment.BottomLeft).At(34, 30).Rotated(14),
        Ui.Icon("Coral", "trim_coral", 88).Anchored(Alignment.BottomRight).At(-12, 60).Rotated(-14),
        Ui.Icon("Shell", "trim_shell", 58).Anchored(Alignment.BottomRight).At(-36, 28).Rotated(-12));
}
