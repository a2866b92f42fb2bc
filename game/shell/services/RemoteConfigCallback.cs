namespace Plomby.Game.Shell.Services;

/// <summary>Stores what depends on the remote settings once they have arrived.</summary>
[KeepAlive(NodeName = "RemoteConfigCallback", Order = 1)]
public sealed class RemoteConfigCallback : Component
{
    protected override void OnStart() => this.Listen(NvBaseEventType.E_REMOTE_CONFIG_FETCH_SUCCEED, Store);

    private static void Store()
    {
        UpdateAppLocalData.SaveData(RemoteConfigMgr.Instance.RemoteUpdateConfig());
        PreferencesHelper.SetLong(GamePreferenceKeys.KEY_RATE_LEVEL, RemoteConfigMgr.Instance.RatePopConfig());

        // The first reading of a test variant puts the player in its group for good.
        var player = UserCacheMgr.Instance;
        _ = (player.IsALevel, player.IsNewAdType, player.IsAGameAi);
    }
}
