/*
 * Checks the tile layouts by themselves and then against the levels that are dealt on them. Parts
 * yields the layouts that could be read, and PartOf finds the board a level is played on, which
 * for a rescue comes from its key row. EventsOf joins a level to its tile event rows and is shared
 * with SpecialTileRules. Sizes and positions are in the layout's own units, where a smaller Y lies
 * lower.
 */
namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the boards that the levels are played on must hold.</summary>
public static class LayoutRules
{
    /// <summary>
    /// HalfWidth bounds X on both sides, so X runs from -300 to 300 in steps of 50; Y must keep to
    /// the grid but has no bound.
    /// </summary>
    private const int MostOrders = 20, MostLitAtStart = 30, HalfWidth = 300, Grid = 50;

    /// <summary>The first level's guide taps these three, and its tip stands below them.</summary>
    private static readonly int[] GuidedTiles = [47, 48, 49];

    /// <summary>Two tiles of board below the guided row keep the guide's tip off the slot.</summary>
    private const int TipRoomBelow = 200;

    /// <summary>
    /// A layout that cannot be found is null, fails the pattern and so counts as a breach.
    /// </summary>
    public static IEnumerable<string> Every_named_layout_has_types_and_tiles(TableSet tables) =>
        tables.NamedLayouts.Each(id => tables.Layout(id) is { FillTiles: >= 1, TotalTiles: >= 1 });

    public static IEnumerable<string> A_layout_counts_its_tiles_and_keeps_to_its_shape(TableSet tables)
    {
        // The list is made once because the checks below go through it again and again.
        var parts = Parts(tables).ToList();
        // Orders must run from 0 without a gap: 0, 1, 2 passes, while 0, 2 fails against the
        // expected 0, 1.
        return
        [
            .. parts.Each(layout => layout.Part.TotalTiles == layout.Part.Tiles.Count),
            .. parts.Each(layout => Orders(layout.Part).SequenceEqual(Enumerable.Range(0, Orders(layout.Part).Count))),
            .. parts.Each(layout => Orders(layout.Part).Count <= MostOrders),
            .. parts.Each(layout => layout.Part.Tiles.Count(IsLit) <= MostLitAtStart),
            .. parts.Each(layout => layout.Part.Tiles.All(tile => Math.Abs(tile.Pos.X) <= HalfWidth
                && tile.Pos.X % Grid == 0 && tile.Pos.Y % Grid == 0)),
            .. parts.Each(layout => IsMirrored(layout.Part)),
        ];
    }

    /// <summary>
    /// Tiles hidden in shells are dealt too, so they count towards whole groups: 58 on the board
    /// and 2 hidden make 60, which passes. Special entries must leave at least two of the fill for
    /// plain pictures: with FillTiles 10, at most 8 may be special. Both picture tables need one
    /// unlocked picture more than the fill uses.
    /// </summary>
    public static IEnumerable<string> A_level_deals_whole_groups_from_pictures_that_it_has_unlocked(TableSet tables)
    {
        // Levels without a board are dropped here, which is what allows the null-forgiving calls
        // below.
        var levels = MapLevels(tables).Where(level => PartOf(tables, level) is not null).ToList();
        return
        [
            .. tables.TileDesigns.Select(row => row.Id).CountUpFrom(1),
            .. tables.TileDesignsByRate.Select(row => row.Id).CountUpFrom(1),
            .. levels.Each(level => (PartOf(tables, level)!.TotalTiles + HiddenInShells(tables, level)) % 3 == 0),
            .. levels.Each(level => PartOf(tables, level)!.FillTiles - 1 > SpecialEntries(tables, level)),
            .. levels.Each(level => new[] { tables.TileDesigns, tables.TileDesignsByRate }
                .All(pictures => pictures.Count(row => row.UnLockLevel <= level.LevelId) >= PartOf(tables, level)!.FillTiles + 1)),
            .. tables.AllLevels.Each(level => !level.Events.Contains(0)),
        ];
    }

