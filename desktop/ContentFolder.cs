namespace Plomby.Desktop;

/// <summary>Finds the game's art, sound, tables and texts.</summary>
public static class ContentFolder
{
    /// <summary>The repository's own for a program built inside it, so that edits need no build; else the shipped copy.</summary>
    public static string Location { get; } = Path.Combine(FindRepository() ?? AppContext.BaseDirectory, "content");

    private static string? FindRepository()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "Plomby.slnx")))
                return folder;
        }

        return null;
    }
}
