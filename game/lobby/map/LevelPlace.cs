namespace Plomby.Game.Lobby.Map;

/// <summary>A level with its cell of the map, its number within that cell (from 1), and its chapter's badge.</summary>
public sealed record LevelPlace(int DataIndex, int LevelIndex, MapLevelData Level, string ChapterImage);
