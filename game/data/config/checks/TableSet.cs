using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Google.Protobuf;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>
/// Tables and tile maps read strictly, for <see cref="TableRules"/>: every column of a row must be there, and no other, so
/// that a column left out or misspelt is a breach rather than a zero. A table that cannot be read so counts as empty, and a
/// tile map as missing, and each says why.
/// </summary>
/// <param name="readTable">The bytes of a table by its name, or null if there is none.</param>
/// <param name="readLevel">The bytes of a tile map by its fill id, or null if there is none.</param>
/// <param name="givenLayouts">Fill ids of tile maps that are checked whether or not a level names them.</param>
public sealed class TableSet(Func<string, byte[]?> readTable, Func<int, byte[]?> readLevel, IEnumerable<int>? givenLayouts = null)
{
    private const string LevelPattern = "Level*.bytes";

    private static readonly JsonSerializerOptions Strict = new(GameTableJson.Default.Options)
    {
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = GameTableJson.Default.WithAddedModifier(RequireEveryColumn),
    };

    private readonly Dictionary<string, IList> _tables = [];
    private readonly Dictionary<int, PTilePart?> _layouts = [];
    private readonly List<string> _unreadable = [];

    public List<GoodsConfig> Goods => Rows<GoodsConfig>(Configs.MatchTbgoodsconfig);
    public List<ChestConfig> OceanChests => Rows<ChestConfig>(Configs.MatchTboceanchestconfig);
    public List<GameRewardInfo> DropPackages => Rows<GameRewardInfo>(Configs.GameRewardconfig);
    public List<ShopConig> Shop => Rows<ShopConig>(Configs.GoodsInGooglestore);
    public GameCommonConfig? Common => Rows<GameCommonConfig>(Configs.GameCommonconfig) is [var only] ? only : null;

    public List<MapChapterConfig> Chapters => Rows<MapChapterConfig>(Configs.MapChapters);
    public List<MapGameLevelConfig> LevelsA => Rows<MapGameLevelConfig>(Configs.MapGamelevel);
    public List<MapGameLevelConfig> LevelsB => Rows<MapGameLevelConfig>(Configs.MapGamelevelb);
    public List<ChallengeGameLevelConfig> ChallengeLevels => Rows<ChallengeGameLevelConfig>(Configs.ChallengeGamelevel);

    public List<TileFillConfig> TileDesigns => Rows<TileFillConfig>(Configs.MatchTbtilefillconfig);
    public List<TileFillConfig> TileDesignsByRate => Rows<TileFillConfig>(Configs.MatchTbtilefillconfigRate);
    public List<NormalLevelConstFill> FixedFills => Rows<NormalLevelConstFill>(Configs.MatchTbnormallevelconstfill);
    public List<SaveFishKeyConfig> SaveFishKeys => Rows<SaveFishKeyConfig>(Configs.MatchTbsavefishkeyconfig);
    public List<TileGameEvent> TileEvents => Rows<TileGameEvent>(Configs.TilegamesEvents);
    public List<DifficultyEvent> DifficultyEvents => Rows<DifficultyEvent>(Configs.GameDifficultyevent);
    public List<GameCollectEvent> CollectEvents => Rows<GameCollectEvent>(Configs.GameCollectevent);

    public List<ActivityMainCfgItem> Activities => Rows<ActivityMainCfgItem>(Configs.ActivitiesConfig);
    public List<ActivityDailyBonusCfgItem> DailyGifts => Rows<ActivityDailyBonusCfgItem>(Configs.ActivityDailybouns);
    public List<ActivityFanFanItem> FlopGames => Rows<ActivityFanFanItem>(Configs.ActivityFanfan);
    public List<DailySaveFishTaskCfg> SaveFishTasks => Rows<DailySaveFishTaskCfg>(Configs.ActivitySavefish);
    public List<JungleItemConfig> JungleSteps => Rows<JungleItemConfig>(Configs.ActivityJungletreasure);
    public List<JungleItemConfig> Promotions => Rows<JungleItemConfig>(Configs.ActivityPromotionshop);
    public List<FirstDayRewardCfg> FirstWinRewards => Rows<FirstDayRewardCfg>(Configs.WinfirstOnday);
    public List<FacebookRewardCfg> LoginRewards => Rows<FacebookRewardCfg>(Configs.ActivityFacebook);
    public List<UIPopPriority> PopUps => Rows<UIPopPriority>(Configs.UiPriority);