    public static IEnumerable<string> The_first_level_has_a_row_of_three_for_its_guide(TableSet tables)
    {
        // An empty level table is the breach in this branch; if only the layout is missing, this
        // rule reports nothing.
        if (tables.LevelsA is not [var first, ..] || tables.LevelsB is not [var firstB, ..] || tables.Layout(first.FillId) is not { } part)
            return Check.That(tables.LevelsA.Count > 0 && tables.LevelsB.Count > 0);

        // The numbers are indexes into Tiles, counted from 0. Those past the end are left out so
        // that indexing cannot throw, and the count check below then reports the shortage.
        var guided = GuidedTiles.Where(number => number < part.Tiles.Count).Select(number => part.Tiles[number]).ToList();
        return
        [
            .. Check.That(first.FillId == firstB.FillId),
            .. Check.That(part.TotalTiles >= 51 && part.FillTiles == 3 && guided.Count == GuidedTiles.Length),
            .. guided.Each(IsLit),
            .. Check.That(guided.DistinctBy(tile => tile.Pos.Y).Count() == 1),
            .. Check.That(guided.Zip(guided.Skip(1)).All(pair => pair.First.Pos.X < pair.Second.Pos.X)),
            .. Check.That(guided.TrueForAll(tile => tile.Pos.Y - part.TileMinY >= TipRoomBelow)),
        ];
    }

    /// <summary>A rescue is played on the board of its key row.</summary>
    public static PTilePart? PartOf(TableSet tables, GameLevelConfigBase level) =>
        tables.Layout(level.GameType == (int)EnumGameFeature.SaveFish && level is MapGameLevelConfig row
            ? tables.SaveFishKeys.Find(key => key.LevelId == row.SaveFishLevelId)?.FillId ?? 0
            : level.FillId);

    /// <summary>
    /// An event id without a row vanishes from the result, and an id listed twice in the level
    /// still gives its row once. SpecialTileRules relies on this when it compares counts.
    /// </summary>
    public static IEnumerable<TileGameEvent> EventsOf(TableSet tables, GameLevelConfigBase level) =>
        tables.TileEvents.Where(row => level.Events.Contains(row.EventId));

    private static IEnumerable<MapGameLevelConfig> MapLevels(TableSet tables) => tables.LevelTables.SelectMany(table => table);

    private static IEnumerable<(int Id, PTilePart Part)> Parts(TableSet tables) =>
        tables.AllLayouts.Select(id => (id, Part: tables.Layout(id))).Where(layout => layout.Part is not null)!;

    /// <summary>
    /// A tile is lit when no other tile lies on it.
    /// </summary>
    private static bool IsLit(PTileInfo tile) => tile.UpTile.Count == 0;

    private static List<int> Orders(PTilePart part) => [.. part.Tiles.Select(tile => tile.Order).Distinct().Order()];

    private static bool IsMirrored(PTilePart part)
    {
        var places = part.Tiles.Select(tile => (tile.Pos.X, tile.Pos.Y)).ToList();
        // Negating X reverses the order, so both sides are sorted before they are compared. X of
        // -50, 0 and 50 in one row passes; a tile at 100 without one at -100 fails. The tiles'
        // Order plays no part.
        return places.Order().SequenceEqual(places.Select(place => (-place.X, place.Y)).Order());
    }

    /// <summary>
    /// An entry of CountList is what one shell hides, so [3, 6] adds 9 tiles.
    /// </summary>
    private static int HiddenInShells(TableSet tables, MapGameLevelConfig level) =>
        EventsOf(tables, level).Where(row => EnumTileType.Shell.IsIn(row.SpecialId)).Sum(row => row.CountList.Sum());

    /// <summary>The fill's entries that are taken before the plain pictures.</summary>
    private static int SpecialEntries(TableSet tables, MapGameLevelConfig level) =>
        EventsOf(tables, level).Count(row => EnumTileType.ThreeInOne.IsIn(row.SpecialId))
        + EventsOf(tables, level).Where(row => EnumTileType.Octopus.IsIn(row.SpecialId)).Sum(row => row.GroupList.Count);
}
