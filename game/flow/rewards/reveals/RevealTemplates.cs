using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>The windows of the reveals, and the reward that they show.</summary>
public static class RevealTemplates
{
    private const float RewardSize = 124;

    [Template(Common.GotTreasureChestWindow)]
    public static Node ChestWindow() => Window(Common.GotTreasureChestWindow, shade: 0.4f, titleY: 470, hintY: -450)
        .Containing(RewardEffectTemplates.ChestBurst("ChestEffect").Sorted(RevealOrder.Burst).Hidden())
        .Containing(Enumerable.Range(1, TreasureBoxAnimationData.MostInChest).Select(ChestSlots.Layout));

    [Template(Common.GotLotsRewardWindow)]
    public static Node LotsWindow() => Window(Common.GotLotsRewardWindow, shade: 0.82f, titleY: 400, hintY: -540);

    /// <summary>Its parts follow its size. "Image" is the badge with a ready count; coins count up in "TmpCount".</summary>
    [Template(Common.RewardGoodsItem)]
    public static Node Reward() => Ui.Icon(Common.RewardGoodsItem, "goods_3002", RewardSize,
        Shine.Glow("Glow").Stretch(-56).Faded(0.75f).Sorted(RevealOrder.BehindReward),
        RewardEffectTemplates.Twinkles("Twinkles", rate: 12, radius: (50, 84)).Sorted(RevealOrder.BehindReward),
        Ui.Image("Image", "badge_red",
            Labels.Light("TmpCount", size: 36, on: Hue.Red).Showing("2").OneLine().Stretch(new Insets(8, 0, 8, 4)))
            .Sized(80, 56)
            .Anchored(Alignment.BottomRight)
            .At(-14, 10),
        Labels.Amount("TmpCount", size: 42).Anchored(Alignment.Bottom).Sorted(RevealOrder.Count))
        .Passive()
        .With<RewardDisplayItem>();

    /// <summary>It sorts as the layer that it opens on, wherever it is shown, so its dimmer stays behind its title.</summary>
    private static Node Window(string name, float shade, float titleY, float hintY) => Ui.Node(name,
        Ui.Fill("back", Palette.Dim with { A = shade }).Sorted(RevealOrder.Dimmer),
        Ui.Node("Congratulations", Frames.Banner("Banner", "congratulation", width: 600)).At(0, titleY).Passive(),
        Labels.Light("claimTxt", "tip_tap_claim", size: 44).At(0, hintY).Pulsing(0.05f).Passive())
        .Sized(Screen.Width, Screen.Height)
        .Sorted(AnimationLayerTemplate.Order, SortingLayer.LoadingLayer);
}
