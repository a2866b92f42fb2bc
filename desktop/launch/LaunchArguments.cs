/*
 * Adds its options to a command on construction, and turns their parsed values into LaunchOptions
 * in Read. So an instance must exist before the command line is parsed, and Read needs the result
 * of parsing that same command. A value that parses but cannot be used ends in a LaunchException
 * marked as bad input.
 */
using System.CommandLine;
using System.Globalization;

namespace Plomby.Desktop.Launch;

/// <summary>The options of every command that starts the game.</summary>
public sealed class LaunchArguments
{
    private readonly Option<string> _dataFolder = new("--data-dir") { Description = "Where the saves are kept", HelpName = "D" };
    private readonly Option<string> _settings = new("--settings") { Description = "A file of settings to use", HelpName = "F" };
    private readonly Option<string> _seed = new("--seed") { Description = "Seeds the random generator", HelpName = "N" };
    private readonly Option<string> _scene = new("--scene") { Description = "Opens this scene first", HelpName = "NAME" };

    /// <param name="command">The command to add the options to.</param>
    /// <param name="needsDataFolder">True for a tool, which must never touch the player's own saves unasked.</param>
    public LaunchArguments(Command command, bool needsDataFolder = false)
    {
        _dataFolder.Required = needsDataFolder;
        foreach (var option in (Option[])[_dataFolder, _settings, _seed, _scene])
            command.Options.Add(option);
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataFolderLock creates it
    /// later.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "plomby");

    public LaunchOptions Read(ParseResult parsed)
    {
        var folder = parsed.GetValue(_dataFolder) ?? UsersDataFolder;
        // Path.GetFullPath throws an ArgumentException on an empty name, which CommandRunner does
        // not catch.
        if (string.IsNullOrWhiteSpace(folder))
            throw LaunchException.BadInput("--data-dir needs the name of a folder.");

        return new(Path.GetFullPath(folder))
        {
            SettingsFile = parsed.GetValue(_settings),
            Seed = ParseSeed(parsed.GetValue(_seed)),
            Scene = parsed.GetValue(_scene),
        };
    }

    /// <summary>
    /// "12" gives 12; "1.5" is refused, and so is a number outside the range of int.
    /// </summary>
    private static int? ParseSeed(string? text) =>
        text is null ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out var seed) ? seed
        : throw LaunchException.BadInput("--seed needs a whole number.");
}
