namespace Plomby.Game.Features.SaveFish;

/// <summary>Chooses the rules of a save-fish level.</summary>
public static class SaveFishFeatures
{
    public const int KeyMode = 0, WaterMode = 1, BottleMode = 2;

    /// <summary>Null for a plain level. A save-fish level that has no record is turned into a plain one.</summary>
    public static IFeatures? For(IGameSceneData entry)
    {
        if (entry.GameFeature != EnumGameFeature.SaveFish)
            return null;

        if (RecordOf(entry) is not { } record)
        {
            Log.Warning($"Save-fish level {entry.LevelId} has no record, and is played as a plain level.");
            entry.GameFeature = EnumGameFeature.None;
            return null;
        }

        return (entry.GameType == TileGameType.Challenge ? KeyMode : record.SaveMode) switch
        {
            WaterMode => new SaveFishWaterFeature(record),
            BottleMode => new SaveFishMagicBottleFeature(record),
            _ => new SaveFishFeature(record),
        };
    }

    private static SaveFishKeyConfig? RecordOf(IGameSceneData entry) =>
        GameMapDataManager.Instance.GetMapGameLevelConfig(entry.IntLevelId) is { } row
            ? GameSceneConfigMgr.Instance.GetSaveFishKeyConfig(row.SaveFishLevelId)
            : null;
}
