/*
 * Holds the strings that name preferences and adds them to those inherited from PreferenceKeys, so
 * that one class gives access to both sets. Being abstract it can't be instantiated, yet unlike a
 * static class it can derive from another. A saved value is found again only under the same
 * string, so changing a string cuts off what was stored, while renaming a constant does not.
 */
namespace Plomby.Game.Constants;

/// <summary>The names of the game's preferences.</summary>
public abstract class GamePreferenceKeys : PreferenceKeys
{
    public const string KEY_SETTING_NICK_NAME = "key_setting_nick_name";
    public const string KEY_SETTING_HEAD_ID = "key_setting_head_id";
    public const string KEY_SETTING_HINT = "key_setting_hint";
    public const string KEY_SETTING_NOTIFICATIONS = "key_setting_notifications";
    public const string KEY_GUIDE_OCEANCHEST = "key_guide_oceanchest";
    public const string KEY_RATE_LEVEL = "key_rate_level";
    public const string KEY_LATER_RATE = "key_later_rate";
    public const string KEY_POP_RATE = "key_pop_rate";
    /// <summary>
    /// The constant and its value are spelled differently; the value, with "unlock", is the name
    /// that counts.
    /// </summary>
    public const string KEY_GUIDE_UNLOCLK_CHALLENGE = "key_guide_unlock_challenge";
    public const string KEY_GUIDE_CONTEST = "key_guide_contest";
    /// <summary>
    /// The six names from here on start with "abtest_" and not "key_", so a search for the "key_"
    /// prefix misses them.
    /// </summary>
    public const string KEY_ABTEST_LEVELAB = "abtest_levelab";
    public const string KEY_ABTEST_MAPBGAB = "abtest_mapbgab";
    public const string KEY_ABTEST_GAMEAIAB = "abtest_gameaiab";
    public const string KEY_ABTEST_GAMEGOLDREWARDAB = "abtest_gamegoldrewardab";
    public const string KEY_ABTEST_GAMEADLOADAB = "abtest_gameadloadab";
    public const string KEY_ABTEST_GAMEWINTEASERAB = "abtest_gamewinteaserab";
    public const string KEY_GAME_STEP = "key_game_step";
    public const string KEY_GAME_GUIDE_LEVEL1 = "key_game_guide_level1";
    public const string KEY_GAME_GUIDE_SAVEFISH = "key_game_guide_savefish";
    public const string KEY_GAME_GUIDE_COLLECT = "key_game_guide_collect";
    public const string KEY_GAME_GUIDE_PET = "key_game_guide_pet";
    public const string KEY_GAME_GUIDE_LIGHT = "key_game_guide_light";
    public const string KEY_GAME_LIGHT_STATE = "key_game_light_state";
    public const string KEY_GAME_OPENDAY = "key_game_openday";
    public const string KEY_GAME_BANNER = "key_game_banner";
}
