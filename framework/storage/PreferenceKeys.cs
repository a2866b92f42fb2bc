/*
 * Names entries in the preference store, where changing a string's text leaves the value already
 * saved under the old text unread, so the player's stored setting appears missing.
 */
namespace Plomby.Framework.Storage;

/// <summary>The names of the preferences that several components share.</summary>
public abstract class PreferenceKeys
{
    public const string KEY_DEVICEID = "key_deviceId";
    public const string KEY_AI_SETDATA = "key_ai_setdata";
    public const string KEY_AI_WINSTREAK = "key_ai_winstreak";
    public const string KEY_AI_LOSESTREAK = "key_ai_losestreak";
    public const string KEY_AD_TROAS = "ad_troas";
    public const string KEY_ONE_DAY_AD_REVENUE = "one_day_ad_revenue";
    public const string KEY_LOCK_ACTIVITY_TIMESTAMP = "lock_activity_timestamp";
}
