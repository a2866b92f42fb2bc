/*
 * Lays out the collect event's reward dialog, the item shown for a reward, and the tip that
 * explains the event. DialogCollectReward and DialogCollectRewardTip find their buttons by the
 * node names given here. In the reward dialog rewardPar lies beside Content, not in it, so the
 * rewards stay visible when Content fades out at the end.
 */
namespace Plomby.Game.Flow.Results.Collect;

/// <summary>The looks of the collect event's two dialogs.</summary>
public static class CollectRewardTemplates
{
    public const string ItemAddress = "CollectRewardItem";
    /// <summary>
    /// LoopScrollAnimation needs at least three texts, so that one can wrap round below while
    /// others fill the window.
    /// </summary>
    public const int RollTexts = 3;

    /// <summary>
    /// RewardsY keeps rays, glow and sparkles centred behind the rewards. RollHeight is the height
    /// of both the window and a text, so one multiplier fills the window at rest.
    /// </summary>
    private const float RewardsY = 110, RollHeight = 72;

    /// <summary>
    /// Congratulation starts hidden and is switched on by UIAnimation once the rewards have landed.
    /// SheildClick covers the page while taps must wait.
    /// </summary>
    [Template("DialogCollectReward")]
    public static Node Reward() => Page("DialogCollectReward",
        Ui.Layer("Content",
            Frames.Dim("Dim"),
            Shine.Rays("Rays", 640).At(0, RewardsY),
            Shine.Glow("Glow", 420).At(0, RewardsY),
            Shine.Sparkles("Sparkles", 400).At(0, RewardsY),
            Ui.Node("Congratulation", Frames.Banner("Banner", "congratulation", width: 600)).At(0, 410).Passive().Hidden(),
            Ui.Node("BtnPar",
                TapAnywhere("GiveupTip", "collect_take_once").At(0, -160),
                ClaimButton()).At(0, -230)),
        Ui.Node("rewardPar").At(0, RewardsY).Passive(),
        Ui.Fill("SheildClick", Color.Clear));

    [Template(ItemAddress)]
    public static Node Item() => Ui.Icon(ItemAddress, "goods_3002", 160,
        Badges.Count("Image", "2", label: "count", size: 66).At(56, -58));

    /// <summary>
    /// Steps are 160 high and 175 apart, which leaves 15 between them.
    /// </summary>
    [Template("DialogGoldBoxTip")]
    public static Node Tip() => Page("DialogGoldBoxTip", Ui.Layer("Content",
        Frames.Dim("Dim"),
        Frames.Window("Dialog", "collect_tip_title", 640, 720,
            Step("Take", "collect_tip_take", GoldTile(steps: 5)).At(0, 175),
            Step("Hurry", "collect_tip_hurry", GoldTile(steps: 1)).At(0, 0),
            Step("Win", "collect_tip_win", Ui.Icon("Prize", "icon_gift", 112)).At(0, -175)).WithoutClose().At(0, 40),
        TapAnywhere("continue", "tip_tap_continue").At(0, -410)));

    private static Node Page(string name, params IEnumerable<Node> children) =>
        Ui.Node(name, children).Sized(Screen.Width, Screen.Height);

    /// <summary>A line of text whose button reaches over the whole screen from wherever the line is.</summary>
    private static Node TapAnywhere(string name, string key) => Ui.Node(name,
        Buttons.Area("BtnScreen").Sized(Screen.Width, 2 * Screen.Height),
        Labels.Light("Text", key, size: 34).OneLine().Sized(620, 60).Pulsing(0.04f).Passive());

    private static Node ClaimButton()
    {
        var ad = AdTemplates.Badge("ADRoot", size: 68).At(-172, 8);
        // CalculateRewardTimes writes the highest multiplier to useAd/tips/TextCount, so these
        // names must match that path. The tag hangs inside the badge and disappears with it.
        ad.Child("useAd").Containing(Ui.Image("tips", "badge_red",
                Labels.Light("TextCount", size: 26, on: Hue.Red).Showing("x4").OneLine().Stretch(new Insets(12, 0, 12, 4)))
            .Sized(176, 50).At(322, 66));

        return Buttons.Blank("ButtonClaim", Hue.Green, 480, 136).Containing(
            Labels.Light("Text", "claim", size: 48, on: Hue.Green).OneLine().Sized(190, 70).At(-30, 8).Passive(),
            Frames.Deep("Drum", 140, RollHeight + 22).At(146, 4).Passive(),
            Ui.Node("RewardTimes", Enumerable.Range(0, RollTexts).Select(RollText))
                .Sized(120, RollHeight).At(146, 7).Clipped().Passive(),
            ad);
    }

    /// <summary>
    /// Index 0 shows 2, index 1 shows 3 and so on. A text hangs by its top from the window's bottom
    /// edge, so y = 72 fills the window, while 0 and -72 wait below it, clipped.
    /// </summary>
    private static Node RollText(int index) => Labels.Headline($"Times{index}", size: 52).Showing(Figures.Count(index + 2)).OneLine()
        .Sized(120, RollHeight).Anchored(Alignment.Bottom).Pivoted(Alignment.Top).At(0, RollHeight * (1 - index));

    private static Node Step(string name, string key, Node picture) => Frames.Inset(name, 540, 160,
        picture.At(-185, 0),
        Labels.Dark("Text", key, size: 28).Aligned(Alignment.Left).Sized(350, 136).At(72, 0));

    /// <summary>
    /// The number of steps is part of the sprite's name: 1 gives battle_icon_gold_5_1.
    /// </summary>
    private static Node GoldTile(int steps) => Ui.Image("Tile", "battle_icon_0000",
        Ui.Icon("Picture", "battle_icon_n_t002", 78).At(0, 6),
        Ui.Image("Gold", $"battle_icon_gold_5_{steps}")).Scaled(1.2f);
}
