namespace Plomby.Framework.Core.Events;

/// <summary>The framework's events. An event has no arguments unless its summary lists them.</summary>
public enum NvBaseEventType
{
    E_NOTIFY_WEBSITE_CHECKED = 0,
    E_AD_INNER_ADMOB_INTERSTITIAL_LOADED = 1,
    E_AD_INNER_ADMOB_INTERSTITIAL_FAILED_TO_LOAD = 2,

    /// <summary>(AdMobUnit unit, long latency in milliseconds (-1 when unknown))</summary>
    E_AD_INNER_ADMOB_REWARD_LOADED = 3,

    /// <summary>(AdMobUnit unit, float seconds since the load started)</summary>
    E_AD_INNER_ADMOB_REWARD_FAILED_TO_LOAD = 4,

    E_AD_INNER_ADMOB_BANNER_LOADED = 5,
    E_AD_INNER_ADMOB_BANNER_FAILED_TO_LOAD = 6,

    /// <summary>(bool muted)</summary>
    E_NOTIFY_SOUND_MUTE_CHANGED = 7,

    /// <summary>(bool muted)</summary>
    E_NOTIFY_MUSIC_MUTE_CHANGED = 8,

    E_NOTIFY_VIBRATOR_MUTE_CHANGED = 9,
    E_AD_ON_INTERSTITIAL_LOADED = 10,
    E_AD_ON_INTERSTITIAL_CLOSED = 11,
    E_AD_ON_INTERSTITIAL_SHOW = 12,
    E_AD_ON_REWARD_SHOW_FAILED = 13,
    E_AD_ON_REWARD_CLOSED = 14,

    /// <summary>(string adapter class, the value paid for the impression)</summary>
    E_AD_ON_REWARD_EARNED = 15,

    E_AD_ON_BANNER_LOADED = 16,
    E_AD_ON_REWARD_LOADED = 17,
    E_AD_ON_BANNER_OPENED = 18,
    E_AD_ON_BANNER_SHOWN_HIDDEN = 19,
    E_NOTIFY_GOOGLE_IAP_INITIALIZED = 20,

    /// <summary>(string product id)</summary>
    E_NOTIFY_LOBBY_PURCHASE_FAILED = 21,

    /// <summary>(string product id)</summary>
    E_NOTIFY_PURCHASE_SUCCEED = 22,

    E_REMOTE_CONFIG_FETCH_SUCCEED = 23,
    E_NETWORK_ASSIST_OPEN = 24,
}
