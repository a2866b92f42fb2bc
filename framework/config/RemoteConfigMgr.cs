namespace Plomby.Framework.Config;

/// <summary>The remote settings. Every getter gives its default until this run's fetch has succeeded.</summary>
public sealed class RemoteConfigMgr : Singleton<RemoteConfigMgr>, IStartInitializer
{
    private volatile IReadOnlyDictionary<string, string>? _values;
    private volatile bool _active;

    private RemoteConfigMgr()
    {
    }

    public bool Activate
    {
        get => _active;
        set => _active = value;
    }

    /// <summary>Starts the fetch and returns at once.</summary>
    public Task Initialize()
    {
        FetchDataAsync().Forget();
        return Task.CompletedTask;
    }

    public Task FetchDataAsync() => FetchComplete(App.Service<IRemoteSettings>().FetchAsync());

    public string GetStringValue(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public long GetLongValue(string key, long defaultValue = 0) => Utility.ToLong(Find(key), defaultValue);

    public bool GetBoolValue(string key) => Find(key)?.ToLowerInvariant() is "true" or "1" or "yes" or "on";

    /// <summary>A value that holds JSON, or null if it is absent or empty.</summary>
    /// <exception cref="System.Text.Json.JsonException">The value is not JSON of that type.</exception>
    public T? GetValue<T>(string key) where T : class =>
        GetStringValue(key) is { Length: > 0 } json ? ConfigManager.Deserialize<T>(json.ToBytes()) : null;

    private async Task FetchComplete(Task<IReadOnlyDictionary<string, string>> fetch)
    {
        try
        {
            _values = await fetch;
        }
        catch (Exception error)
        {
            Log.Debug($"The remote settings were not fetched, so this run uses the defaults: {error.Message}");
            return;
        }

        Activate = true;
        NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_REMOTE_CONFIG_FETCH_SUCCEED);
    }

    private string? Find(string key) => Activate ? _values?.GetValueOrDefault(key) : null;
}
