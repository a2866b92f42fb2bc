namespace Plomby.Tools.Levels.Model;

/// <summary>A tile as a player's plan sees it.</summary>
public sealed class ModelTile(int x, int y, int type)
{
    private const int Edge = 100;

    /// <summary>In hundredths of a tile.</summary>
    public int X { get; } = x;

    public int Y { get; } = y;

    public int Type { get; set; } = type;

    /// <summary>The tiles that lie on this one.</summary>
    public List<ModelTile> Above { get; } = [];

    public bool HasFoam { get; set; }

    /// <summary>Null for a tile without seaweed.</summary>
    public bool? SeaweedIsOpen { get; set; }

    public bool HasSquid { get; set; }

    /// <summary>Above 0 for a shell.</summary>
    public int HiddenTiles { get; set; }

    public bool IsShell => HiddenTiles > 0;

    public bool IsLit => Above.Count == 0;

    public bool CanBeTaken => IsLit && !IsShell && !HasSquid && SeaweedIsOpen != false;

    /// <summary>Whether it is lit, or at least a corner of its face shows between the tiles above.</summary>
    public bool ShowsFace => IsLit || (!HasFoam && (Shows(-1, -1) || Shows(-1, 1) || Shows(1, -1) || Shows(1, 1)));

    public bool Overlaps(int x, int y) => Math.Abs(X - x) < Edge && Math.Abs(Y - y) < Edge;

    private bool Shows(int side, int height) => !Above.Exists(tile => (tile.X - X) * side >= 0 && (tile.Y - Y) * height >= 0);
}
