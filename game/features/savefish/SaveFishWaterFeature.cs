using Plomby.Game.Board.Special.SaveFish;
using Plomby.Game.Features.SaveFish.Scenes;

namespace Plomby.Game.Features.SaveFish;

/// <summary>Buckets fill the dry pool in which the fish is stranded.</summary>
public sealed class SaveFishWaterFeature(SaveFishKeyConfig record) : SaveFishBase<SaveFishWaterNode>(record)
{
    protected override string PanelTemplate => WaterSceneTemplate.Panel;
    protected override string ItemTemplate => SaveFishItemTemplates.Water;
    protected override string HeaderIcon => "SpecialLevel_WaterBarrel";

    protected override IEnumerable<Vector2> LockPositions() => [Countdown.WorldPosition];
}
