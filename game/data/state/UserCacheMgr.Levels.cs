/*
 * Reads and changes the records of single levels and the counters beside them in LevelCache. A
 * record is found by its level id and created on the first start or win, so questions about a
 * level without one get a default answer. Each change ends with SaveCache, which marks the state
 * as changed and leaves the writing to a short delay. Apart from GetCurrentLevel, the members need
 * a loaded state, since State throws without one.
 */
namespace Plomby.Game.Data;

// The level records. The level flow reaches them through GameMapDataManager, which also posts the events.
public sealed partial class UserCacheMgr
{
    /// <summary>The map level to play next; -1 before the state is loaded.</summary>
    public int GetCurrentLevel() => _userCache?.LevelCache.CurrentLevel ?? -1;

    public int GetCurrentLevelTry() => LevelCache.CurrentLevelTry;

    /// <summary>The number of level starts in all.</summary>
    public int GetPlayingTime() => LevelCache.PlayingTimes;

    public int GetPlayingTimeWithLevelId(int levelId) => FindLevel(levelId)?.PlayTimes ?? 0;

    public EnumPlayingStatus GetPlayingStatus(int levelId) =>
        FindLevel(levelId)?.PlayingStatus ?? EnumPlayingStatus.PlayingUnstart;

    public bool IsFinished(int levelId) => GetPlayingStatus(levelId).IsFinished();

    /// <summary>The highest level that has been won, or -1.</summary>
    public int GetLastFinishedLevel() => FinishedLevels().Max(level => (int?)level.LevelId) ?? -1;

    public void IncreasePlayingTime(int levelId)
    {
        // A new record begins at 0 because the next line counts this start: the first start gives
        // 1.
        var level = FindLevel(levelId) ?? AddLevel(levelId, EnumPlayingStatus.PlayingStarted, playTimes: 0);
        level.PlayTimes++;
        level.IsSync = false;
        LevelCache.PlayingTimes++;
        SaveCache();
    }

    public void UpdateLevelStatus(int levelId, EnumPlayingStatus status)
    {
        // A level without a record is skipped, not added.
        FindLevel(levelId)?.PlayingStatus = status;
        SaveCache();
    }

    /// <summary>Records a win, which counts for every level up to this one.</summary>
    public void LevelPassed(int levelId)
    {
        var now = Clock.Now;
        for (var id = 1; id <= levelId; id++)
        {
            // With level 1 finished, level 2 started and level 3 unrecorded, a win of 3 adds one
            // success to each, but only level 2 goes through RecordFirstWin: level 3 is added as
            // finished already.
            var level = FindLevel(id) ?? AddLevel(id, EnumPlayingStatus.PlayingFinished, playTimes: 1);
            level.SuccessTimes++;
            if (!level.PlayingStatus.IsFinished())
                RecordFirstWin(level, now);
        }

        SaveCache();
    }

    public void LevelFailed(int levelId)
    {
        FindLevel(levelId)?.FailTimes += 1;
        SaveCache();
    }

    public void StartNextLevel()
    {
        LevelCache.CurrentLevel++;
        LevelCache.CurrentLevelTry = 1;
        LevelCache.WinStreak++;
        LevelCache.WinOpenCount = 0;
        LevelCache.FailedOpenCount = 0;
        SaveCache();
    }

    /// <summary>
    /// Moves the level alone: the tries, the win streak and the open counts keep their values,
    /// unlike in StartNextLevel.
    /// </summary>
    public void SetLevelId(int level)
    {
        LevelCache.CurrentLevel = level;
        SaveCache();
    }

    internal PLevelData? FindLevel(int levelId) => LevelCache.LevelDatas.FirstOrDefault(level => level.LevelId == levelId);

    internal IEnumerable<PLevelData> FinishedLevels() => LevelCache.LevelDatas.Where(level => level.PlayingStatus.IsFinished());

    private static void RecordFirstWin(PLevelData level, DateTime now)
    {
        level.PlayingStatus = EnumPlayingStatus.PlayingFinished;
        // The binary form also keeps the kind of the time, so it must be read back with
        // DateTime.FromBinary.
        level.TimeFirstWin = now.ToBinary();
        level.DayOfYearOnFirstWhen = now.DayOfYear;
        level.IsSync = false;
        LogEventHelper.LogEvent("victory_chest_get");
    }

    private PLevelData AddLevel(int levelId, EnumPlayingStatus status, int playTimes)
    {
        var level = new PLevelData { LevelId = levelId, PlayingStatus = status, PlayTimes = playTimes };
        LevelCache.LevelDatas.Add(level);
        return level;
    }
}
