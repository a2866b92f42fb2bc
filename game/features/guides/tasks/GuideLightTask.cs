/*
 * Decides whether the light's button still needs introducing, and shows a tip with an arrow on it.
 * The inherited Guide sets the seen key before Show runs, so a guide that is cut short does not
 * come again.
 */
using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides.Tasks;

/// <summary>Introduces the light's button.</summary>
public sealed class GuideLightTask(GameWindow window, Action onComplete) : GameGuideTask(window, onComplete)
{
    private const float TipAboveButton = 260;

    protected override string SeenKey => GamePreferenceKeys.KEY_GAME_GUIDE_LIGHT;

    /// <summary>
    /// The novice limit tests the highest level reached, the unlock the level being played.
    /// </summary>
    public override bool IsNeedGuide() =>
        MaxLevel() <= LastNoviceLevel && LevelId >= Config.LightUnlockLevel && !HasSeen(SeenKey);

    protected override void Show()
    {
        var layer = CreateTip((Window.object_LightRoot, Lifted));
        var y = layer.HeightOf(Window.object_LightRoot) + TipAboveButton;
        layer.InitPage("tip_des", leader: new(GuideRootBase.LeaderX, y), box: new(TipX, y));
        layer.PointAt(Window.object_LightRoot);
    }
}
