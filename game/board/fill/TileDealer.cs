/*
 * Deals types to the blank tiles of a layout and collects the outcome in one Deal. A fixed fill is
 * laid first and may leave the rest to DealBlankTiles; without one, DealBlankTiles does all the
 * work. It groups the blank tiles by order, lets LayerArranger settle how many tiles of each type
 * a layer gets, and has Place pick the tiles. When no arrangement fits, DealAtRandom ignores the
 * layers. The steps share _entries and _deal, where type 0 marks a tile as still blank.
 */
namespace Plomby.Game.Board.Fill;

/// <summary>The fill as a pure rule: gives every tile of a layout its type. A deal is not promised to be winnable.</summary>
public sealed class TileDealer
{
    public const int MaxLayers = 20;

    /// <summary>The one level whose fixed fill names only the group that the guide points at; the rest is dealt.</summary>
    private const int GuidedLevel = 1;

    private const int FirstPicture = 1;
    private const int TileEdge = 100;

    private readonly DealRequest _request;
    private readonly Random _random;
    private readonly List<TileTypeInfo> _entries;
    private readonly Deal _deal;

    private TileDealer(DealRequest request, Random random)
    {
        _request = request;
        _random = random;
        _entries = [.. request.Entries];
        _deal = new Deal(request.Part.Tiles.Count);
    }

    /// <summary>
    /// Evaluated anew at each use, so it shrinks as types are dealt. Tile numbers index Types and
    /// must therefore run from 0 to the tile count less one.
    /// </summary>
    private IEnumerable<PTileInfo> BlankTiles => _request.Part.Tiles.Where(tile => _deal.Types[tile.TileNumber] == 0);

    public static Deal Deal(DealRequest request, Random random)
    {
        var dealer = new TileDealer(request, random);
        if (request.FixedFill is { } row)
            dealer.DealFixed(row);
        else
            dealer.DealBlankTiles();
        return dealer._deal;
    }

    private void DealFixed(NormalLevelConstFill row)
    {
        PutFirstPictureSecond();
        // Positions count from 1 into the entries as PutFirstPictureSecond has left them, so that
        // call comes first. A position without an entry leaves its tile blank.
        foreach (var (tile, position) in row.TileNumber.Zip(row.Config))
        {
            if (tile >= 0 && tile < _deal.Types.Length && _entries.ElementAtOrDefault(position - 1) is { } entry)
                _deal.Types[tile] = entry.typeId;
        }

        if (row.LevelId != GuidedLevel || _entries.Count == 0)
            return;
        _entries[0] = _entries[0] with { groupCount = _entries[0].groupCount - 1 };
        DealBlankTiles();
    }

    private void PutFirstPictureSecond()
    {
        if (_entries.Count < 2)
            return;

        if (_entries.Find(entry => entry.typeId == FirstPicture) is { } first)
        {
            _entries.Remove(first);
            _entries.Insert(1, first);
        }
        else
        {
            // The group count stays, so the number of tiles to deal does not change.
            _entries[1] = _entries[1] with { typeId = FirstPicture };
        }
    }

    private void DealBlankTiles()
    {
        // LayerArranger can pin two tiles of a type before it counts the rest, so a type without
        // groups would still take places. Later steps use type.index into this list, so it must
        // not change after this.
        _entries.RemoveAll(entry => entry.groupCount < 1);
        var layers = SortLayerTile();
        var slots = CalculateOrderCount(layers);
        var arranger = new LayerArranger(_request, _entries, slots, _random);
        if (arranger.Arrange() is not { } arrangement)
        {
            DealAtRandom();
            return;
        }

        _deal.Arrangement = arrangement;
        _deal.Difficulty = arranger.DifficultyOf(arrangement);
        foreach (var type in arrangement)
        {
            for (var layer = type.top; layer <= type.bottom; layer++)
                Place(_entries[type.index].typeId, type.Counts[layer], layers.ElementAtOrDefault(layer) ?? [], ref slots[layer]);
        }
    }

    /// <summary>The blank tiles of each layer, top first, down to the first layer that the layout lacks.</summary>
    private List<List<PTileInfo>> SortLayerTile()
    {
        // Filled tiles count here too: a layer that the fixed fill has used up yields an empty
        // list instead of ending the sequence.
        var orders = _request.Part.Tiles.Select(tile => tile.Order).ToHashSet();
        var blank = BlankTiles.ToLookup(tile => tile.Order);
        return [.. Enumerable.Range(0, MaxLayers).TakeWhile(orders.Contains).Select(order => blank[order].ToList())];
    }

    /// <summary>The places in each layer. A shell's hidden tiles count as one place in each of the first layers.</summary>
    private int[] CalculateOrderCount(List<List<PTileInfo>> layers) =>
    [
        .. Enumerable.Range(0, _request.ShellSizes.Append(layers.Count).Max()).Select(layer =>
            (layers.ElementAtOrDefault(layer)?.Count ?? 0) + _request.ShellSizes.Count(size => size > layer)),
    ];

    private void Place(int type, int count, List<PTileInfo> layer, ref int slots)
    {
        List<PTileInfo> placed = [];
        for (var i = 0; i < count; i++)
        {
            // Draws below layer.Count mean a visible tile, the rest a place hidden in a shell.
            // With 5 tiles and 2 hidden places, Next(7) sends 5 and 6 to the pool. The ref count
            // falls with each draw, so the next type sees only what is left.
            var slot = _random.Next(slots--);
            if (slot >= layer.Count)
            {
                _deal.ShellPool.Add(type);
                continue;
            }

            var tile = (placed.Count > 0 && Disperses() ? TileAwayFrom(placed, layer) : null) ?? layer[slot];
            _deal.Types[tile.TileNumber] = type;
            layer.RemoveAll(other => other.TileNumber == tile.TileNumber);
            placed.Add(tile);
        }
    }

    private bool Disperses() => _random.Next(100) < _request.DispersedPercent;

    private PTileInfo? TileAwayFrom(List<PTileInfo> placed, List<PTileInfo> layer)
    {
        var away = layer.FindAll(tile => placed.TrueForAll(other =>
            Math.Abs(tile.Pos.X - other.Pos.X) > TileEdge || Math.Abs(tile.Pos.Y - other.Pos.Y) > TileEdge));
        return away.Count > 0 ? away[_random.Next(away.Count)] : null;
    }

    private void DealAtRandom()
    {
        int[] types = [.. _entries.SelectMany(entry => Enumerable.Repeat(entry.typeId, entry.groupCount * FillList.GroupSize))];
        _random.Shuffle(types);

        // Listed before dealing, because the count is needed again below, when BlankTiles would no
        // longer yield these tiles. With 30 tiles and 36 types, 6 go to the shell pool.
        var tiles = BlankTiles.ToList();
        foreach (var (tile, type) in tiles.Zip(types))
            _deal.Types[tile.TileNumber] = type;
        _deal.ShellPool.AddRange(types.Skip(tiles.Count));
        _deal.Overflowed = true;
    }
}
