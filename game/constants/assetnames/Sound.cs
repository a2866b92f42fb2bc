/*
 * Fixes the addresses of one asset group as constants, sorted by value. Nothing ties a member name
 * to its value except the line that declares both, so renaming a member leaves the address as it
 * was, while editing the text makes it point to another asset.
 */
namespace Plomby.Game.Constants.AssetNames;

/// <summary>The addresses of the asset group "sound".</summary>
public static class Sound
{
    public const string BundleName = "sound";

    public const string BgmGameHard = "bgm_game_hard";
    public const string BgmGameNormal = "bgm_game_normal";
    public const string BgmHome = "bgm_home";
    public const string BoosterAddFly = "booster_add_fly";
    public const string BoosterAddSet = "booster_add_set";
    public const string BoosterHat = "booster_hat";
    public const string BoosterIconAppear = "booster_icon_appear";
    public const string BoosterIconFly = "booster_icon_fly";
    public const string BoosterIconIn = "booster_icon_in";
    public const string BoosterIn = "booster_in";
    public const string BoosterMagnet = "booster_magnet";
    public const string BoosterOut = "booster_out";
    /// <summary>
    /// The number is set off by an underscore here, as in "firework_fly_1", but not in
    /// "firework_explode1" or "level_part2". An address put together from a stem and a number
    /// therefore needs the right form for its stem.
    /// </summary>
    public const string ChestBg1 = "chest_bg_1";
    public const string ChestBg2 = "chest_bg_2";
    public const string ChestDown = "chest_down";
    public const string ChestMove = "chest_move";
    public const string ChestOpen = "chest_open";
    public const string ChestWaiting = "chest_waiting";
    public const string ClickPopup = "click_popup";
    public const string CollectBooster = "collect_booster";
    /// <summary>
    /// This whole address is also the beginning of the next one, so a search by prefix would find
    /// both; compare for equality.
    /// </summary>
    public const string CollectCoin = "collect_coin";
    public const string CollectCoinAppear = "collect_coin_appear";
    public const string CollectLive = "collect_live";
    public const string FireworkExplode1 = "firework_explode1";
    public const string FireworkExplode2 = "firework_explode2";
    public const string FireworkFly1 = "firework_fly_1";
    public const string FireworkFly2 = "firework_fly_2";
    /// <summary>
    /// Also the beginning of the next two addresses, so a match by prefix would find three entries.
    /// </summary>
    public const string GameContinue = "game_continue";
    public const string GameContinuePopup = "game_continue_popup";
    public const string GameContinueSuccess = "game_continue_success";
    public const string GameFail = "game_fail";
    public const string GameSpaceFull = "game_space_full";
    public const string GameTimeOut = "game_time_out";
    public const string GameWin = "game_win";
    public const string IceBreak = "ice_break";
    public const string LevelCreat = "level_creat";
    public const string LevelPart2 = "level_part2";
    public const string PearlOpen = "pearl_open";
    public const string PropDice = "prop_dice";
    public const string PropHourgrass = "prop_hourgrass";
    public const string PropWand = "prop_wand";
    public const string WarningBomb = "warning_bomb";
    public const string WarningTimeout = "warning_timeout";
}
