/*
 * Builds playable boards from a level's row, its tile part and its events. Deal settles the tile
 * types once and returns a function that makes a fresh ModelBoard at each call, since playing uses
 * a board up. LayOut links the tiles, then adds foam, seaweed, shells, buried items and squids;
 * the order matters, as later steps look at what earlier ones set. Two generators are kept apart:
 * placement repeats the same arrangement for each board of a deal, while chance seats the squids
 * and drives what happens in play.
 */
using Plomby.Game.Board.Fill;
using Plomby.Game.Board.Layout;
using Plomby.Game.Constants;
using Plomby.Game.Data.Config;
using Plomby.Proto;
using Range = Plomby.Game.Constants.Range;

namespace Plomby.Tools.Levels.Model;

/// <summary>What decides a level's boards: they are dealt by the game's own fill.</summary>
public sealed record ModelLevel(GameLevelConfigBase Row, PTilePart Part, IReadOnlyList<TileGameEvent> Events)
{
    /// <summary>A win/lose value at which a winning streak has made the level as hard as it gets.</summary>
    private const float LongestStreak = -15;

    public IReadOnlyList<int> LayerExtras { get; init; } = [];

    public SaveFishKeyConfig? Rescue { get; init; }

    /// <summary>Its layout is labelled as hard.</summary>
    public bool IsHard { get; init; }

    private List<int> ShellSizes => EventOf(EnumTileType.Shell)?.CountList ?? [];

    /// <summary>Deals the level, and answers a way to lay that same deal out again and again.</summary>
    public Func<Random, ModelBoard> Deal(bool onStreak, Random random)
    {
        var (target, extraTypes) = TargetDifficulty.ByWinValue(Row.PartDifficulty, onStreak ? LongestStreak : 0);
        var types = Part.FillTiles + extraTypes;
        int[] pictures = [.. Enumerable.Range(1, types)];
        // Tiles hidden in shells need types too: 90 tiles with shells of 3 and 6 make 99 to share
        // out.
        var entries = FillList.Share(Part.TotalTiles + ShellSizes.Sum(), types, pictures, SpecialEntries(), random);
        var request = new DealRequest(Part, entries, target)
        {
            ShellSizes = ShellSizes,
            LayerExtras = LayerExtras,
            DispersedPercent = Row.DispersedPercent,
        };
        // Only the seed is kept. Each call starts a new Random from it, so foam, seaweed, shells
        // and items land in the same places every time.
        var (deal, placement) = (TileDealer.Deal(request, random), random.Next());
        return chance => LayOut(deal, new Random(placement), chance);
    }

    private List<TileTypeInfo> SpecialEntries()
    {
        List<TileTypeInfo> entries = [];
        // Each group count gets a type of its own, numbered upwards from SpecialId + 1.
        if (EventOf(EnumTileType.Octopus) is { } octopus)
            entries.AddRange(octopus.GroupList.Select((groups, i) => new TileTypeInfo(octopus.SpecialId + i + 1, groups)));
        if (EventOf(EnumTileType.ThreeInOne) is { } extraPlace)
            entries.Add(new TileTypeInfo(extraPlace.SpecialId, extraPlace.GroupCount));
        return entries;
    }

    private ModelBoard LayOut(Deal deal, Random placement, Random chance)
    {
        // The list follows the order of Part.Tiles but is indexed by TileNumber below, so the two
        // must agree. Links wait for a second pass because UpTile may name a tile further on.
        var tiles = Part.Tiles.Select(tile => new ModelTile(tile.Pos.X, tile.Pos.Y, deal.Types[tile.TileNumber])).ToList();
        foreach (var record in Part.Tiles)
            tiles[record.TileNumber].Above.AddRange(record.UpTile.Select(number => tiles[number]));

        // IsLit reads the links made above, so foam goes to covered tiles only. Seaweed then skips
        // the tiles with foam.
        foreach (var tile in Share(EnumTileType.Foam, tiles.FindAll(tile => !tile.IsLit), placement))
            tile.HasFoam = true;
        foreach (var tile in Share(EnumTileType.Seaweed, tiles.FindAll(tile => !tile.HasFoam), placement))
            tile.SeaweedIsOpen = placement.Next(2) == 0;

        // The argument runs before the initializer, so shells are placed before items are buried.
        // ToList fixes the items' tiles now, and Distinct keeps a tile that lies on two items from
        // counting twice. Without a Rescue, OnItems stays null and the board is won by clearing
        // it.
        var board = new ModelBoard(tiles, [.. deal.ShellPool, .. PlaceShells(tiles, placement)], chance)
        {
            OnItems = Rescue?.FishPositionList.SelectMany(place => Bury(place, tiles, placement)).Distinct().ToList(),
        };
        board.PlaceSquids(EventOf(EnumTileType.Squid)?.Count ?? 0);
        return board;
    }

    /// <summary>
    /// The division rounds down: 25 percent of 30 candidates is 7. A level without such an event
    /// gets none.
    /// </summary>
    private IEnumerable<ModelTile> Share(Range kind, List<ModelTile> candidates, Random random) =>
        candidates.Shuffled(random).Take(candidates.Count * (EventOf(kind)?.Percent ?? 0) / 100);

    /// <summary>Turns covered tiles into shells, and answers the types that those tiles had.</summary>
    private List<int> PlaceShells(List<ModelTile> tiles, Random random)
    {
        const int HalfTile = 50;
        List<int> swallowed = [];
        // A shell drops its tiles one tile lower, so places close to LayerMinY are left out.
        var places = tiles.Where(tile => !tile.IsLit && tile.Y > Part.LayerMinY + HalfTile);
        foreach (var (tile, size) in places.Shuffled(random).Zip(ShellSizes))
        {
            // The shell takes the place of a tile, whose type goes back to the pool. That is why
            // it hides one more than its size: a size of 3 gives 4 tiles to pop.
            swallowed.Add(tile.Type);
            (tile.Type, tile.HiddenTiles) = (EnumTileType.Shell.Min, size + 1);
        }

        return swallowed;
    }

    /// <summary>Puts an item under a tile of its layer, and answers the tiles that lie on it.</summary>
    private IEnumerable<ModelTile> Bury(FishKeySetInfo place, List<ModelTile> tiles, Random random)
    {
        // Layer counts back from the highest Order: with a highest of 5, Layer 2 means order 3,
        // and anything beyond 5 stops at 0.
        var order = Math.Max(0, Part.Tiles.Max(tile => tile.Order) - place.Layer);
        var anchor = random.Pick([.. Part.Tiles.Where(tile => tile.Order == order)]).Pos;
        var (type, direction) = (EnumTileType.FishItem.Min + Rescue!.SaveMode, (PHeapUPDirection)place.Direct);
        var reach = SpecialDataHelper.JudgeTileAddDistance(type, direction);
        var item = new PVector2 { X = Inwards(anchor.X, reach.X), Y = Inwards(anchor.Y, reach.Y) };
        return Part.Tiles
            .Where(tile => tile.Order <= order)
            .Where(tile => SpecialDataHelper.JudgeTileDistanceIntersect(type, direction, item, 0, default, tile.Pos))
            .Select(tile => tiles[tile.TileNumber]);

        // For a positive way this moves towards the centre: with 50, -150 becomes -100 and 150
        // becomes 100.
        static int Inwards(int coordinate, int way) => coordinate <= 0 ? coordinate + way : coordinate - way;
    }

    private TileGameEvent? EventOf(Range kind) => Events.FirstOrDefault(row => kind.IsIn(row.SpecialId));
}
