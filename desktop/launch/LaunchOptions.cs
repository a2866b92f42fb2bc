using Plomby.Framework.Core;

namespace Plomby.Desktop.Launch;

/// <summary>What one run of the game is asked for, from a command line or a test.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    public string? SettingsFile { get; init; }

    /// <summary>A last layer of settings, as a JSON object.</summary>
    public string? SettingsJson { get; init; }

    /// <summary>Makes the run repeatable; null for a different run each time.</summary>
    public int? Seed { get; init; }

    /// <summary>The template to open in place of the game's start.</summary>
    public string? Scene { get; init; }

    public Settings LoadSettings()
    {
        var loader = new SettingsLoader(ContentFolder.Location)
            .AddFileIfPresent(Path.Combine(DataFolder, SettingsLoader.FileName));
        if (SettingsFile is not null)
            loader.AddFile(SettingsFile);
        if (SettingsJson is not null)
            loader.AddJson(SettingsJson, "settings");
        return loader.Build();
    }
}
