namespace Plomby.Framework.Storage;

/// <summary>The player's files under the cache root. <c>{0}</c> is the user slot.</summary>
public static class LocalCacheKeys
{
    public const string KEY_USERCACHE_DATA = "gamedata/{0}/usercache.data";
    public const string KEY_USERASSET_DATA = "gamedata/{0}/userasset.data";
    public const string KEY_UPDATEAPP_DATA = "gamedata/{0}/UpdateApp.json";
}
