namespace Plomby.Game.Lobby.Map;

/// <summary>A level with its cell of the map, its number within that cell (from 1), and its chapter's badge.</summary>
public sealed record LevelPlace(int DataIndex, int LevelIndex, MapLevelData Level, string ChapterImage)
{
    /// <summary>Judged by the player's level: while the map opens, the level's own status is still the old one.</summary>
    public bool IsPassed => Level.LevelId < CurrentLevel();

    public bool IsCurrent => Level.LevelId == CurrentLevel();

    private static int CurrentLevel()
    {
        GameMapDataManager.Instance.GetCurrentPlayingLevel(out var current);
        return current;
    }
}
