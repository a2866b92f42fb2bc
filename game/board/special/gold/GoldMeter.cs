/*
 * Shows the reward and the progress that GoldRules hands it, keeping no state but the running fill
 * tween, so that a new progress call can replace the last.
 */
namespace Plomby.Game.Board.Special.Gold;

/// <summary>Drives the level screen's bar of collected gold.</summary>
internal sealed class GoldMeter(GameWindow window)
{
    private const float SecondsToFill = 1.5f;

    private Tween? _progressTween;

    /// <summary>Where collected gold flies to.</summary>
    public Node Counter => window.tra_CollectGold;

    /// <summary>A single good shows as itself, and several as a box.</summary>
    public void ShowReward(List<RewardItemCfg> goods)
    {
        // An empty list hides box, picture and number alike; the number shows only for a single
        // good of more than one piece.
        window.object_CollectBox.Active = goods.Count > 1;
        window.ima_CollectRewardItem.Node.Active = goods.Count == 1;
        window.textpro_CollectCount.Node.Active = goods is [{ Num: > 1 }];
        if (goods is not [var only])
            return;

        var picture = GoodsMgr.Instance.GetGoodsItemById(only.GoodsId)?.Image2 ?? "no_image";
        window.ima_CollectRewardItem.Sprite = AssetBundleCacheManager.Instance.GetSpriteSync(picture);
        window.textpro_CollectCount.Text = Figures.Count(only.Num);
    }

    public void ShowProgress(int collected, int needed, bool isEarned)
    {
        var fill = window.ima_CollectProgress;
        var share = (float)collected / Math.Max(1, needed);
        window.textpro_CollectProgress.Text = Figures.Progress(collected, needed);

        // The old tween is stopped so that two do not drive one fill. Time follows distance: from
        // 0.25 to 0.5 takes 0.25 * 1.5 = 0.375 seconds.
        _progressTween?.Kill();
        _progressTween = fill.FillTo(share, (share - fill.FillAmount) * SecondsToFill)
            .Then(() => window.object_CollectRight.Active = isEarned);
    }
}
