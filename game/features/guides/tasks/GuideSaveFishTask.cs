/*
 * Explains a save-fish level by lifting its goal, clock, fish and slot above the dark, with a text
 * and picture chosen by the save mode. Each change to the screen is paired with an undo in the
 * layer's onclick, which runs before completion.
 */
using Plomby.Game.Features.Guides.Layers;

namespace Plomby.Game.Features.Guides.Tasks;

/// <summary>Explains the goal of the first save-fish level.</summary>
public sealed class GuideSaveFishTask(GameWindow window, Action onComplete) : GameGuideTask(window, onComplete)
{
    private const float TipAboveSlot = 550;

    protected override string SeenKey => GamePreferenceKeys.KEY_GAME_GUIDE_SAVEFISH;

    public override bool IsNeedGuide() => IsSaveFishLevel && !HasSeen(SeenKey);

    protected override void Show()
    {
        var panel = Window.tra_ExtendPart.Children[0];
        // The orders come to 7, 8, 8 and 9, so the bottom part lies over the rest.
        var layer = CreateTip(
            (panel.Child("SaveFishNodeRoot"), Lifted),
            (panel.Child("TimeRoot"), Lifted + 1),
            (Window.object_FishUp, Lifted + 1),
            (Window.tra_BottomPos, Lifted + 2));

        var clockMask = panel.Child("TimeRoot/Mask");
        clockMask.Active = true;
        layer.onclick += () => clockMask.Active = false;

        // A missing config row gives null and so falls through to the key's text.
        var (tip, picture) = GameSceneConfigMgr.Instance.GetSaveFishKeyConfig(Level!.SaveFishLevelId)?.SaveMode switch
        {
            2 => ("help_fish_battle", "SpecialLevel_Bottle"),
            1 => ("help_fish_water", "SpecialLevel_WaterBarrel"),
            _ => ("help_fish_des", "SpecialLevel_Key"),
        };
        var y = layer.HeightOf(Window.tra_BottomPos) + TipAboveSlot;
        layer.InitPage(tip, leader: new(GuideRootBase.LeaderX, y), box: new(TipX, y), picture: picture);
    }
}
