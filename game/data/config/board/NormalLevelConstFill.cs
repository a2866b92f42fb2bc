namespace Plomby.Game.Data.Config;

/// <summary>A row of "match_tbnormallevelconstfill": the fixed fill of one level.</summary>
public sealed class NormalLevelConstFill
{
    public int Number { get; set; }
    public int LevelId { get; set; }
    public List<int> TileNumber { get; set; } = [];
    public List<int> Config { get; set; } = [];
    public List<int> TileTypeNumber { get; set; } = [];

    /// <summary>The level-test group that the row belongs to.</summary>
    public int IntAB { get; set; }
}
