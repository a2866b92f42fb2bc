/*
 * Checks the boards by themselves, then together with the levels that use them. The layout rule
 * looks at every shipped layout, while the dealing rule finds each map level's board through
 * PartOf and adds what its tile events bring. The last rule ties the first level's board to the
 * tiles its guide taps. Only the first part of a layout is looked at.
 */
using Plomby.Tests.Game.Board;

namespace Plomby.Tests.Content;

/// <summary>Rules for the boards that the levels are played on.</summary>
public static class LayoutRules
{
    /// <summary>
    /// Positions must be multiples of Grid, so X can take 13 values, from -300 to 300 in steps of
    /// 50.
    /// </summary>
    private const int MostOrders = 20, MostLitAtStart = 30, HalfWidth = 300, Grid = 50;

    /// <summary>The first level's guide taps these three, and its tip stands below them.</summary>
    private static readonly int[] GuidedTiles = [47, 48, 49];

    /// <summary>Two tiles of board below the guided row keep the guide's tip off the slot.</summary>
    private const int TipRoomBelow = 200;

    private static IEnumerable<(int Id, PTilePart Part)> Parts =>
        Layouts.Shipped.Ids.Select(id => (id, Layouts.Shipped.ReadBuilt(id).LevelParts[0]));

    private static IEnumerable<MapGameLevelConfig> MapLevels => Shipped.LevelTables.SelectMany(table => table);

    /// <summary>
    /// Orders must run from 0 without a gap: 0, 1, 2 passes, while 0, 1, 3 fails against the
    /// expected 0, 1, 2.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> A_layout_counts_its_tiles_and_keeps_to_its_shape() =>
    [
        .. Parts.Each(layout => layout.Part.TotalTiles == layout.Part.Tiles.Count),
        .. Parts.Each(layout => Orders(layout.Part).SequenceEqual(Enumerable.Range(0, Orders(layout.Part).Count))),
        .. Parts.Each(layout => Orders(layout.Part).Count <= MostOrders),
        .. Parts.Each(layout => layout.Part.Tiles.Count(IsLit) <= MostLitAtStart),
        .. Parts.Each(layout => layout.Part.Tiles.All(tile => Math.Abs(tile.Pos.X) <= HalfWidth
            && tile.Pos.X % Grid == 0 && tile.Pos.Y % Grid == 0)),
        .. Parts.Each(layout => IsMirrored(layout.Part)),
    ];

    /// <summary>
    /// Tiles hidden in shells count towards the groups of three: 58 on the board and 2 hidden make
    /// 60. At least two fill entries must remain for plain pictures, so 6 entries allow 4 special
    /// ones but not 5. Both picture tables must offer at least one unlocked picture more than the
    /// level's fill has entries.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> A_level_deals_whole_groups_from_pictures_that_it_has_unlocked() =>
    [
        .. Shipped.TileDesigns.Select(row => row.Id).CountUpFrom(1),
        .. Shipped.TileDesignsByRate.Select(row => row.Id).CountUpFrom(1),
        .. MapLevels.Each(level => (PartOf(level).TotalTiles + HiddenInShells(level)) % 3 == 0),
        .. MapLevels.Each(level => PartOf(level).FillTiles - 1 > SpecialEntries(level)),
        .. MapLevels.Each(level => new[] { Shipped.TileDesigns, Shipped.TileDesignsByRate }
            .All(pictures => pictures.Count(row => row.UnLockLevel <= level.LevelId) >= PartOf(level).FillTiles + 1)),
        .. Shipped.AllLevels.Each(level => !level.Events.Contains(0)),
    ];

    [ContentRule]
    public static IEnumerable<string> The_first_level_has_a_row_of_three_for_its_guide()
    {
        // Only table A's board is read. The check that both tables start with the same FillId
        // makes the result hold for table B as well.
        var part = Layouts.Shipped.ReadBuilt(Shipped.LevelsA[0].FillId).LevelParts[0];
        var guided = GuidedTiles.Select(number => part.Tiles[number]).ToList();
        return
        [
            .. Check.That(Shipped.LevelsA[0].FillId == Shipped.LevelsB[0].FillId),
            .. Check.That(part.TotalTiles >= 51 && part.FillTiles == 3),
            .. guided.Each(IsLit),
            .. Check.That(guided.DistinctBy(tile => tile.Pos.Y).Count() == 1),
            .. Check.That(guided.Zip(guided.Skip(1)).All(pair => pair.First.Pos.X < pair.Second.Pos.X)),
            .. Check.That(guided[0].Pos.Y - part.TileMinY >= TipRoomBelow),
        ];
    }

    /// <summary>
    /// A tile is lit when no other tile lies on it.
    /// </summary>
    private static bool IsLit(PTileInfo tile) => tile.UpTile.Count == 0;

    private static List<int> Orders(PTilePart part) => [.. part.Tiles.Select(tile => tile.Order).Distinct().Order()];

    /// <summary>
    /// Sorts the places and their mirror images and compares the two lists. A tile at (50, 100)
    /// needs one at (-50, 100), and a tile at X 0 is its own image. Since lists are compared, not
    /// sets, stacked tiles need equally many on the other side.
    /// </summary>
    private static bool IsMirrored(PTilePart part)
    {
        var places = part.Tiles.Select(tile => (tile.Pos.X, tile.Pos.Y)).ToList();
        return places.Order().SequenceEqual(places.Select(place => (-place.X, place.Y)).Order());
    }

    /// <summary>A rescue is played on the board of its own row.</summary>
    private static PTilePart PartOf(MapGameLevelConfig level)
    {
        // Single throws unless exactly one key row has the level's SaveFishLevelId, so a missing
        // or doubled row stops the rule here.
        var fillId = level.GameType == (int)EnumGameFeature.SaveFish
            ? Shipped.SaveFishKeys.Single(row => row.LevelId == level.SaveFishLevelId).FillId
            : level.FillId;
        return Layouts.Shipped.ReadBuilt(fillId).LevelParts[0];
    }

    private static IEnumerable<TileGameEvent> EventsOf(MapGameLevelConfig level) =>
        Shipped.TileEvents.Where(row => level.Events.Contains(row.EventId));

    /// <summary>
    /// Adds up all counts of all shell events: lists [1, 2] and [3] give 6.
    /// </summary>
    private static int HiddenInShells(MapGameLevelConfig level) =>
        EventsOf(level).Where(row => EnumTileType.Shell.IsIn(row.SpecialId)).Sum(row => row.CountList.Sum());

    /// <summary>The fill's entries that are taken before the plain pictures.</summary>
    private static int SpecialEntries(MapGameLevelConfig level) =>
        EventsOf(level).Count(row => EnumTileType.ThreeInOne.IsIn(row.SpecialId))
        + EventsOf(level).Where(row => EnumTileType.Octopus.IsIn(row.SpecialId)).Sum(row => row.GroupList.Count);
}
