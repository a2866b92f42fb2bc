/*
 * Builds two nodes that come with their behaviour attached: the pearl counter, which shows the
 * amount held, and a reward that rises and fades on the spot. The latter is driven by its clip,
 * whose events carry the names of NotFlyCollectRewardAni's methods, so the particle and the ending
 * keep time with the movement.
 */
namespace Plomby.Game.Flow.Rewards.Counters;

/// <summary>The pearl counter, and the reward that is collected in place.</summary>
public static class CounterTemplates
{
    public const string InPlaceItem = "CollectRewardAni";

    /// <summary>
    /// Names both the icon and the clip's tracks, which find it by this name.
    /// </summary>
    private const string Reward = "rewardImage";
    /// <summary>
    /// The clip's length, its last keys and the finishing event all use this, so they end together.
    /// </summary>
    private const float InPlaceSeconds = 1.3f;

    /// <summary>Whoever shows it registers it as <c>PlayerAssetPearl</c>, and its icon as <c>PlayerPearl</c>.</summary>
    [Template(nameof(EnumTransformName.PlayerAssetPearl))]
    public static Node PearlCounter() => Ui.Node(nameof(EnumTransformName.PlayerAssetPearl),
        Frames.Glass("ImageBg", 190, 60,
            Labels.Light("TmpNumber", size: 32).Showing("0").OneLine().Stretch(new Insets(52, 0, 18, 4)),
            Ui.Icon("ImageCoin", "goods_1003", 74, IdleSparkle()).Anchored(Alignment.Left).At(16, 2)))
        .Sized(190, 60)
        .Passive()
        .With(new PlayerAssetTextGotAnimation { BindPlayerAsset = GoodsIDs.PearlId });

    /// <summary>It sorts itself above the dialogs, so that nothing in its own one covers it.</summary>
    [Template(InPlaceItem)]
    public static Node CollectRewardAni() => Ui.Node(InPlaceItem,
        Shine.Glow("Glow", 240),
        Ui.Icon(Reward, "goods_3002", 116, Labels.Amount("txtNum", size: 46).At(0, -66)))
        .Sorted(AnimationLayerTemplate.Order, SortingLayer.LoadingLayer)
        .Passive()
        .Animated(Clip.Once("collect", InPlaceSeconds)
            .Scale(Reward, (0, 0.2f), (0.3f, 1, Ease.OutBack), (1, 1), (InPlaceSeconds, 0.8f))
            .MoveY(Reward, (0, 0), (0.3f, 30), (0.6f, 140), (InPlaceSeconds, 340))
            .Fade(Reward, (0.95f, 1), (InPlaceSeconds, 0))
            .Fade("Glow", (0, 0), (0.15f, 1), (0.7f, 0))
            .Event(nameof(NotFlyCollectRewardAni.PlayParticle), 0.1f)
            .Event(nameof(NotFlyCollectRewardAni.OnFinished), InPlaceSeconds))
        .With<NotFlyCollectRewardAni>();

    /// <summary>
    /// Emitters start by themselves unless told otherwise; switched off here, the sparkle waits on
    /// the icon until something plays it.
    /// </summary>
    private static Node IdleSparkle()
    {
        var sparkle = RewardEffectTemplates.CoinSparkle().Scaled(RewardEffectTemplates.CoinSparkleScale);
        foreach (var emitter in sparkle.GetInTree<ParticleEmitter>())
            emitter.AutoPlay = false;
        return sparkle;
    }
}
