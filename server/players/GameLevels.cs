using System.Text.Json;

namespace Plomby.Server.Players;

/// <summary>The levels that the game has, read from the game's own chapter table: the only ones it records and restores.</summary>
public static class GameLevels
{
    /// <summary>The last level of the last chapter; the levels are numbered from 1.</summary>
    public static readonly int Last = ReadLast();

    public static bool Has(int levelId) => levelId >= 1 && levelId <= Last;

    private static int ReadLast()
    {
        using var table = typeof(GameLevels).Assembly.GetManifestResourceStream("map_chapters.json")!;
        using var chapters = JsonDocument.Parse(table);
        return chapters.RootElement.EnumerateArray().Max(chapter => chapter.GetProperty("EndLevel").GetInt32());
    }
}
