namespace Plomby.Game.Data;

// What the level flow reports: starts, wins, losses and rewards.
public sealed partial class GameMapDataManager
{
    /// <summary>The first unfinished level that was started since the map last showed its advance, or 0.</summary>
    public int EnterLevelId { get; set; }

    public void GetCurrentPlayingLevel(out int currentLevelId) => currentLevelId = Cache.GetCurrentLevel();

    public bool IsLevelFinished(int levelId) => Cache.IsFinished(levelId);

    public void CleanTempData() => EnterLevelId = 0;

    public void StartGameToRecord(int levelId)
    {
        Cache.IncreasePlayingTime(levelId);
        if (EnterLevelId <= 0 && !IsLevelFinished(levelId))
            EnterLevelId = levelId;
    }

    /// <summary>Records a win. Only that of the current level advances the player and is announced.</summary>
    public void LevelPassed(int levelId)
    {
        var isCurrent = levelId == Cache.GetCurrentLevel();
        Cache.LevelPassed(levelId);
        if (!isCurrent)
            return;

        Cache.StartNextLevel();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, levelId);
    }

    public void LevelFailed(int levelId)
    {
        Cache.LevelFailed(levelId);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FAIL_GAME_LEVEL, levelId);
    }

    public bool HasLevelRewardConfig(int levelId) =>
        GetMapGameLevelConfig().ElementAtOrDefault(levelId - 1)?.Rewards.Count > 0;

    public bool CanTakeLevelReward(int levelId) =>
        Cache.GetPlayingStatus(levelId) == EnumPlayingStatus.PlayingFinished && HasLevelRewardConfig(levelId);

    /// <summary>Marks the level rewarded and banks its chest; the items are null when it has none.</summary>
    public void GetLevelReward(int levelId, out List<RewardItemCfg>? items)
    {
        items = null;
        if (levelId <= 0)
            return;

        Cache.UpdateLevelStatus(levelId, EnumPlayingStatus.PlayingRewarded);
        if (!HasLevelRewardConfig(levelId))
            return;

        items = GetMapGameLevelConfig()[levelId - 1].Rewards.Copy();
        RewardBank.Bank(levelId, RewardShowing.LevelChest, items);
    }

    /// <summary>Whether this is the only level that was first won today.</summary>
    public bool IsFirstWinInNowDay(int passedLevel) => Cache.IsLoaded && Cache.FinishedLevels()
        .Where(level => SavedTime.ToInstant(level.TimeFirstWin).LocalDateTime.Date == Clock.Now.Date)
        .Select(level => level.LevelId)
        .SequenceEqual([passedLevel]);
}
