namespace Plomby.Game.Data;

/// <summary>The chapter map and the player's progress on it.</summary>
[AfterInitializer(Order = 0)]
public sealed partial class GameMapDataManager : Singleton<GameMapDataManager>, IStartInitializer
{
    private GameMapDataManager()
    {
    }

    /// <summary>The cells of the map as last built, highest first.</summary>
    public List<MapChapterData> ChapterDatas { get; private set; } = [];

    /// <summary>The last level of the last chapter, or -1 without chapters.</summary>
    public int MaxLevelId => GetMapChapterConfig().LastOrDefault()?.EndLevel ?? -1;

    /// <summary>The last level whose revive is free, or 0; rewarded ads are needed only after it.</summary>
    public int StartLoadingAdLevelId => GetMapGameLevelConfig().FindLast(level => level.FreeRevive == 1)?.LevelId ?? 0;

    private static UserCacheMgr Cache => UserCacheMgr.Instance;

    private IEnumerable<MapLevelData> Nodes => ChapterDatas.SelectMany(cell => cell.LevelDatas);

    public Task Initialize()
    {
        ChapterDatas = [];
        InitChapterData(ChapterDatas);
        return Task.CompletedTask;
    }

    public void InitChapterData(List<MapChapterData> cells) =>
        cells.AddRange(new ChapterMapBuilder(GetMapChapterConfig(), GetMapGameLevelConfig(), Cache.GetCurrentLevel()).Build());

    /// <summary>
    /// Rebuilds the cells. True when levels were won since the map last showed: their nodes then keep their old look for the map
    /// to animate from, until <see cref="CleanTempData"/> and another rebuild.
    /// </summary>
    public bool UpdateChapterData()
    {
        var currentLevel = Cache.GetCurrentLevel();
        if (EnterLevelId <= 0 || EnterLevelId >= currentLevel)
        {
            ChapterDatas.Clear();
            InitChapterData(ChapterDatas);
            return false;
        }

        var lastShown = Nodes.Where(node => node.LevelId >= EnterLevelId && node.LevelId <= currentLevel).ToList();
        ChapterDatas = [];
        InitChapterData(ChapterDatas);
        lastShown.ForEach(RestoreLook);
        return true;
    }

    public void UpdateLevelChestStatus(int levelId, MapLevelChestStatus chestStatus) =>
        FindNode(levelId)?.ChestStatus = chestStatus;

    public List<MapChapterConfig> GetMapChapterConfig() => GameTables.Chapters;

    /// <summary>The chapter of a level; the last chapter for any level beyond it.</summary>
    public MapChapterConfig? GetMapChapterConfig(int levelId) =>
        GetMapChapterConfig().FindLast(chapter => chapter.StartLevel <= levelId);

    /// <summary>The level table of the player's test group.</summary>
    public List<MapGameLevelConfig> GetMapGameLevelConfig() => Cache.IsALevel ? GameTables.LevelsA : GameTables.LevelsB;

    public MapGameLevelConfig? GetMapGameLevelConfig(int levelId) =>
        GetMapGameLevelConfig().Find(level => level.LevelId == levelId);

    /// <summary>Finds the chests or rescues on either side of the player, after a win of the given level.</summary>
    public void GetNextMilestone(int playingLevelId, out int finishedLevel, out MapLevelMileStone milestone)
    {
        var currentLevel = Cache.GetCurrentLevel();
        var from = finishedLevel = playingLevelId == currentLevel - 1 ? playingLevelId : currentLevel;
        var previous = Nodes
            .Where(node => node.LevelId < from && (IsRescue(node) || node.ChestStatus != MapLevelChestStatus.None))
            .Where(node => Cache.IsFinished(node.LevelId))
            .MaxBy(node => node.LevelId);
        var next = Nodes
            .Where(node => node.LevelId >= from && (IsRescue(node) || node.ChestStatus == MapLevelChestStatus.UnToken))
            .MinBy(node => node.LevelId);

        milestone = new MapLevelMileStone { FinishedLevelId = currentLevel - 1, StartLevel = previous?.LevelId ?? 0 };
        if (next == null)
            return;

        milestone.MilestoneType = IsRescue(next) ? MapLevelMileStone.SaveFishType : MapLevelMileStone.ChestType;
        milestone.FishId = next.FishId;
        milestone.EndLevel = next.LevelId;
    }

    /// <summary>The pictures of the fish in the next save-fish levels.</summary>
    public void GetNextFishIdFromLevel(int fromLevel, out List<string> fishIds, int fishCount) => fishIds =
    [
        .. GetMapGameLevelConfig().Take(MaxLevelId).Skip(fromLevel - 1)
            .Select(ChapterMapBuilder.FishOf)
            .OfType<int>()
            .Select(petId => GoodsMgr.Instance.GetGoodsItemById(petId)?.Image2)
            .OfType<string>()
            .Take(fishCount),
    ];

    /// <summary>The first level that rewards the egg, or -1.</summary>
    public int GetPetFirstShowLevelId(int eggId) =>
        GetMapGameLevelConfig().Find(level => level.Rewards.Exists(reward => reward.GoodsId == eggId))?.LevelId ?? -1;

    /// <summary>The level of the n-th chest, or of the last when there are fewer; 0 for none.</summary>
    public int GetLevelByRewardCount(int rewardsCount) =>
        GetMapGameLevelConfig().Where(level => level.Rewards.Count > 0).Take(rewardsCount).LastOrDefault()?.LevelId ?? 0;

    private static bool IsRescue(MapLevelData node) => node.GameType == EnumGameFeature.SaveFish;

    private MapLevelData? FindNode(int levelId) => Nodes.FirstOrDefault(node => node.LevelId == levelId);

    private void RestoreLook(MapLevelData lastShown)
    {
        if (FindNode(lastShown.LevelId) is not { } node)
            return;

        node.LevelStatus = lastShown.LevelStatus;
        node.ChestStatus = lastShown.ChestStatus;
        node.IsUnlockNextChapter = false;
    }
}
