/*
 * Adds the game's operation codes to the inherited framework codes, so callers reach both through
 * one class. A code given to the operation log becomes its record's LogNumber. `LogEventFirstTime`
 * also keeps its decimal text as the preference key that marks it done, so a changed number is
 * recorded again on existing installations.
 */
namespace Plomby.Framework.Analytics.Oplog;

/// <summary>The game's codes in the operation log.</summary>
public abstract class GameZDOperateType : EnumZDOperateType
{
    public const int APP_START = 10001;
    public const int PLAYER_GAME_LIFE_FROM_START = 10003;

    public const int GAME_LEVEL_START = 20001;
    public const int GAME_OVER_RESULT_NORELIVE = 20002;
    public const int GAME_OVER_RESULT_RELIVE = 20003;
    /// <summary>
    /// A challenge code is its plain level counterpart plus 1000: 20002 becomes 21002.
    /// </summary>
    public const int CHALLENGE_GAME_LEVEL_START = 21001;
    public const int CHALLENGE_GAME_OVER_RESULT_NORELIVE = 21002;
    public const int CHALLENGE_GAME_OVER_RESULT_RELIVE = 21003;

    public const int GET_GAMEITEM = 30001;
    public const int PURCHASE_SHOP = 40001;

    /// <summary>
    /// The base class already holds 50001 and 50002, and the compiler accepts a repeated number.
    /// </summary>
    public const int REWARDAD_TOUCH = 50003;
    public const int AD_INTERESTITIAL_SUCCESS_SHOW = 50004;
    public const int REWARDAD_TOUCH_NEW = 50005;

    public const int HAPPYFANFAN_GAME_COUNT = 60001;
    public const int HAPPYFANFAN_GAME_OVER = 60002;
    public const int HAPPYFANFAN_GAME_VIDEO = 60003;
    public const int STEPREWARD_GAME_VIDEO = 61001;
    public const int STEPREWARD_GAME_COLLECT = 61002;
    public const int FINISH_DAILY_SAVE_FISH = 62001;
    public const int CLAIM_DAILY_SAVE_FISH = 62002;
    public const int CLAIMED_DAILY_SAVE_FISH_WEEK_REWARD = 62003;
    public const int PET_GOT_EGG = 63001;
    public const int PET_OPEN_EGG = 63002;
    public const int PET_FEED = 63003;
    public const int PET_CHESTBOX_OPEN = 63004;
    public const int FIRST_WIN_GOT = 64001;
    public const int FIRST_WIN_OPEN = 64002;

    public const int FACEBOOK_LOGIN = 70001;
    public const int FACEBOOK_LOGINOUT = 70002;
    public const int GAME_STEP = 100009;
}