    public List<PetItemConfig> Pets => Rows<PetItemConfig>(Configs.PetConfig);
    public List<PetFoodItemConfig> Foods => Rows<PetFoodItemConfig>(Configs.FoodConfig);
    public List<PetSkillItemConfig> PetSkills => Rows<PetSkillItemConfig>(Configs.PetSkillconfig);

    public List<MapGameLevelConfig>[] LevelTables => [LevelsA, LevelsB];

    /// <summary>The rows of both level tables and of the challenge.</summary>
    public IEnumerable<GameLevelConfigBase> AllLevels => [.. LevelsA, .. LevelsB, .. ChallengeLevels];

    /// <summary>Every fill id that a level names, for its board or for its rescue's board.</summary>
    public IEnumerable<int> NamedLayouts =>
        AllLevels.Select(level => level.FillId).Concat(SaveFishKeys.Select(row => row.FillId)).Distinct().Order();

    /// <summary>The named tile maps, and the given ones.</summary>
    public IEnumerable<int> AllLayouts => NamedLayouts.Union(givenLayouts ?? []).Order();

    /// <summary>Why each table or tile map that could not be read was not.</summary>
    public IReadOnlyList<string> Unreadable => _unreadable;

    /// <summary>The tables and tile maps of a folder, and the packaged ones for those that it lacks.</summary>
    public static TableSet Over(string folder) => new(
        name => ReadIfThere(folder, $"{name}.json") ?? ConfigManager.ReadPackagedTable(name),
        id => ReadIfThere(folder, LevelFile(id)) ?? AssetLoader.FindBytes($"levels/{LevelFile(id)}"),
        LayoutsIn(folder));

    /// <summary>The name of a tile map's file.</summary>
    public static string LevelFile(int fillId) => $"Level{fillId}.bytes";

    /// <summary>The fill ids of the tile maps in a folder.</summary>
    public static IEnumerable<int> LayoutsIn(string folder) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, LevelPattern)
                .Select(path => Path.GetFileNameWithoutExtension(path)["Level".Length..])
                .Select(digits => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : -1)
                .Where(id => id >= 0)
            : [];

    public List<T> Rows<T>(string name)
    {
        if (_tables.TryGetValue(name, out var known))
            return (List<T>)known;

        List<T> rows = [];
        try
        {
            var type = (JsonTypeInfo<List<T>>)Strict.GetTypeInfo(typeof(List<T>));
            rows = readTable(name) is { } bytes ? JsonSerializer.Deserialize(bytes, type) ?? [] : [];
            if (rows.Contains(default!))
                throw new JsonException("One of its rows is null.");
        }
        catch (JsonException error)
        {
            _unreadable.Add($"{name}: {error.Message}");
            rows = [];
        }

        _tables[name] = rows;
        return rows;
    }

    /// <summary>The board of a tile map, which is its first part; null if the map is missing, unreadable or empty.</summary>
    public PTilePart? Layout(int fillId)
    {
        if (_layouts.TryGetValue(fillId, out var known))
            return known;

        PTilePart? part = null;
        try
        {
            part = readLevel(fillId) is { Length: > 0 } bytes ? PTileMap.Parser.ParseFrom(bytes).LevelParts.FirstOrDefault() : null;
        }
        catch (InvalidProtocolBufferException error)
        {
            _unreadable.Add($"{LevelFile(fillId)}: {error.Message}");
        }

        _layouts[fillId] = part;
        return part;
    }

    private static byte[]? ReadIfThere(string folder, string file) =>
        Path.Combine(folder, file) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    private static void RequireEveryColumn(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in type.Properties.Where(property => property.Set is not null))
            property.IsRequired = true;
    }
}
