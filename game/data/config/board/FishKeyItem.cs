namespace Plomby.Game.Data.Config;

/// <summary>A save-fish item placed by hand beside a tile.</summary>
public sealed class FishKeyItem
{
    public int TileNumber { get; set; }
    public int OffsetX { get; set; }
    public int OffsetY { get; set; }
    public int Direct { get; set; }
}
