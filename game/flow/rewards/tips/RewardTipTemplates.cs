namespace Plomby.Game.Flow.Rewards.Tips;

/// <summary>The bubbles that tell what a reward holds, and the cell for one good.</summary>
public static class RewardTipTemplates
{
    public const string GoodsItem = "GoodsItem";
    public const string BoxTip = "ItemTipInBox";
    public const string WeekTip = "DailyHelpRewardTips";

    /// <summary>Its parts follow its size.</summary>
    [Template(GoodsItem)]
    public static Node Cell() => Ui.Node(GoodsItem,
        Frames.Card("bg", 0, 0).Stretch(-16),
        Ui.Icon("Image", "goods_3002", 0).Stretch(-6),
        Labels.Amount("num", size: 24).Anchored(Alignment.Bottom).At(0, -8))
        .Sized(72, 72)
        .Passive();

    /// <summary>It floats above the point that it is put at, clear of a gift that stands there.</summary>
    [Template(BoxTip)]
    public static Node ItemTipInBox() => Frames.Speech(BoxTip, 140, 108, tail: null,
        Frames.SpeechTail("arrow", EnumDirection.Bottom),
        Row(Frames.Inset("HItems", 0, 0).Stretch(new Insets(14, 14, 14, 22))),
        Labels.Dark("TmpUnlockTip", size: 48).Showing("?").At(0, 5))
        .Pivoted(0.5f, -0.55f)
        .Passive()
        .Animated(PopUp());

    /// <summary>Its arrow ends at the point that it is put at.</summary>
    [Template(WeekTip)]
    public static Node DailyHelpRewardTips() => Ui.Node(WeekTip,
        Frames.Speech("tipsbg", 140, 148, tail: null,
            Ui.Icon("Heart", "DailyHelp_Heart", 32).At(-42, 44),
            Labels.Dark("progressNo", size: 24).Showing("0/10").OneLine().Sized(84, 34).At(18, 45),
            Row(Ui.Node("HItems").At(0, -8)))
            .At(0, 92),
        Ui.Image("arrow", "speech_tail").At(0, 18))
        .Passive()
        .Animated(PopUp());

    private static Node Row(Node row) => row.With(new LinearLayout { Axis = Axis.Horizontal, Spacing = GoodsTipRow.Spacing });

    private static Clip PopUp() => Clip.Once("pop", 0.18f).Fade("", 0, 1, 1).MoveY("", (0, -14), (0.18f, 0, Ease.OutBack));
}
