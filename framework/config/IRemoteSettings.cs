namespace Plomby.Framework.Config;

/// <summary>The service that delivers feature switches and test variants.</summary>
public interface IRemoteSettings
{
    /// <summary>Fetches every key that the service defines, with its value as text. Fails if it cannot be reached.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchAsync();
}
