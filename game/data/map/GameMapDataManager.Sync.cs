/*
 * Exchanges level progress with the server in both directions. SyncDataToServer sends finished
 * levels whose IsSync is unset, so a win is sent again until the overload taking level ids marks
 * it. The overload taking a message instead rebuilds the whole local progress from the server's
 * reply.
 */
using Google.Protobuf;

namespace Plomby.Game.Data;

// The level progress in the data sync.
public sealed partial class GameMapDataManager : ISyncData
{
    /// <summary>The wins that the server has not acknowledged, with the inventory and the pets.</summary>
    public PSyncChangesGameLevel SyncDataToServer() => new()
    {
        UserId = GlobalInfo.UserId,
        CurrentMaxLevel = Cache.GetLastFinishedLevel(),
        Props = UserAssetMgr.Instance.SyncDataToServer(),
        Pets = PetDataManager.Instance.SyncDataToServer(),
        Gamelevels = { Cache.FinishedLevels().Where(level => !level.IsSync).Select(ToSync) },
    };

    IMessage ISyncData.SyncDataToServer() => SyncDataToServer();

    /// <summary>Notes that the server has taken these levels' results.</summary>
    public void ServerToClientData(IReadOnlyCollection<int> levelIds)
    {
        if (levelIds.Count == 0)
            return;

        // Ids without a local record are skipped, and the save follows once for them all.
        foreach (var levelId in levelIds)
            Cache.FindLevel(levelId)?.IsSync = true;
        Cache.SaveCache();
    }

    /// <summary>Replaces the level progress by the server's, unless that has none.</summary>
    public void ServerToClientData(IMessage? syncData)
    {
        if (syncData is not PSyncChangesGameLevelRsp { Gamelevels.Count: > 0, CurrentMaxLevel: > 0 } reply)
            return;

        // Keeps progress within the level table: a reply of 50 against 40 levels gives 40, and
        // level 41 becomes current.
        var lastLevel = Math.Min(reply.CurrentMaxLevel, GetMapGameLevelConfig().Count);
        // Rewards still waiting to be shown belong to the progress being replaced, so they are
        // dropped if the player's position changes. The comparison needs the old current level, so
        // it comes before SetLevelId.
        if (lastLevel + 1 != Cache.GetCurrentLevel())
            RewardBank.ForgetUnshown();

        var progress = Cache.LevelCache;
        progress.LevelDatas.Clear();
        progress.LevelDatas.AddRange(Enumerable.Range(1, lastLevel).Select(levelId => FromSync(EntryOf(reply, levelId))));
        progress.PlayingTimes = progress.LevelDatas.Sum(level => level.PlayTimes);
        // Makes the next map update a plain rebuild, not an animation from nodes of the replaced
        // progress.
        EnterLevelId = 0;
        Cache.SetLevelId(lastLevel + 1);
    }

    /// <summary>
    /// Fills gaps in the reply, so that each level up to the last has a record: a missing one
    /// counts as finished after one play. If a level is listed twice, the first entry wins.
    /// </summary>
    private static PSyncGameLevel EntryOf(PSyncChangesGameLevelRsp reply, int levelId) =>
        reply.Gamelevels.FirstOrDefault(entry => entry.LevelId == levelId)
        ?? new PSyncGameLevel { LevelId = levelId, PlayingStatus = (int)EnumPlayingStatus.PlayingFinished, PlayTimes = 1 };

    /// <summary>
    /// Only finished levels come here, so at least one play and one success are reported even where
    /// the record holds zero.
    /// </summary>
    private static PSyncGameLevel ToSync(PLevelData level) => new()
    {
        LevelId = level.LevelId,
        PlayingStatus = (int)level.PlayingStatus,
        PlayTimes = Math.Max(level.PlayTimes, 1),
        TimeFirstWin = Math.Max(SavedTime.ToUnixSeconds(level.TimeFirstWin), 0),
        DayOfYearOnFirstWhen = level.DayOfYearOnFirstWhen,
        SuccessTime = Math.Max(level.SuccessTimes, 1),
        FailTime = Math.Max(level.FailTimes, 0),
    };

    /// <summary>
    /// Marked as synced because it came from the server; otherwise the next upload would send it
    /// back.
    /// </summary>
    private static PLevelData FromSync(PSyncGameLevel entry) => new()
    {
        LevelId = entry.LevelId,
        PlayingStatus = (EnumPlayingStatus)entry.PlayingStatus,
        PlayTimes = entry.PlayTimes,
        TimeFirstWin = SavedTime.FromUnixSeconds(entry.TimeFirstWin).DateTime.ToBinary(),
        DayOfYearOnFirstWhen = entry.DayOfYearOnFirstWhen,
        SuccessTimes = 1,
        IsSync = true,
    };
}
