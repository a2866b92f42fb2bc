using System.Text.Json;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Tests.Support;

/// <summary>
/// A player's saves and the managers over them, without any screen, for a test marked <see cref="IsolatedFactAttribute"/>.
/// The map is a small one of its own, and every activity is open from the first level, so that rebalancing breaks no test.
/// </summary>
public sealed class TestPlayer : TestStage
{
    public const int LastLevel = 60;
    public const int Undo = GoodsIDs.GourGlassId;
    public const int Match = GoodsIDs.MagicWandId;
    public const int Refresh = GoodsIDs.DiceId;

    /// <param name="tables">Tables, as lists of rows or as JSON, that take the place of the shipped ones.</param>
    public TestPlayer(DateTime? now = null, params (string Name, object Rows)[] tables) : base(now: now)
    {
        GlobalInfo.UnzipGameConfigLocalPath = Directory.CreateDirectory(Path.Combine(DataFolder, "tables")).FullName;
        foreach (var (name, rows) in DefaultTables().Concat(tables))
            SetTable(name, rows);
        Load();
    }

    public static UserCacheMgr Cache => UserCacheMgr.Instance;

    public static UserAssetMgr Assets => UserAssetMgr.Instance;

    public static GameMapDataManager Map => GameMapDataManager.Instance;

    public static long Owned(int goodsId) => Assets.GetAssetQuantity(goodsId);

    /// <summary>Wins the current level at the first attempt, so many times.</summary>
    public static void Win(int levels = 1)
    {
        foreach (var level in Enumerable.Range(Cache.GetCurrentLevel(), levels))
        {
            Map.StartGameToRecord(level);
            Map.LevelPassed(level);
        }
    }

    /// <summary>Counts the posts of an event without arguments from now on.</summary>
    public static Func<int> CountPosts(NvEventType type)
    {
        var posts = 0;
        NvEventCenter.Instance.AddListener(type, () => posts++);
        return () => posts;
    }

    /// <summary>
    /// Whether the inventory's file had changed at each good that a grant gave, as a crash there would find it. Goods given
    /// together must reach the disk together: half a reward would be given again in whole.
    /// </summary>
    public List<bool> InventoryOnDiskDuring(Action grant)
    {
        Assets.SaveCache();
        var file = Path.Combine(DataFolder, Assets.GetCachePath(0));
        var before = File.ReadAllBytes(file);
        var seen = new List<bool>();
        void Look() => seen.Add(!File.ReadAllBytes(file).SequenceEqual(before));
        NvEventCenter.Instance.AddListener(NvEventType.E_NOTIFY_ASSET_UPDATE, Look);
        try
        {
            grant();
        }
        finally
        {
            NvEventCenter.Instance.RemoveListener(NvEventType.E_NOTIFY_ASSET_UPDATE, Look);
        }

        return seen;
    }

    public static void SetTable(string name, object rows)
    {
        File.WriteAllText($"{GlobalInfo.UnzipGameConfigLocalPath}/{name}.json", rows as string ?? JsonSerializer.Serialize(rows));
        ConfigManager.Instance.Clear();
    }

    /// <summary>Forgets what is in memory and starts from the files, as the game's start does.</summary>
    public void Load()
    {
        Await(ClientConfigMgr.Instance.Initialize());
        Await(GoodsMgr.Instance.Initialize());
        Await(Assets.Initialize());
        Await(Map.Initialize());
        ChallengeDataManager.Instance.BigChallengeData.Clear();
        ActivityDataManager.Instance.Init();
        PetDataManager.Instance.Init();
    }

    /// <summary>Saves, and comes back at a local time, or at once.</summary>
    public void Restart(DateTime? at = null)
    {
        Cache.MustSaveCache();
        MoveTo(at ?? Clock.Now);
        Load();
    }

    /// <summary>Sets the clock to exactly this local time, without running a step.</summary>
    public void MoveTo(DateTime time) => Host.Clock.Advance(time.ToUniversalTime() - Clock.UtcNow);

    private static (string, object)[] DefaultTables() =>
    [
        (Configs.Clientconfig, "[]"),
        (Configs.MatchTbgoodsconfig, Content.Shipped.Goods.Select(good => new { good.Id, good.Type, good.Image2 })),
        (Configs.MapChapters, Enumerable.Range(1, 3).Select(id =>
            new MapChapterConfig { Id = id, StartLevel = id * 20 - 19, EndLevel = id * 20, BG = $"bg{id}" })),
        (Configs.MapGamelevel, Enumerable.Range(1, LastLevel).Select(Level)),
        (Configs.MatchTbsavefishkeyconfig, """[{ "LevelId": 1, "FishType": 7005 }]"""),
        (Configs.ActivitiesConfig, ActivityDataManager.ActivityNameDict.Values.Select(key => new ActivityMainCfgItem
        {
            Activity = key, Life = new() { EndDate = int.MaxValue }, Refresh = 1, LimitedTimes = 3, LevelStep = 2,
        })),
    ];

    /// <summary>Levels 5, 12 and the last have a chest, 31 to 40 are rescues, and 33 and 45 give an egg.</summary>
    private static MapGameLevelConfig Level(int id) => new()
    {
        LevelId = id,
        GameType = (int)(id is > 30 and <= 40 ? EnumGameFeature.SaveFish : EnumGameFeature.None),
        SaveFishLevelId = 1,
        Rewards = id switch
        {
            5 or 12 or LastLevel => [new() { GoodsId = Undo, Num = 2 }],
            33 => [new() { GoodsId = 8001, Num = 1 }],
            45 => [new() { GoodsId = 8002, Num = 1 }],
            _ => [],
        },
    };
}
