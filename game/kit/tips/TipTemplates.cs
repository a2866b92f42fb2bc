namespace Plomby.Game.Kit.Tips;

/// <summary>The toast host and the tip with an arrow.</summary>
public static class TipTemplates
{
    public const string ArrowTip = "TextTipWithArrow";

    private const int ToastOrder = 900;

    // What the template shows on its own; the host empties it when it is created, and the backing then hides.
    private const string SampleKey = "tip_ads_preparing";

    /// <summary>The toast host: above every dialog, and deaf to the pointer. The start scene keeps one.</summary>
    [Template("Toast")]
    public static Node Toast()
    {
        var text = Labels.Light("TmpTip", SampleKey, size: 32).Sized(580, 0);
        var backing = Frames.Deep("Backing", 440, 90).With(new ToastBacking { Text = text.Get<RichText>() });
        return Ui.Node("Toast", Frames.Canvas(backing, text).Sorted(ToastOrder, SortingLayer.LoadingLayer))
            .Passive()
            .With<ToastBehaviour>();
    }

    [Template(ArrowTip)]
    public static Node TextTipWithArrow() =>
        Frames.Speech(ArrowTip, 320, 104, tail: null,
            Frames.SpeechTail("arrow_top", EnumDirection.Top),
            Frames.SpeechTail("arrow_left", EnumDirection.Left).Hidden(),
            Frames.SpeechTail("arrow_right", EnumDirection.Right).Hidden(),
            Frames.SpeechTail("arrow_bottom", EnumDirection.Bottom).Hidden(),
            Labels.Dark("TextPro", size: 26).Stretch(new Insets(20, 12, 20, 20)))
        .Pivoted(0.5f, 1.65f)
        .Passive();
}
