/*
 * Answers remote settings through extension methods on RemoteConfigMgr, so that callers need no
 * key strings or defaults of their own.
 */
namespace Plomby.Game.Ads;

/// <summary>The remote keys that the game reads, each with its default.</summary>
public static class RemoteConfigExd
{
    /// <summary>
    /// Ads go off on the exact text no_ad; any other value leaves them on.
    /// </summary>
    public static bool IsNotUseAd(this RemoteConfigMgr remote) => remote.GetStringValue("ad_load") == "no_ad";

    public static bool IsUseMixAd(this RemoteConfigMgr remote) => false;

    /// <summary>
    /// Unknown holds as long as Activate is false, so the answer can change within a run.
    /// </summary>
    public static string AreaConfig(this RemoteConfigMgr remote) =>
        remote.Activate ? remote.GetStringValue("AreaConfig") : "Unknown";

    /// <summary>The app-update record as JSON, or empty.</summary>
    public static string RemoteUpdateConfig(this RemoteConfigMgr remote) => remote.GetStringValue("VersionUpdateConfig");

    public static long RatePopConfig(this RemoteConfigMgr remote) => remote.GetLongValue("rate_popup", -1);

    /// <summary>
    /// The fallback of 720 minutes is 12 hours.
    /// </summary>
    public static long GameDataAutoBackupIntervalMinutes(this RemoteConfigMgr remote) =>
        remote.GetLongValue("GameDataAutoBackupIntervalMinutes", 720);

    public static long MapBgAB(this RemoteConfigMgr remote) => remote.GetLongValue("firstbg_config", -1);

    public static string LevelAB(this RemoteConfigMgr remote) => remote.GetStringValue("LevelAB");

    public static long GameAiAB(this RemoteConfigMgr remote) => remote.GetLongValue("AI_config", -1);

    public static string GameAdInsertadAB(this RemoteConfigMgr remote) => remote.GetStringValue("insertad_palytime");
}
