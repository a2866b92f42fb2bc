using Plomby.Game.Constants;

namespace Plomby.Tools.Levels.Model;

/// <summary>Chooses the next tap: towards the group of three that takes the fewest other tiles to dig out.</summary>
/// <param name="seesThrough">Knows every tile. Otherwise only the lit ones, and now and then one just below them.</param>
/// <param name="whim">How much chance sways the choice between plans, in tiles dug.</param>
public sealed class MovePlanner(bool seesThrough, float whim, Random random)
{
    private const int Group = 3;

    /// <summary>The chance, at each tap, of spotting a darkened face that partly shows.</summary>
    private const float Attention = 0.3f;

    /// <summary>Plays to the end and tells whether the level was won.</summary>
    public bool Play(ModelBoard board)
    {
        while (!board.IsWon && !board.IsLost && Choose(board.Tiles, board.Slot, ModelBoard.Capacity) is { } tile)
            board.Take(tile);
        return board.IsWon;
    }

    /// <summary>Null when no tile can be taken.</summary>
    public ModelTile? Choose(List<ModelTile> tiles, List<int> slot, int capacity)
    {
        var room = capacity - slot.Count;
        var plan = tiles.Where(IsKnown)
            .Select(tile => (Tile: tile, Burden: Burden(tile, room)))
            .Where(known => known.Burden.Count <= room && !known.Burden.Any(tile => tile.IsShell))
            .GroupBy(known => known.Tile.Type, known => known.Burden)
            .Select(burdens => PlanFor(burdens.Key, burdens, Group - slot.Count(type => type == burdens.Key)))
            .Where(plan => plan.Taps.Count <= room && plan.Taps.Any(tile => tile.CanBeTaken))
            .OrderBy(plan => plan.Cost)
            .FirstOrDefault();

        var open = tiles.FindAll(tile => tile.CanBeTaken);
        return (plan.Taps is null ? open : open.FindAll(plan.Taps.Contains)).MaxBy(tile => Promise(tile, open, slot));
    }

    private bool IsKnown(ModelTile tile) => seesThrough || tile.IsLit || Spots(tile);

    private bool Spots(ModelTile tile) =>
        tile.Above.TrueForAll(top => top.IsLit) && tile.ShowsFace && random.NextSingle() < Attention;

    private (HashSet<ModelTile> Taps, float Cost) PlanFor(int type, IEnumerable<HashSet<ModelTile>> burdens, int wanted)
    {
        HashSet<ModelTile> taps = [];
        var cheapest = burdens.OrderBy(burden => burden.Count + Obstacles(burden) + random.NextSingle()).Take(wanted).ToList();
        if (cheapest.Count == wanted)
            cheapest.ForEach(taps.UnionWith);

        var dug = taps.Count(tile => tile.Type != type) + Obstacles(taps);
        return (taps, dug + wanted / 4f + whim * random.NextSingle());
    }

    /// <summary>How good a tap is by itself: it adds to a group in the slot, or has company on the board.</summary>
    private float Promise(ModelTile tile, List<ModelTile> open, List<int> slot) =>
        2 * slot.Count(type => type == tile.Type)
        + open.Count(other => other.Type == tile.Type)
        + (1 + whim) * random.NextSingle();

    /// <summary>The tile and everything above it, or more than <paramref name="limit"/> of them.</summary>
    private static HashSet<ModelTile> Burden(ModelTile tile, int limit)
    {
        HashSet<ModelTile> burden = [];
        Add(tile);
        return burden;

        void Add(ModelTile next)
        {
            if (burden.Count <= limit && burden.Add(next))
                next.Above.ForEach(Add);
        }
    }

    /// <summary>Tiles that make the player wait, and so cost taps elsewhere.</summary>
    private static int Obstacles(IEnumerable<ModelTile> tiles) => tiles.Count(tile =>
        tile.HasSquid || tile.SeaweedIsOpen == false || (!tile.IsLit && EnumTileType.Octopus.IsIn(tile.Type)));
}
