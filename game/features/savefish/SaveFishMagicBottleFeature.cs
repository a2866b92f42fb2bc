using Plomby.Game.Board.Special.SaveFish;
using Plomby.Game.Features.SaveFish.Scenes;

namespace Plomby.Game.Features.SaveFish;

/// <summary>Magic bottles make the fish strong before the big fish has broken through the wall.</summary>
public sealed class SaveFishMagicBottleFeature(SaveFishKeyConfig record) : SaveFishBase<SaveFishMagicBottleNode>(record)
{
    protected override string PanelTemplate => BottleSceneTemplate.Panel;
    protected override string ItemTemplate => SaveFishItemTemplates.Bottle;
    protected override string HeaderIcon => "SpecialLevel_Bottle";

    public override bool InitPage()
    {
        saveFishNode.InitData(saveFishKeyConfig.SaveFishBlood, saveFishKeyConfig.BigFishBlood).Forget();
        return base.InitPage();
    }

    protected override IEnumerable<Vector2> LockPositions() => [saveFishNode.GetStickGlobalPosWithId(0)];

    protected override void Label(TileItemHandle item, int index) =>
        item.text_tileNumber.SetLocalWithString(Figures.Count(saveFishKeyConfig.BottleValueList[index]));

    /// <summary>The values count in their order, whichever bottle it was.</summary>
    protected override void OnItemCounted(int number) => saveFishNode.UpdateBlood(saveFishKeyConfig.BottleValueList[number - 1]);

    protected override void PlayLoss(Action then) => saveFishNode.FailGame(then).Forget();
}
