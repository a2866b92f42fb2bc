namespace Plomby.Framework.Core.Events;

/// <summary>The game's events. An event has no arguments unless its summary lists them.</summary>
public enum NvEventType
{
    None = 0,
    E_I18N_LANGUAGE_CHANGED = 1,

    /// <summary>(string text key, float start y, float target y)</summary>
    E_NOTIFY_TIP = 2,

    /// <summary>(string text key, float start y, float target y)</summary>
    E_NOTIFY_TIP_KEY = 3,

    E_NOTIFY_WAITING_SHOW = 4,

    /// <summary>(NotifyWaitingShowEventArgs)</summary>
    E_NOTIFY_WAITING_SHOW_WITH_ARGS = 5,

    E_NOTIFY_WAITING_SHOW_CLOSE_BUTTON = 6,
    E_NOTIFY_WAITING_HIDDEN = 7,
    E_NOTIFY_PURCHASE_PUT_IN_STORAGE_SUCCEED = 8,
    E_NOTIFY_ADD_BOOSTER_SUCCEED = 9,

    /// <summary>(TransitionLoadingData)</summary>
    E_NOTIFY_CHANGE_SCENE = 10,

    E_NOTIFY_SCENE_STARTED = 11,

    /// <summary>(long: the balance after a purchase, or the amount spent)</summary>
    E_NOTIFY_COIN_UPDATE = 12,

    E_NOTIFY_ASSET_UPDATE = 13,
    E_NOTIFY_HEART_UPDATE = 14,
    E_NOTIFY_TIP_CLICK_OTHER = 15,
    E_NOTIFY_GAME_PROGRESS_UPDATE = 16,

    /// <summary>(GameResult)</summary>
    E_NOTIFY_GAME_GAMEOVER = 17,

    /// <summary>(float y of the board)</summary>
    E_NOTIFY_GAME_TILEPARPOS_UPDATE = 18,

    E_NOTIFY_GAME_BACKLIFE = 19,
    E_NOTIFY_GAME_RESTART = 20,
    E_NOTIFY_GAME_SUCCESS = 21,

    /// <summary>(int: 1 starts the slot-full pulse, 2 stops it)</summary>
    E_NOTIFY_GAME_EFFECT = 22,

    /// <summary>(int)</summary>
    E_NOTIFY_GAME_LIGHTBUTTON = 23,

    /// <summary>(int level, or -1 for a challenge picture)</summary>
    E_NOTIFY_FINISHED_GAME_LEVEL = 24,

    /// <summary>(int level)</summary>
    E_NOTIFY_FAIL_GAME_LEVEL = 25,

    E_NOTIFY_PET_UPDATEPROGRESS = 26,

    /// <summary>(string text key, List&lt;object&gt;? its arguments)</summary>
    E_NOTIFY_PET_DIALOGTIP = 27,

    E_CHECK_POPUPS_ENTER_LOBBY = 28,
    E_ENTER_NORMAL_GAME_LEVEL = 29,
    E_NOTIFY_DAILY_BONUS_UPDATE = 30,
    E_NOTIFY_DAILY_BONUS_WATCH_AD = 31,
    E_NOTIFY_DAILY_BONUS_TAKE_REWARD = 32,
    E_NOTIFY_DAILY_BONUS_TAKE_REWARD_FINISHED = 33,

    /// <summary>(bool won)</summary>
    E_NOTIFY_FLOP_GAME_RESULT = 34,

    /// <summary>(int gift index)</summary>
    E_NOTIFY_FLOP_TAKE_REWARD = 35,

    E_NOTIFY_FLOP_USE_TICKET = 36,

    /// <summary>(int task index)</summary>
    E_NOTIFY_SAVE_FISH_ACTIVITY_TAKE_DAILY_TASK_REWARD = 37,

    E_NOTIFY_SAVE_FISH_UI_DATA = 38,
    E_NOTIFY_JUNGLE_TREASURE_UPDATE = 39,
    E_AD_INNER_ADMOB_INTERSTITIAL_PRELOADED = 40,

    /// <summary>(EventSwitchLobbyPage)</summary>
    E_NOTIFY_SWITCH_LOBBY_PAGE = 41,

    E_NETWORK_GAME_ASSIST_OPEN = 42,
    E_TRIGGER_REWARDAD_TO_LOAD = 43,
    E_NOTIFY_FLOP_GAME_QUIT = 44,

    /// <summary>(string analytics step, AdMobUnit unit)</summary>
    E_BEFORE_TRIGGER_AD = 45,

    E_NOTIFY_GAME_VIBRATOR = 46,
    E_NOTIFY_FLOP_GAME_WATCH_AD_AGAIN = 47,
    E_NOTIFY_MAP_ANIMATION_OVER = 48,
    E_NOTIFY_PET_DATA_UPDATE = 49,

    /// <summary>(string account id)</summary>
    E_FACEBOOK_BIND_SUCCESS = 50,

    E_FACEBOOK_UNBIND_SUCCESS = 51,
    E_NOTIFY_TO_OPEN_FACEBOOK = 52,
    E_NOTIFY_TO_QUIT_FACEBOOK = 53,

    /// <summary>(List&lt;RewardItemCfg&gt; first-login reward)</summary>
    E_NOTIFY_FACEBOOK_LOGIN_SUCCESS = 54,
}
