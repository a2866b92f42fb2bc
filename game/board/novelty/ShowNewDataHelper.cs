using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Board.Novelty;

/// <summary>The <see cref="KindSchedule"/> of the present player.</summary>
public static class ShowNewDataHelper
{
    private static KindSchedule Schedule => new(
        GameMapDataManager.Instance.GetMapGameLevelConfig(),
        GameTables.Rows<TileGameEvent>(Configs.TilegamesEvents),
        [.. UserCacheMgr.Instance.UnlockNewItemDatas.NewItems.Select(item => item.NewItemId)]);

    public static Range JudgeSpecial(int specialId) => KindSchedule.KindOf(specialId);

    /// <summary>The kinds of this level that the player has not been shown yet.</summary>
    public static List<Range> IsHasNewGameTile(int levelId) => Schedule.NewKindsOf(levelId);

    public static NewUIData CheckToCreateNewData(int levelId) => Schedule.TowardsNewKind(levelId);

    public static NewUIData CheckToNextSpecialData(int levelId) => Schedule.TowardsNextEvent(levelId);
}
