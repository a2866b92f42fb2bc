/*
 * Gives typed access to the configuration tables by pairing each table name with the type of its
 * rows. Every property is computed on access: it passes its name to Rows, which asks ConfigManager
 * for a list of that type and turns null into an empty list. No list is kept here, so code that
 * needs one consistent view during a calculation should read the property once and hold the
 * result.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Data.Config;

/// <summary>The tables of the player's goods, map and activities, typed. Ask anew each time: an update replaces them.</summary>
public static class GameTables
{
    /// <summary>
    /// The compiler cannot check that a row type fits its table name, so the two must be changed
    /// together.
    /// </summary>
    public static List<GoodsConfig> Goods => Rows<GoodsConfig>(Configs.MatchTbgoodsconfig);
    public static List<ChestConfig> OceanChests => Rows<ChestConfig>(Configs.MatchTboceanchestconfig);
    public static List<GameRewardInfo> DropPackages => Rows<GameRewardInfo>(Configs.GameRewardconfig);
    public static List<ShopConig> Shop => Rows<ShopConig>(Configs.GoodsInGooglestore);

    public static List<MapChapterConfig> Chapters => Rows<MapChapterConfig>(Configs.MapChapters);
    /// <summary>
    /// The A and B levels share a row type and differ only in the table name, so swapping them
    /// would still compile.
    /// </summary>
    public static List<MapGameLevelConfig> LevelsA => Rows<MapGameLevelConfig>(Configs.MapGamelevel);
    public static List<MapGameLevelConfig> LevelsB => Rows<MapGameLevelConfig>(Configs.MapGamelevelb);
    public static List<SaveFishKeyConfig> SaveFishKeys => Rows<SaveFishKeyConfig>(Configs.MatchTbsavefishkeyconfig);
    public static List<ChallengeGameLevelConfig> ChallengeLevels => Rows<ChallengeGameLevelConfig>(Configs.ChallengeGamelevel);

    public static List<ActivityMainCfgItem> Activities => Rows<ActivityMainCfgItem>(Configs.ActivitiesConfig);
    public static List<ActivityDailyBonusCfgItem> DailyGifts => Rows<ActivityDailyBonusCfgItem>(Configs.ActivityDailybouns);
    public static List<ActivityFanFanItem> FlopGames => Rows<ActivityFanFanItem>(Configs.ActivityFanfan);
    public static List<DailySaveFishTaskCfg> SaveFishTasks => Rows<DailySaveFishTaskCfg>(Configs.ActivitySavefish);
    /// <summary>
    /// Jungle steps and promotions also share a row type, and ActivityRules checks the paid offers
    /// of both in one pass.
    /// </summary>
    public static List<JungleItemConfig> JungleSteps => Rows<JungleItemConfig>(Configs.ActivityJungletreasure);
    public static List<JungleItemConfig> Promotions => Rows<JungleItemConfig>(Configs.ActivityPromotionshop);
    public static List<FirstDayRewardCfg> FirstWinRewards => Rows<FirstDayRewardCfg>(Configs.WinfirstOnday);

    public static List<PetItemConfig> Pets => Rows<PetItemConfig>(Configs.PetConfig);
    public static List<PetFoodItemConfig> Foods => Rows<PetFoodItemConfig>(Configs.FoodConfig);
    public static List<PetSkillItemConfig> PetSkills => Rows<PetSkillItemConfig>(Configs.PetSkillconfig);

    /// <summary>The rows of any table; none for a table that is empty.</summary>
    public static List<T> Rows<T>(string name) => ConfigManager.Instance.GetConfigDataSync<List<T>>(name) ?? [];
}
