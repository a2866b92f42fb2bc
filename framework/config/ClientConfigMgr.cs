namespace Plomby.Framework.Config;

/// <summary>The switches and thresholds of the table "clientconfig", read once at start-up. Until then all are 0.</summary>
[InitializerIndependent]
public sealed class ClientConfigMgr : Singleton<ClientConfigMgr>, IStartInitializer
{
    private Dictionary<string, int>? _jClientConfig;

    private ClientConfigMgr()
    {
    }

    public Task Initialize()
    {
        LoadCache();
        return Task.CompletedTask;
    }

    public void LoadCache()
    {
        var rows = ConfigManager.Instance.GetConfigDataSync<List<JClientConfigItem>>("clientconfig");
        _jClientConfig = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in rows)
        {
            if (!_jClientConfig.TryAdd(key, value))
                Log.Warning($"The client configuration has \"{key}\" twice; the first value counts.");
        }
    }

    /// <summary>Whether the table has been read, so that a 0 means 0 rather than "not yet known".</summary>
    public bool IsLoaded => _jClientConfig is not null;

    public int GetIntValueWithKey(string key, int defaultValue = 0) => _jClientConfig?.GetValueOrDefault(key, defaultValue) ?? 0;

    public bool GetBoolValueWithKey(string key) => GetIntValueWithKey(key) != 0;

    /// <summary>How often the loading of an ad is attempted.</summary>
    public int GetIntTryLoadAd() => GetIntValueWithKey("tryLoadAd", 3);

    /// <summary>Whether the operation log is on.</summary>
    public bool GetBoolZDOpen() => GetIntValueWithKey("zd") == 1;

    /// <summary>Default ad pacing. No table fills this record or the three below.</summary>
    public sealed record AdConfig(
        int liverewardadfreezetime = 30,
        int shopfreecoinadfreezetime = 5,
        int shopfreecoinadrefreshtime = 1440,
        int shopfreecoinadmaxcount = 10,
        int shopfreecoinnumber = 100,
        int interstitialadgap = 120);

    public sealed record MiscConfig(int livefreezetime = 30);

    public sealed record ShopConfig(int recommendpackid = 3);

    public sealed record JClientConfig(int TryLoadAd = 1, int Zd = 1, int Banner = 0, int Interstitial = 0, int Challenge = 0);
}
