/*
 * Runs the game tool twice on a data folder whose preferences file is damaged, and checks that the
 * damage is survived, reported once and repaired. The first run must set the damaged bytes aside
 * and write a sound file, which the second then reads without complaint.
 */
using System.Text;
using System.Text.Json;
using Plomby.Tools;

namespace Plomby.Tests.Engine.Storage;

public sealed class DamagedPreferencesTests
{
    private const string Device = "0b5e6a4c-2f1d-4c3e-9a77-5d3e1f0c2b19";

    [Theory]
    [InlineData("""{ "key_deviceId": "0b5e6a4c-2f1d-4c3e-9a77-5d3e1f0c2b19", "key_setting_hint": "0", "key_gam""", true)]
    [InlineData("""{ "key_deviceId": "0b5e6a4c-2f1d-4c3e-9a77-5d3e1f0c2b19", "volume": 5, "key_setting_hint": "0" }""", true)]
    [InlineData("""{ "key_deviceId": "0b5e6a4c-2f1d-4c3e-9a77-5d3e1f0c2b19", "key_setting_hint": "0", ### }""", true)]
    [InlineData("\u0001\u00ff{ garbage", false)]
    [InlineData("", false)]
    public void A_damaged_file_is_kept_aside_said_once_and_its_readable_keys_kept(string damaged, bool isReadable)
    {
        using var folder = new TempFolder();
        ToolProcess.Run(["profile", "--data-dir", folder.Path, "--level", "5"]);
        var file = folder["preferences.json"];
        var bytes = Encoding.UTF8.GetBytes(damaged);
        File.WriteAllBytes(file, bytes);

        var run = Drive(folder.Path, "until LobbyHome\nwait 2");
        var again = Drive(folder.Path, "until LobbyHome\nwait 1");

        Assert.True(run.ExitCode == 0 && again.ExitCode == 0, run.Errors + again.Errors);
        // Compared byte for byte, so the copy is the damaged file itself and not a rewritten form.
        Assert.Equal(bytes, File.ReadAllBytes(file + ".broken1"));
        Assert.Single(Directory.GetFiles(folder.Path, "*.broken*"));
        Assert.Single(run.Errors.Split('\n'), line => line.Contains("preferences.json"));
        Assert.DoesNotContain("preferences.json", again.Errors);
        // Throws if a value is not a string, so the number from the second case may not survive as
        // a number.
        var kept = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        // The key must exist even when nothing was readable, but then with another value than the
        // lost one.
        Assert.Equal(isReadable, kept["key_deviceId"] == Device);
        Assert.Equal(isReadable ? "0" : null, kept.GetValueOrDefault("key_setting_hint"));
    }

    private static (int ExitCode, string Output, string Errors) Drive(string folder, string script) =>
        ToolProcess.Run(["drive", "--data-dir", folder, "--seed", "1", "--now", "2026-03-04T10:00:00"], script);
}
