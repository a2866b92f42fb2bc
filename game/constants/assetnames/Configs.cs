/*
 * Names the asset group of configuration tables and the address of each table listed. A reader
 * passes one of these constants to a loader, as GameCommonConfigMgr does when it hands
 * GameCommonconfig to GameTables.Rows. The constants carry no type, so the caller must pair each
 * address with the right row type itself.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "configs".</summary>
public static class Configs
{
    public const string BundleName = "configs";

    public const string Clientconfig = "clientconfig";
    public const string MatchTbgoodsconfig = "match_tbgoodsconfig";
    public const string MatchTbleveloutput = "match_tbleveloutput";
    public const string MatchTboceanchestconfig = "match_tboceanchestconfig";
    /// <summary>
    /// A separate table from the "_rate" one below, though one address is the beginning of the
    /// other; compare whole names, not prefixes.
    /// </summary>
    public const string MatchTbtilefillconfig = "match_tbtilefillconfig";
    public const string MatchTbtilefillconfigRate = "match_tbtilefillconfig_rate";
    public const string Languagechinese = "languagechinese";
    public const string Languageenglish = "languageenglish";
    public const string MatchTbactivityshopconfig = "match_tbactivityshopconfig";
    public const string Levelcount = "levelcount";
    /// <summary>
    /// The chapter and level tables of the map each exist twice, once plain and once with a final
    /// "b". The pairs belong together by name: "map_chapters" with "map_gamelevel", "map_chaptersb"
    /// with "map_gamelevelb".
    /// </summary>
    public const string MapChapters = "map_chapters";
    public const string MapChaptersb = "map_chaptersb";
    public const string MapGamelevel = "map_gamelevel";
    public const string MapGamelevelb = "map_gamelevelb";
    public const string ChallengeGamelevel = "challenge_gamelevel";
    public const string TilegamesEvents = "tilegames_events";
    /// <summary>
    /// Spelled "dailybouns" in the address, so a search for "bonus" doesn't find it.
    /// </summary>
    public const string ActivityDailybouns = "activity_dailybouns";
    public const string ActivitiesConfig = "activities_config";
    public const string ActivityFanfan = "activity_fanfan";
    public const string ActivitySavefish = "activity_savefish";
    public const string ActivityJungletreasure = "activity_jungletreasure";
    public const string ActivityFacebook = "activity_facebook";
    public const string UiPriority = "ui_priority";
    public const string GameRewardconfig = "game_rewardconfig";
    public const string GoodsInGooglestore = "goods_in_googlestore";
    public const string PetConfig = "pet_config";
    public const string FoodConfig = "food_config";
    public const string PetSkillconfig = "pet_skillconfig";
    public const string ActivityPromotionshop = "activity_promotionshop";
    public const string WinfirstOnday = "winfirst_onday";
    public const string MatchTbsavefishkeyconfig = "match_tbsavefishkeyconfig";
    public const string MatchTbnormallevelconstfill = "match_tbnormallevelconstfill";
    public const string GameDifficultyevent = "game_difficultyevent";
    public const string GameCollectevent = "game_collectevent";
    /// <summary>
    /// GameCommonConfigMgr takes row 0 of this table without checking, so the table must hold at
    /// least one row.
    /// </summary>
    public const string GameCommonconfig = "game_commonconfig";
}
