namespace Plomby.Game.Data;

/// <summary>One cell of the map: up to ten levels of a chapter.</summary>
public sealed class MapChapterData
{
    public bool IsCanTouch { get; set; }
    public int ChapterId { get; set; }
    public bool IsUnlock { get; set; }

    /// <summary>Whether this is the locked preview of the next chapter, or the empty cell after the last.</summary>
    public bool IsGrey { get; set; }

    public bool IsNextUnlock { get; set; }
    public List<MapLevelData> LevelDatas { get; set; } = [];
    public string ChapterImage { get; set; } = "";
    public string? ChapterNormalImage { get; set; }
    public string? ChapterBackGroundImage { get; set; }

    /// <summary>Set only on the cell that ends its chapter.</summary>
    public string? ChapterBackGroundAdditionImage { get; set; }
}
