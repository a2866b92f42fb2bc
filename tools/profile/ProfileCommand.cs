using System.CommandLine;
using Plomby.Desktop.Headless;
using Plomby.Desktop.Launch;

namespace Plomby.Tools.Profile;

/// <summary>Writes the saves of a player who has reached a level.</summary>
public sealed class ProfileCommand : IToolCommand
{
    /// <summary>When that player last played: before any date that the game is then started at.</summary>
    private static readonly DateTimeOffset LastPlayed = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public Command Create()
    {
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "Where to write", HelpName = "D", Required = true };
        var level = new Option<int>("--level") { Description = "The level to play next", HelpName = "N", Required = true };
        var command = new Command("profile", "Writes the saves of a player who has reached a level, in place of any there are")
        {
            folder, level,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder).FullName, parsed.GetValue(level)));
        return command;
    }

    private static int Run(string folder, int level)
    {
        using var faults = new FaultLog();
        using var host = new HeadlessHost(new LaunchOptions(folder) { Seed = 1 }, LastPlayed);
        PlayerProfile.Write(level);
        return faults.Verdict();
    }
}
