namespace Plomby.Game.Data.Config;

/// <summary>A row of "map_chapters": one chapter of the map.</summary>
public sealed class MapChapterConfig
{
    public int Id { get; set; }
    public int StartLevel { get; set; }
    public int EndLevel { get; set; }

    /// <summary>The backdrop's sprite; the map adds "_small" and "_001" for its own pictures.</summary>
    public string BG { get; set; } = "";
}
