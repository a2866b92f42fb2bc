/*
 * Stored preferences are asked first, and the remote settings only when those hold no group. A
 * delivered value is stored before it is returned, so later reads no longer depend on the remote
 * settings. While neither has a value, a default applies to that read alone.
 */
namespace Plomby.Game.Data;

/// <summary>The player's A/B test groups. The first value that the remote settings deliver decides each for good.</summary>
internal static class TestGroups
{
    private const long NoRemoteValue = -1;
    private const long DefaultGameAiGroup = 1;

    /// <summary>
    /// An empty text means that nothing is stored or delivered; it counts as "alevel" here, and as
    /// the old type in IsNewAdType.
    /// </summary>
    public static bool IsALevel =>
        FixedText(GamePreferenceKeys.KEY_ABTEST_LEVELAB, RemoteConfigExd.LevelAB) is "" or "alevel";

    public static bool IsNewAdType =>
        FixedText(GamePreferenceKeys.KEY_ABTEST_GAMEADLOADAB, RemoteConfigExd.GameAdInsertadAB) is not ("" or "gameover");

    public static long GameAi
    {
        get
        {
            var group = PreferencesHelper.GetLong(GamePreferenceKeys.KEY_ABTEST_GAMEAIAB, 0);
            if (group != 0)
                return group;

            group = RemoteConfigMgr.Instance.GameAiAB();
            // The default is not stored, so a value delivered later can still decide the group.
            if (group == NoRemoteValue)
                return DefaultGameAiGroup;

            PreferencesHelper.SetLong(GamePreferenceKeys.KEY_ABTEST_GAMEAIAB, group);
            return group;
        }
    }

    private static string FixedText(string key, Func<RemoteConfigMgr, string> readRemote)
    {
        var group = PreferencesHelper.GetString(key, "");
        if (group.Length > 0)
            return group;

        group = readRemote(RemoteConfigMgr.Instance);
        if (group.Length > 0)
            PreferencesHelper.SetString(key, group);
        return group;
    }
}
