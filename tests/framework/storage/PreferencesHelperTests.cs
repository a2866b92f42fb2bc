/*
 * Checks how typed preferences are stored as texts and when they reach the disk. Setters change
 * the values in memory; a save or a pause writes them to a JSON file.
 */
using System.Text.Json;

namespace Plomby.Tests.Framework.Storage;

[Collection(TestStage.Collection)]
public sealed class PreferencesHelperTests
{
    [Fact]
    public void Booleans_are_ones_and_long_numbers_are_decimal_texts()
    {
        using var stage = new TestStage();
        PreferencesHelper.SetInt("two", 2);
        PreferencesHelper.SetLong("long", -5);
        PreferencesHelper.SetString("text", "12a");

        // A stored 2 is not 1 and reads as false, even though the default is true; the default
        // serves only an absent key.
        Assert.Equal((false, true), (PreferencesHelper.GetBool("two", true), PreferencesHelper.GetBool("absent", true)));
        Assert.Equal(("-5", -5L), (PreferencesHelper.GetString("long"), PreferencesHelper.GetLong("long", 7)));
        // "12a" is not read as 12: a text that is not wholly a number gives the default.
        Assert.Equal((7L, 7L), (PreferencesHelper.GetLong("text", 7), PreferencesHelper.GetLong("absent", 7)));
    }

    [Fact]
    public void What_the_disk_refused_is_written_at_the_next_pause()
    {
        using var stage = new TestStage();
        var file = Path.Combine(stage.DataFolder, "preferences.json");
        var obstacle = Directory.CreateDirectory(file + ".tmp");

        PreferencesHelper.SetBool("seen", true);
        Preferences.Save();
        Assert.Contains(stage.Logged, entry => entry.Message.StartsWith("The preferences could not be saved"));
        obstacle.Delete();
        // Nothing is set in between, so the failed save must have left the change pending for the
        // pause to write.
        stage.PauseAndResume();

        Assert.Equal("1", JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!["seen"]);
    }
}
