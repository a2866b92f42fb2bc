/*
 * Checks how the game starts: its arguments, its data folder, its settings and its language. Bad
 * starts run in a process of their own, because exit code and error output are what counts there.
 * The other tests use DataFolderLock, LaunchOptions or a TestStage directly.
 */
using Plomby.Desktop.Launch;
using Plomby.Tools;

namespace Plomby.Tests.Desktop;

public class LaunchTests
{
    [IsolatedTheory]
    [InlineData("", 1, "no display")]
    [InlineData("--settings {0}/chinese.json", 1, "没有可以打开窗口的显示器")]
    [InlineData("--fullscreen", 2, "'--fullscreen'")]
    [InlineData("--seed many", 2, "--seed needs a whole number")]
    [InlineData("--settings {0}/absent.json", 2, "absent.json: the settings file does not exist")]
    [InlineData("--settings {0}/broken.json", 2, "broken.json: not valid JSON (line 1)")]
    public void A_bad_start_gives_one_line_and_leaves_nothing_on_disk(string arguments, int exitCode, string message)
    {
        using var folder = new TempFolder();
        folder.Write("broken.json", "{ ads");
        folder.Write("chinese.json", """{ "language": "zh-Hans" }""");
        // The child process inherits this variable, so even the rows with valid arguments end
        // without a display.
        Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "none");
        // The line is split before the folder's path is put in, so a path with spaces stays one
        // argument.
        var given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("{0}", folder.Path));

        var run = ToolProcess.Run(["--data-dir", folder["data"], .. given], assembly: "plomby");

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(message, Assert.Single(run.Errors.TrimEnd().Split('\n')));
        // The data folder is named in every run but never created beforehand, so its absence shows
        // that the failed start did not make it.
        Assert.False(Path.Exists(folder["data"]));
    }

    [Fact]
    public void The_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TempFolder();
        // This process holds the lock while the child tries to open the same folder.
        using (new DataFolderLock(folder["data"]))
            Assert.Contains("already running", ToolProcess.Run(["drive", "--data-dir", folder["data"]]).Errors);
        // Taking the lock once more shows that disposing releases it; otherwise the constructor
        // would throw.
        new DataFolderLock(folder["data"]).Dispose();

        // No folder can be created beneath an ordinary file, which makes the path unwritable
        // without touching any permissions.
        var underAFile = Path.Combine(folder.Write("file", ""), "data");
        Assert.Contains("cannot be written", Assert.Throws<LaunchException>(() => new DataFolderLock(underAFile)).Message);
    }

    [Fact]
    public void The_given_settings_file_overrides_the_one_in_the_data_folder()
    {
        using var folder = new TempFolder();
        folder.Write("settings.json", """{ "online": false, "language": "en" }""");
        var given = folder.Write("given.json", """{ "language": "zh-Hans" }""");

        // The files are merged setting by setting: language comes from the given file, while
        // online, which it leaves out, keeps the data folder's false.
        var settings = new LaunchOptions(folder.Path) { SettingsFile = given }.LoadSettings();

        Assert.Equal((false, "zh-Hans"), (settings.Online, settings.Language));
    }

    [IsolatedTheory(Culture = "zh-CN")]
    [InlineData("auto", "zh-Hans")]
    [InlineData("en", "en")]
    public void The_language_follows_the_system_unless_it_is_set(string setting, string locale)
    {
        using var stage = new TestStage($$"""{ "language": "{{setting}}" }""");

        // Chinese also needs a font that can draw it. Where the typeface lacks the character,
        // English is expected even on a Chinese system.
        Assert.Equal(Typeface.ExtraBold.CanShow('海') ? locale : "en", Localization.Locale);
    }
}
