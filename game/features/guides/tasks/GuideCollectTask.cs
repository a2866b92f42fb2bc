using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides.Tasks;

/// <summary>Explains gold tiles in the early collect levels, until the player has earned a collect reward.</summary>
public sealed class GuideCollectTask(GameWindow window, Action onComplete) : GameGuideTask(window, onComplete)
{
    private const int LastLevelReached = 9;
    private const float TipBelowBar = 250;

    /// <summary>It is the reward's dialog that marks this guide as seen.</summary>
    protected override string? SeenKey => null;

    public override bool IsNeedGuide() =>
        MaxLevel() <= LastLevelReached
        && LevelId >= GameSceneConfigMgr.Instance.UnlockCollectLevel()
        && LevelId <= Config.CollectGuideMaxLevel
        && Level?.CollectEvent >= 1
        && !HasSeen(GamePreferenceKeys.KEY_GAME_GUIDE_COLLECT);

    protected override void Show()
    {
        Window.object_CollectReward.Active = true;
        var layer = CreateTip((Window.object_CollectReward, Lifted));
        var y = layer.HeightOf(Window.tra_CollectGold) - TipBelowBar;

        // Every gold tile may lie buried, so the tip shows the gold as well.
        layer.InitPage("gold_des", leader: new(GuideRootBase.LeaderX, y), box: new(TipX, y), picture: "gold_piece");
        layer.Borrow(Board.levelRemianTile.Where(tile => tile is { goldStepCount: > 0, order: 0 }));
    }
}
