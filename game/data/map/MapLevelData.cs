namespace Plomby.Game.Data;

/// <summary>One level's node on the map.</summary>
public sealed class MapLevelData
{
    public int ChapterId { get; set; }
    public int LevelId { get; set; }
    public bool IsEndLevel { get; set; }
    public EnumGameFeature GameType { get; set; }
    public MapLevelStatus LevelStatus { get; set; }
    public MapLevelChestStatus ChestStatus { get; set; }

    /// <summary>Whether this is a chapter's last level, and finished.</summary>
    public bool IsUnlockNextChapter { get; set; }

    /// <summary>The pet that is to be rescued in a save-fish level.</summary>
    public int FishId { get; set; }

    /// <summary>That pet's template.</summary>
    public string FishImg { get; set; } = "";

    public string UnlockOtherFeature { get; set; } = "";
}
