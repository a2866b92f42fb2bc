/*
 * Wires two buttons of a development node, one to a configuration update and one to a bare test
 * download, and prints the app and config versions. OnStart sets the local paths in GlobalInfo
 * before the first UpdateInfoText, which reads the config version through one of them. A finished
 * update check prints both versions again.
 */
using System.Text;
using Plomby.Game.Shell.HotConfig;

namespace Plomby.Game.Development.Checks;

/// <summary>Fetches the hot configuration on request, and shows which one is installed.</summary>
public sealed class TestUpdateGameConfig : Component
{
    private readonly GameUpdater _updater = new();

    public void UpdateInfoText()
    {
        var configVersion = GameUpdater.GetLocalConfigVersion(GlobalInfo.ConfigVersionLocalPath);
        Node.Get<RichText>("info").Text = $"app version:{App.Version} \nconfig version:{configVersion}";
    }

    public async Task OnCheckUpdate()
    {
        var status = await _updater.RequestUpdate();
        // If Lifetime was cancelled during the await, this throws, so the text is not touched any
        // more.
        Lifetime.ThrowIfCancellationRequested();
        Log.Info($"OnCheckUpdate {status}");
        UpdateInfoText();
    }

    public static async Task sendWebRequest()
    {
        // A null or empty address is reported without sending a request.
        if (Settings.Current.TestConfigUrl is not { Length: > 0 } address)
            Log.Error("The setting testConfigUrl is empty.");
        else if (await WebHttpRequest.Download(address) is { } body)
            Log.Info(Encoding.UTF8.GetString(body));
        else
            Log.Error("The test configuration could not be downloaded.");
    }

    protected override void OnStart()
    {
        GlobalInfo.ConfigVersionLocalPath = $"{App.Version}/game_hot_config.json";
        GlobalInfo.UnzipGameConfigLocalPath = $"{FolderHelper.ap}/{App.Version}";
        Node.Child("btnOK").OnTap(() => OnCheckUpdate().Forget());
        Node.Child("btnRequest").OnTap(() => sendWebRequest().Forget());
        UpdateInfoText();
    }
}
