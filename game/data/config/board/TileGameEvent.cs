namespace Plomby.Game.Data.Config;

/// <summary>A row of "tilegames_events": special tiles of one kind in a level.</summary>
public sealed class TileGameEvent
{
    public int EventId { get; set; }

    /// <summary>The special tile type.</summary>
    public int SpecialId { get; set; }

    public int Percent { get; set; }
    public int GroupCount { get; set; }
    public List<int> CountList { get; set; } = [];
    public List<int> GroupList { get; set; } = [];
    public int Count { get; set; }
    public List<int> OpenClosePercent { get; set; } = [];
}
