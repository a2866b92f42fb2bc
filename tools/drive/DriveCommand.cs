/*
 * Builds the drive command, starts a game session without a window and feeds it the script line by
 * line. The first word of a line picks an IDriverCommand, which gets the rest of the line as its
 * argument. The first line that fails ends the script, and the exit code combines that with the
 * faults the driver has gathered.
 */
using System.CommandLine;
using System.Globalization;
using Plomby.Desktop;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Drive;

/// <summary>Runs the real game without a window, by a script on standard input.</summary>
public sealed class DriveCommand : IToolCommand
{
    /// <summary>
    /// The key is the first word of a command's usage. Two commands that share it make ToDictionary
    /// throw as soon as this object is built.
    /// </summary>
    private readonly Dictionary<string, IDriverCommand> _words =
        Discovery.All<IDriverCommand>().ToDictionary(command => command.Usage.Split(' ')[0]);

    public Command Create()
    {
        var usages = string.Join("; ", _words.Values.Select(word => word.Usage));
        var now = new Option<string>("--now") { Description = "The date and time to start at", HelpName = "ISO" };
        var verbose = new Option<bool>("--verbose") { Description = "Prints the whole log, not only what went wrong" };
        var uneven = new Option<int?>("--uneven-frames")
        {
            Description = "Runs frames of 1 to 250 ms and now and then of 1 s, as a window meets them, in place of one step each; "
                + "the seed repeats them",
            HelpName = "SEED",
        };
        var command = new Command("drive", $"Plays the game without a window, a line at a time from standard input: {usages}")
        {
            now, verbose, uneven,
        };
        var launch = new LaunchArguments(command, needsDataFolder: true);
        // The arguments are all read before Run is entered, so a bad time is reported before any
        // game starts.
        command.SetAction(parsed => Run(
            launch.Read(parsed),
            ParseTime(parsed.GetValue(now)),
            parsed.GetValue(verbose),
            parsed.GetValue(uneven) is { } seed ? new UnevenFrames(seed) : null));
        return command;
    }

    /// <summary>
    /// A time without an offset is taken as local time, and no time at all means the present.
    /// </summary>
    private static DateTimeOffset ParseTime(string? text) =>
        text is null ? DateTimeOffset.Now
        : DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time
        : throw LaunchException.BadInput("--now needs a date and time such as 2026-03-04T10:00:00.");

    private int Run(LaunchOptions options, DateTimeOffset now, bool verbose, UnevenFrames? unevenFrames)
    {
        using var log = new ConsoleLog(verbose ? LogLevel.Debug : LogLevel.Warning);
        using var driver = new Driver(options, now, unevenFrames);
        driver.Host.Session.Start();
        // Gives the first scene a limited wait to appear; the script starts whether or not it did.
        driver.TryUntil(() => Scenes.CurrentName != "", 1);
        var succeeded = RunScript(driver);
        // Quits after a failed script too, and before the verdict is read, so that faults met on
        // the way out still count.
        driver.Quit();
        // The higher code wins: a verdict of 0 after a failed script still returns
        // CommandRunner.Failed.
        return Math.Max(driver.Faults.Verdict(), succeeded ? 0 : CommandRunner.Failed);
    }

    private bool RunScript(Driver driver)
    {
        // Blank lines and those starting with # are skipped but counted, so the number reported
        // matches the script's own line. The end of the input ends the loop.
        for (var number = 1; Console.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    RunLine(driver, line);
            }
            catch (Exception error) when (error is DriverException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Failed at line {number} ({line}): {error.Message}");
                return false;
            }
        }

        return true;
    }

    private void RunLine(Driver driver, string line)
    {
        var word = line.Split(' ')[0];
        var command = _words.GetValueOrDefault(word)
            ?? throw new DriverException($"Unknown command; there are {string.Join(", ", _words.Keys)}");
        try
        {
            // The command gets the line without its first word, trimmed: "word  a b" hands over "a
            // b", and a lone word an empty string.
            command.Run(driver, line[word.Length..].Trim());
        }
        catch (FormatException)
        {
            // Turned into a DriverException, which RunScript catches and reports with the line's
            // number.
            throw new DriverException($"Usage: {command.Usage}");
        }
    }
}
