/*
 * Runs the first boot step on a stage with a fixed clock and key, and checks the stored device id,
 * its sealed form and the log file's name.
 */
using Plomby.Game.Shell.Boot;

namespace Plomby.Tests.Game.Shell;

public sealed class BootTests
{
    [IsolatedFact]
    public void The_boot_seals_the_device_id_with_the_configured_key_and_names_the_log_by_its_start()
    {
        const string Key = "0123456789abcdef";
        using var stage = new TestStage($$"""{ "deviceIdKey": "{{Key}}" }""", now: new DateTime(2026, 3, 5, 14, 7, 9));

        stage.Await(new BeforeGameInit().Initialize());

        var deviceId = PreferencesHelper.GetString(PreferenceKeys.KEY_DEVICEID);
        Assert.Matches("^[0-9a-f]{32}$", deviceId);
        Assert.Equal(deviceId, SecurityHelper.ToAESDecrypt(GlobalInfo.Deviceid.Trim('#'), Key));
        // Month and day are joined without padding, so 5 March at 14:07:09 becomes 35-14-7-9.
        Assert.Equal(Path.Combine(FolderHelper.ap, "Log", "Plomby_35-14-7-9.txt"), Path.GetFullPath(GlobalInfo.LogFileNameSinceOpen));
        Assert.True(Directory.Exists(Path.Combine(FolderHelper.ap, "Log")));
    }
}
