/*
 * Copies the device id, product identity, server addresses and file paths into GlobalInfo, then
 * fills the dialog registry and the list of ad test devices. Initialize does this synchronously
 * and returns a finished task. GameUpdater reads the two configuration paths set here, so it must
 * run later.
 */
namespace Plomby.Game.Shell.Boot;

/// <summary>The boot configuration: fills in <see cref="GlobalInfo"/> and the dialog registry.</summary>
[InitializerIndependent]
public sealed class BeforeGameInit : IStartInitializer
{
    private const string ProductTag = "plom";

    public Task Initialize()
    {
        IdentifyDevice();
        IdentifyProduct();
        LocateServers();
        LocateFiles();
        GlobalInfo.CommonTouchClickSound = GameSoundsLibSounds.click_button;
        DialogRegistry.Fill();
        TestMobileDeviceIds.TestDeviceIds.AddRange(Settings.Current.AdTestDevices);
        return Task.CompletedTask;
    }

    private static void IdentifyDevice()
    {
        // An id is drawn when the preferences hold none, and stored so that later starts reuse it.
        var deviceId = PreferencesHelper.GetString(PreferenceKeys.KEY_DEVICEID);
        if (deviceId == "")
        {
            // The random part is all there is: nothing about the computer goes into the id.
            deviceId = Utility.md5(Guid.NewGuid() + ProductTag);
            PreferencesHelper.SetString(PreferenceKeys.KEY_DEVICEID, deviceId);
        }

        // The preferences keep the plain id, while both GlobalInfo members get the sealed one.
        GlobalInfo.EncryptDeviceUniqueIdentifier = GlobalInfo.Deviceid = GlobalInfo.Seal(deviceId);
    }

    private static void IdentifyProduct()
    {
        DeployOption.deployEnv = Settings.Current.Development ? DeployEnvEnum.Debug : DeployEnvEnum.Release;
        GlobalInfo.Abbr = ProductTag;
        GlobalInfo.Channel = Settings.Current.Channel;
        GlobalInfo.GameId = Settings.Current.GameId;
        GlobalInfo.AppID = Settings.Current.AppId;
        GlobalInfo.PackageName = App.PackageName;
        GlobalInfo.GameVersion = App.Version;
    }

    private static void LocateServers()
    {
        ServerEndpoints.Apply();
        GlobalInfo.UploadLogServerAddress = Settings.Current.LogUploadUrl;
    }

    private static void LocateFiles()
    {
        // Both paths contain the app's version, so an updated app does not pick up the tables
        // installed for the previous one.
        GlobalInfo.ConfigVersionLocalPath = $"{App.Version}/game_hot_config.json";
        GlobalInfo.UnzipGameConfigLocalPath = LocalCacheHelper.GetFullPath(App.Version);

        // The numbers are not padded: 5 March, 09:07:02 gives Plomby_35-9-7-2.txt.
        var now = GlobalInfo.StartupTime = Clock.Now;
        GlobalInfo.LogFileNameSinceOpen =
            $"{Utility.CacheDirectory("Log")}/Plomby_{now.Month}{now.Day}-{now.Hour}-{now.Minute}-{now.Second}.txt";
    }
}
