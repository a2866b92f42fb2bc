namespace Plomby.Game.Constants;

/// <summary>What a rewarded ad grants. The values are goods ids.</summary>
public enum PropAdRewardEnum
{
    Default = 0,
    PropUndo = GoodsIDs.GourGlassId,
    PropMatch = GoodsIDs.MagicWandId,
    PropRefresh = GoodsIDs.DiceId,
    SaveFishHeart = GoodsIDs.SaveFishActivityFlag,
}
