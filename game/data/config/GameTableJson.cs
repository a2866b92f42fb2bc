using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Plomby.Game.Data.Config;

/// <summary>
/// The game's records that are read as tables; a new table's rows get a line here. The generator needs to know that fields
/// count; the rest of the format is <see cref="TableFormat"/>'s, whose options these types are read with.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<ActivityDailyBonusCfgItem>))]
[JsonSerializable(typeof(List<ActivityFanFanItem>))]
[JsonSerializable(typeof(List<ActivityMainCfgItem>))]
[JsonSerializable(typeof(List<ChallengeGameLevelConfig>))]
[JsonSerializable(typeof(List<ChestConfig>))]
[JsonSerializable(typeof(List<DailySaveFishTaskCfg>))]
[JsonSerializable(typeof(List<DifficultyEvent>))]
[JsonSerializable(typeof(List<FacebookRewardCfg>))]
[JsonSerializable(typeof(List<FirstDayRewardCfg>))]
[JsonSerializable(typeof(List<GameCollectEvent>))]
[JsonSerializable(typeof(List<GameCommonConfig>))]
[JsonSerializable(typeof(List<GameRewardInfo>))]
[JsonSerializable(typeof(List<GoodsConfig>))]
[JsonSerializable(typeof(List<JungleItemConfig>))]
[JsonSerializable(typeof(List<LevelOutput>))]
[JsonSerializable(typeof(List<MapChapterConfig>))]
[JsonSerializable(typeof(List<MapGameLevelConfig>))]
[JsonSerializable(typeof(List<NormalLevelConstFill>))]
[JsonSerializable(typeof(List<PetFoodItemConfig>))]
[JsonSerializable(typeof(List<PetItemConfig>))]
[JsonSerializable(typeof(List<PetSkillItemConfig>))]
[JsonSerializable(typeof(List<SaveFishKeyConfig>))]
[JsonSerializable(typeof(List<ShopConig>))]
[JsonSerializable(typeof(List<TileFillConfig>))]
[JsonSerializable(typeof(List<TileGameEvent>))]
[JsonSerializable(typeof(List<UIPopPriority>))]
[JsonSerializable(typeof(HotUpdateConfig))]
[JsonSerializable(typeof(RemoteUpdateConfig))]
public sealed partial class GameTableJson : JsonSerializerContext
{
    // Before any of the game's code runs, so that no host or test has to remember it. The warning is about libraries whose
    // initialiser would surprise the programs that load them; this one only declares types.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void AddToTableFormat() => TableFormat.Add(Default);
#pragma warning restore CA2255
}
