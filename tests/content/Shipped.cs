/*
 * Gives the tests typed access to the content folder: tables, texts, sprites and the packaged
 * table set. The table properties go through Table, which reads a JSON file at its first use and
 * keeps the list in a shared cache. Read applies the strict options, and RequireLists adds the
 * demand that lists be present. The table set and the sprite index are built when the class is
 * first used, so the levels and art folders must be in place by then.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Plomby.Desktop;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Tests.Content;

/// <summary>
/// The content folder, read without a stage and strictly: a misspelt column, a null or a list left out is an error, so that an
/// empty list is written as [].
/// </summary>
public static class Shipped
{
    /// <summary>
    /// Holds each table's list under its table name. Concurrent because tests may run in parallel;
    /// the lists themselves are shared, so a test that changed one would change it for the others.
    /// </summary>
    private static readonly ConcurrentDictionary<string, object> Tables = new();

    /// <summary>
    /// Disallowing unmapped members catches a misspelt column, which would otherwise be skipped and
    /// leave its property at the default. Refusing duplicate properties catches a column given
    /// twice in a row, where the last value would otherwise win.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireLists } },
    };

    /// <summary>
    /// The name constant picks the file and the type argument picks the shape of its rows; the two
    /// must fit each other, or the strict read fails.
    /// </summary>
    public static List<GoodsConfig> Goods => Table<GoodsConfig>(Configs.MatchTbgoodsconfig);
    public static List<ChestConfig> OceanChests => Table<ChestConfig>(Configs.MatchTboceanchestconfig);
    public static List<GameRewardInfo> DropPackages => Table<GameRewardInfo>(Configs.GameRewardconfig);
    public static List<ShopConig> Shop => Table<ShopConig>(Configs.GoodsInGooglestore);
    public static List<JClientConfigItem> ClientConfig => Table<JClientConfigItem>(Configs.Clientconfig);
    /// <summary>
    /// Single throws unless the table has exactly one row, so an empty or doubled common table
    /// fails here.
    /// </summary>
    public static GameCommonConfig Common => Table<GameCommonConfig>(Configs.GameCommonconfig).Single();

    public static List<MapChapterConfig> Chapters => Table<MapChapterConfig>(Configs.MapChapters);
    /// <summary>
    /// Both level tables have the same row type but their own files and cache entries.
    /// </summary>
    public static List<MapGameLevelConfig> LevelsA => Table<MapGameLevelConfig>(Configs.MapGamelevel);
    public static List<MapGameLevelConfig> LevelsB => Table<MapGameLevelConfig>(Configs.MapGamelevelb);
    public static List<ChallengeGameLevelConfig> ChallengeLevels => Table<ChallengeGameLevelConfig>(Configs.ChallengeGamelevel);
    public static List<LevelOutput> LevelOutputs => Table<LevelOutput>(Configs.MatchTbleveloutput);

    public static List<TileFillConfig> TileDesigns => Table<TileFillConfig>(Configs.MatchTbtilefillconfig);
    /// <summary>
    /// A second file with the row type of TileDesigns, read and cached apart from it.
    /// </summary>
    public static List<TileFillConfig> TileDesignsByRate => Table<TileFillConfig>(Configs.MatchTbtilefillconfigRate);
    public static List<NormalLevelConstFill> FixedFills => Table<NormalLevelConstFill>(Configs.MatchTbnormallevelconstfill);
    public static List<SaveFishKeyConfig> SaveFishKeys => Table<SaveFishKeyConfig>(Configs.MatchTbsavefishkeyconfig);
    public static List<TileGameEvent> TileEvents => Table<TileGameEvent>(Configs.TilegamesEvents);
    public static List<DifficultyEvent> DifficultyEvents => Table<DifficultyEvent>(Configs.GameDifficultyevent);
    public static List<GameCollectEvent> CollectEvents => Table<GameCollectEvent>(Configs.GameCollectevent);

    public static List<ActivityMainCfgItem> Activities => Table<ActivityMainCfgItem>(Configs.ActivitiesConfig);
    public static List<ActivityDailyBonusCfgItem> DailyGifts => Table<ActivityDailyBonusCfgItem>(Configs.ActivityDailybouns);
    public static List<ActivityFanFanItem> FlopGames => Table<ActivityFanFanItem>(Configs.ActivityFanfan);
    public static List<DailySaveFishTaskCfg> SaveFishTasks => Table<DailySaveFishTaskCfg>(Configs.ActivitySavefish);
    /// <summary>
    /// Jungle steps and promotions share a row type, so a change to JungleItemConfig affects how
    /// both files are read.
    /// </summary>
    public static List<JungleItemConfig> JungleSteps => Table<JungleItemConfig>(Configs.ActivityJungletreasure);
    public static List<JungleItemConfig> Promotions => Table<JungleItemConfig>(Configs.ActivityPromotionshop);
    public static List<FirstDayRewardCfg> FirstWinRewards => Table<FirstDayRewardCfg>(Configs.WinfirstOnday);
    public static List<FacebookRewardCfg> LoginRewards => Table<FacebookRewardCfg>(Configs.ActivityFacebook);
    public static List<UIPopPriority> PopUps => Table<UIPopPriority>(Configs.UiPriority);

    public static List<PetItemConfig> Pets => Table<PetItemConfig>(Configs.PetConfig);
    public static List<PetFoodItemConfig> Foods => Table<PetFoodItemConfig>(Configs.FoodConfig);
    public static List<PetSkillItemConfig> PetSkills => Table<PetSkillItemConfig>(Configs.PetSkillconfig);

    /// <summary>
    /// The array is new at each call, but it holds the same two cached lists.
    /// </summary>
    public static List<MapGameLevelConfig>[] LevelTables => [LevelsA, LevelsB];

    /// <summary>The packaged tables and tile maps as the game checks a downloaded package.</summary>
    public static TableSet TableSet { get; } = new(
        name => BytesOf($"config/{name}.json"),
        id => BytesOf($"levels/{TableSet.LevelFile(id)}"),
        TableSet.LayoutsIn(PathOf("levels")));

    /// <summary>The rows of both level tables and of the challenge.</summary>
    public static IEnumerable<GameLevelConfigBase> AllLevels => [.. LevelsA, .. LevelsB, .. ChallengeLevels];

    /// <summary>The atlas folder of every sprite, by the sprite's name.</summary>
    public static ILookup<string, string> Sprites { get; } = Directory
        .GetFiles(PathOf("art"), "*.svg", SearchOption.AllDirectories)
        .ToLookup(
            file => Path.GetFileNameWithoutExtension(file),
            file => Path.GetRelativePath(PathOf("art"), file).Split(Path.DirectorySeparatorChar)[0]);

    /// <summary>
    /// Expects a path relative to the content folder; Path.Combine would drop the folder in front
    /// of a rooted one.
    /// </summary>
    public static string PathOf(string relativePath) => Path.Combine(ContentFolder.Location, relativePath);

    /// <summary>
    /// A missing file gives null here, so the table set can be built without an exception for it,
    /// whereas Read throws.
    /// </summary>
    private static byte[]? BytesOf(string relativePath) => File.Exists(PathOf(relativePath)) ? File.ReadAllBytes(PathOf(relativePath)) : null;

    /// <summary>
    /// The first call for a name fixes its row type, and asking for it later with another type
    /// fails at the cast. Two threads may both read a file at once, but GetOrAdd keeps one list and
    /// hands it to both.
    /// </summary>
    public static List<T> Table<T>(string name) => (List<T>)Tables.GetOrAdd(name, _ => Read<List<T>>($"config/{name}.json"));

    /// <summary>The type of a table that <see cref="ReadEveryTable"/> has read.</summary>
    public static Type TableType(string name) => Tables[name].GetType();

    /// <summary>
    /// Not cached: each call reads the file again and returns a dictionary of its own.
    /// </summary>
    public static Dictionary<string, string> Texts(string locale) => Read<Dictionary<string, string>>($"text/{locale}.json");

    /// <summary>The names of the tables that the properties above read.</summary>
    public static ICollection<string> ReadEveryTable()
    {
        // Reading a property puts its table into the cache as a side effect. GetProperties covers
        // the public static ones, so a new table property is included without a change here.
        foreach (var property in typeof(Shipped).GetProperties())
            property.GetValue(null);
        // By now the cache is filled, which TableType depends on: its indexer throws for a name
        // that has not been read.
        return Tables.Keys;
    }

    /// <summary>
    /// The serialiser calls this for each type whose contract it builds, so lists nested inside
    /// rows are covered as well.
    /// </summary>
    private static void RequireLists(JsonTypeInfo type)
    {
        // Arrays and List properties implement the non-generic IList and become required, so
        // leaving one out is an error while [] is accepted. A property declared as a generic list
        // interface would not match.
        foreach (var property in type.Properties.Where(property => property.PropertyType.IsAssignableTo(typeof(IList))))
            property.IsRequired = true;
    }

    /// <summary>
    /// Throws on a missing file, malformed JSON or a breach of the strict options, so a test that
    /// asks for such content fails instead of seeing defaults.
    /// </summary>
    private static T Read<T>(string relativePath) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(relativePath)), Strict)!;
}
