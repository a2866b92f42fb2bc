/*
 * Builds the nodes that HandleGameTest works with: the button that opens the panel, the panel
 * itself and the danger label. InitData finds the panel's fields and buttons by the names given
 * here, so renaming a node breaks that lookup. The danger label is no part of the panel: InitData
 * builds it separately and hangs it under the upper part of the screen. The sorting orders are 20
 * for the button, 21 for the label and 22 for the panel, which thus covers both.
 */
namespace Plomby.Game.Development.Panel;

/// <summary>The nodes of the developer panel. The level screen holds them hidden.</summary>
public static class TestPanelTemplate
{
    /// <summary>Above the level's guides.</summary>
    private const int Order = 20;

    /// <summary>
    /// Two fields of 266 centred at -142 and 142 reach from -275 to 275, the full width of 550,
    /// with a gap of 18 between them.
    /// </summary>
    private const float Width = 550, Left = -142, Right = 142, FieldWidth = 266;

    private static readonly TextStyle DangerStyle = new("Danger", Color.White, OutlineWidth: 0.14f);

    public static Node TestButton() => Buttons.Round("Button_Test", "icon_info", Hue.Violet, 72).At(298, 380).Sorted(Order);

    /// <summary>A tap on anything of "ButtonCloseInfo" closes the panel, but for the parts that are buttons themselves.</summary>
    [Template("TestPanel", Label = DevelopmentSceneTemplates.Label)]
    public static Node Info() => Ui.Layer("Info",
            Ui.Fill("ButtonCloseInfo", Palette.Dim,
                    Frames.Window("Window", "dev_panel", 660, 1060).WithoutClose().With<Button>().At(0, -50),
                    Ui.Image("Cross", "button_close").At(308, 454),
                    Frames.Inset("Scroll View", Width, 360, TextScroller.Viewport(Labels.Dark("TextDiff", size: 24)))
                        .With<Button>().At(0, 210))
                .With<Button>(),
            Labels.Dark("AIEvent", size: 22).Sized(Width, 110).At(0, -32),
            Labels.Note("currentEvent").At(0, -95),
            Field("InputFieldLevel", "dev_level", example: "12").At(Left, -160),
            Field("InputFieldDiff", "dev_target", example: "1.5").At(Right, -160),
            Field("InputFieldDiffEvent", "dev_layer_extras", example: "2,0,4").At(Left, -268),
            Field("InputFieldDiffValue", "dev_tolerance", example: "0.01").At(Right, -268),
            Buttons.Green("ButtonCreate", "dev_rebuild", Width, 92).At(0, -366),
            Buttons.Blue("Pass", "dev_win", FieldWidth, 84).At(Left, -464),
            Buttons.Gold("addProp", "dev_add_props", FieldWidth, 84).At(Right, -464))
        .Sorted(Order + 2);

    /// <summary>Hangs under the top bar, where neither that nor the banner hides it.</summary>
    public static Node DangerLabel() => Ui.Text("Danger", "", 35, Palette.Red, DangerStyle)
        .Aligned(Alignment.TopLeft).Sized(400, 500).Anchored(Alignment.BottomLeft).Pivoted(Alignment.TopLeft).At(30, -20)
        .Sorted(Order + 1);

    /// <summary>
    /// The caption lies outside the pill: it is centred at 48, while a pill 60 high ends at 30.
    /// Rows of fields therefore need room above them, which is why Info sets them 108 apart.
    /// </summary>
    private static Node Field(string name, string caption, string example) => Frames.Pill(name, FieldWidth, 60,
            Labels.Note("Caption", caption, 22).OneLine().Sized(FieldWidth, 30).At(0, 48),
            Labels.Note("Placeholder", size: 28).Showing(example),
            Labels.Dark("Text", size: 28).OneLine().Stretch(new Insets(20, 0, 20, 0)))
        .With<InputField>();
}
