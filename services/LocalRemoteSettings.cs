using System.Text.Json;

namespace Plomby.Services;

/// <summary>Answers with the "remote" object of the settings. A value that is not a text is given as its JSON.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public async Task<IReadOnlyDictionary<string, string>> FetchAsync()
    {
        await LocalOnlineServices.Connect();
        return Settings.Current.Remote
            .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(entry => entry.Key, entry => Text(entry.Value));
    }

    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
