using Plomby.Framework.Core;

namespace Plomby.Desktop;

/// <summary>Finds the game's art, sound, tables and texts.</summary>
public static class ContentFolder
{
    private const string Name = "content";

    /// <summary>A published program's own copy; else the surrounding repository's, so that edits need no build.</summary>
    public static string Location { get; } = FindNearest() ?? Path.Combine(AppContext.BaseDirectory, Name);

    private static string? FindNearest()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            var content = Path.Combine(folder, Name);
            if (File.Exists(Path.Combine(content, SettingsLoader.FileName)))
                return content;
        }

        return null;
    }
}
