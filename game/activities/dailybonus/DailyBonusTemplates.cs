namespace Plomby.Game.Activities.DailyBonus;

/// <summary>The daily bonus: gifts that slide into an open clam at sunrise.</summary>
public static class DailyBonusTemplates
{
    private const float RowScale = 1.14f;

    [Template("DialogDailyBonus")]
    public static Node Dialog() => Frames.Dialog("daily_bonus", 670, 880,
        Ui.Image("Lagoon", "bonus_lagoon",
            Shine.Rays("Rays", 400, Color.White).At(0, 0),
            Ui.Image("Clam", "bonus_clam").At(0, -26),
            Shine.Sparkles("Sparkles", 300).At(0, 10))
            .At(0, 120),
        Ui.Node("PanelContainer").Sized(580 / RowScale, 360).Scaled(RowScale).Clipped().At(0, 104),
        Badges.Timer("Time", "txt", 210).At(0, 328),
        Frames.Pill("rewardbg", 260, 56, Labels.Dark("TextPro", size: 28).OneLine().Stretch(6)).At(0, -104),
        Ui.Node("NextCoolDownTime", Labels.Dark("txtTime", size: 32).OneLine().Sized(520, 50)).At(0, -178).Hidden(),
        Labels.Dark("txtComplete", "claim_all", 38).Sized(520, 140).At(0, -244).Hidden(),
        Ui.Node("btnOne", Claim(340), Ad(340)).At(0, -274).Hidden(),
        Ui.Node("btnTwo", Claim(240).At(-160, 0), Ad(300).At(130, 0)).At(0, -274))
        .WithFrame("bonus_frame")
        .WithRibbon(Hue.Red);

    [Template("DailyBonusItem1", 1)]
    [Template("DailyBonusItem2", 2)]
    [Template("DailyBonusItem3", 3)]
    public static Node Panel(int goods)
    {
        Vector2[] places = goods switch
        {
            1 => [new(0, 0)],
            2 => [new(-50, 0), new(50, 0)],
            // The two below stand far enough apart for an amount to clear its neighbour, and the first high enough for its
            // picture and amount to clear their flags.
            _ => [new(0, 79), new(-58, -57), new(58, -57)],
        };
        return Ui.Node("DailyBonusItem",
        [
            .. places.Select((place, index) => Item($"item{index}", goods == 1 ? 1 : 0.72f).At(place)),
            Tick(goods),
        ]).Sized(DailyGiftRow.PanelWidth(goods), goods == 3 ? 198 : 138).Passive();
    }

    /// <summary>Below a lone goods; beside the top one of three, where it hides none of their amounts.</summary>
    private static Node Tick(int goods)
    {
        var tick = Ui.Icon("right", "Challenge_Settlement_Right", 84).Hidden();
        return goods == 3 ? tick.Anchored(Alignment.TopLeft).At(22, -30) : tick.Anchored(Alignment.Bottom);
    }

    [Template("RightArrow")]
    public static Node Arrow() => Ui.Image("RightArrow", "bonus_arrow").Passive();

    /// <summary>Goods drawn smaller keep their words at a legible size: only the picture and the places shrink.</summary>
    private static Node Item(string name, float scale) => Ui.Node(name,
        Ui.Image("goodItem", "Battle_Prop_BlueBg", Ui.Image("imgGood", "Battle_Prop_TbBlue001").Scaled(0.74f).At(0, 3))
            .Scaled(scale),
        Badges.Tag("flag", "free", "free", Hue.Green, width: 120 * scale).Scaled(Math.Max(1.15f * scale, 1)).At(0, 80 * scale),
        Badges.Count("itemNum", "2", "TmpCount", size: Math.Max(56 * scale, 42)).At(56 * scale, -46 * scale));

    private static Node Claim(float width) => Buttons.Green("btnClaim", "claim", width);

    private static Node Ad(float width) => AdTemplates.Button("ADRoot", "free", width)
        .Containing(Ui.Icon("waiting", "icon_clock", 56).Anchored(Alignment.Left).At(56, 6).Hidden());
}
