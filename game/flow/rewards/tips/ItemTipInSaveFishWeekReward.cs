/*
 * Taps on this node open a bubble in the animation layer with the goods and progress text last
 * stored by SetData. OnStart wires the tap to OnShowRewardTips, which replaces any bubble still
 * open and schedules the removal of the new one. Until SetData supplies a list, a tap does
 * nothing.
 */
namespace Plomby.Game.Flow.Rewards.Tips;

/// <summary>Makes a reward step of the save-fish week show its goods and its progress when tapped.</summary>
public sealed class ItemTipInSaveFishWeekReward : Component
{
    private const float ScreenMargin = 10;

    private float _positionY;
    private IReadOnlyList<RewardItemCfg>? _rewardItemCfgs;
    private string? _heartProgress;

    private static Node? Layer => TransformAssetManager.Instance.GetTransform(EnumTransformName.AnimationLayer);

    /// <param name="positionY">The world height that the bubble points at.</param>
    public void SetData(IReadOnlyList<RewardItemCfg>? rewards, string? heartProgress, float positionY) =>
        (_rewardItemCfgs, _heartProgress, _positionY) = (rewards, heartProgress, positionY);

    public void OnShowRewardTips()
    {
        if (_rewardItemCfgs is null || Layer is not { } layer)
            return;

        RemoveBubble();
        var tip = RewardAssets.Make(RewardTipTemplates.WeekTip, layer);
        tip.WorldPosition = Node.WorldPosition with { Y = _positionY };

        var bubble = tip.Child("tipsbg");
        bubble.Get<RichText>("progressNo").Text = _heartProgress ?? "";
        GoodsTipRow.Fill(bubble, _rewardItemCfgs);
        // Comes after Fill, which sets the width that the clamp reads.
        KeepOnScreen(bubble);
        Node.DelayDo(GoodsTipRow.Seconds, tip.Destroy);
    }

    public float GetWidthOfBox() => Node.Size.X;

    protected override void OnStart() => Node.GetOrAdd<NvCustomButton>().Clicked += OnShowRewardTips;

    protected override void OnDestroy() => RemoveBubble();

    /// <summary>
    /// Searches by template name, so it also finds a bubble that another step opened in this layer.
    /// </summary>
    private static void RemoveBubble() => Layer?.Find(RewardTipTemplates.WeekTip)?.Destroy();

    private static void KeepOnScreen(Node bubble)
    {
        // On a 720-wide screen a 154-wide bubble may move 273 either way from the centre. The
        // floor of 0 centres one that is too wide, where a negative reach would make Clamp throw.
        var reach = Math.Max(0, (Screen.Width - bubble.Size.X) / 2 - ScreenMargin);
        bubble.CanvasPosition = bubble.CanvasPosition with { X = Math.Clamp(bubble.CanvasPosition.X, -reach, reach) };
    }
}
