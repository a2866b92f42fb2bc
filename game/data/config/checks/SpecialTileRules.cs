/*
 * Checks the tile events and collect events, and whether the levels that use them have room. An
 * event row's SpecialId gives its kind, which is a Range, and kinds are compared as such. Has and
 * FirstWith ask which levels bring a kind, through LayoutRules.EventsOf, and the rules on
 * introduction, mixing and room build on these answers.
 */
using Plomby.Game.Board.Novelty;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the events that bring special tiles and gold must hold.</summary>
public static class SpecialTileRules
{
    /// <summary>
    /// A kind missing from this list makes its event rows breaches, and a kind listed here must
    /// turn up in both level tables.
    /// </summary>
    private static readonly Range[] Kinds =
    [
        EnumTileType.ThreeInOne, EnumTileType.Shell, EnumTileType.Octopus, EnumTileType.Foam, EnumTileType.Squid,
        EnumTileType.Seaweed,
    ];

    /// <summary>
    /// The hundred is the id divided by 100 without the rest, so 301 and 312 both belong to 3. The
    /// two groupings check both directions: one kind in a hundred, and one hundred for a kind. In a
    /// level, two events of one kind give 1 kind against 2 events and fail, as does an id without a
    /// row.
    /// </summary>
    public static IEnumerable<string> Each_kind_has_its_own_hundred_of_event_ids_and_comes_once_in_a_level(TableSet tables) =>
    [
        .. tables.TileEvents.Each(row => Kinds.Contains(KindOf(row))),
        .. tables.TileEvents.GroupBy(row => row.EventId / 100).Each(hundred => hundred.DistinctBy(KindOf).Count() == 1),
        .. tables.TileEvents.GroupBy(KindOf).Each(kind => kind.DistinctBy(row => row.EventId / 100).Count() == 1),
        .. MapLevels(tables).Each(level => LayoutRules.EventsOf(tables, level).DistinctBy(KindOf).Count() == level.Events.Count),
    ];

    public static IEnumerable<string> Each_kind_is_introduced_by_level_sixty_with_nothing_else_that_is_new(TableSet tables) =>
        tables.LevelTables.SelectMany(table =>
        {
            // FirstWith throws when a table never brings a kind, and the whole rule is then
            // reported as not checkable.
            int[] firsts = [.. Kinds.Select(kind => FirstWith(tables, kind, table).LevelId)];
            // Guided levels may coincide with one another, hence Distinct, but a first level may
            // coincide neither with them nor with another kind's first.
            return firsts.Each(level => level <= 60).Concat(firsts.Concat(GuidedLevels(tables, table).Distinct()).AreUnique());
        });

    public static IEnumerable<string> Seaweed_mixes_with_neither_shells_nor_squids(TableSet tables) => MapLevels(tables)
        .Where(level => Has(tables, level, EnumTileType.Seaweed))
        .Each(level => !Has(tables, level, EnumTileType.Shell) && !Has(tables, level, EnumTileType.Squid));

    public static IEnumerable<string> Layouts_have_room_for_their_specials(TableSet tables)
    {
        // Levels without a layout are left out, since Lit would give 0 for them and report a
        // shortage of room.
        var levels = MapLevels(tables).Where(level => tables.Layout(level.FillId) is not null).ToList();
        // Squids must be fewer than the lit tiles, so at least one lit tile stays without one. For
        // shells the entries of CountList are counted, not summed: [3, 6] needs two places. The
        // three lit tiles for an octopus are asked only of the first level that has one.
        return
        [
            .. tables.TileEvents.Each(row => row.CountList.TrueForAll(hidden => hidden <= 20) && row.GroupList.Count <= 9),
            .. levels.Each(level => LayoutRules.EventsOf(tables, level)
                .All(row => KindOf(row) != EnumTileType.Squid || row.Count < Lit(tables, level))),
            .. levels.Where(level => Has(tables, level, EnumTileType.Shell)).Each(level =>
                LayoutRules.EventsOf(tables, level).Sum(row => row.CountList.Count) <= ShellPlacesAtOrderOne(tables, level)),
            .. tables.LevelTables.Select(table => FirstWith(tables, EnumTileType.Octopus, table))
                .Each(level => Lit(tables, level) >= 3),
        ];
    }

    /// <summary>
    /// The first reward must be reachable, so its step lies between 1 and the event's Count; later
    /// rewards are not compared. A missing Common table is a breach.
    /// </summary>
    public static IEnumerable<string> Gold_can_be_collected(TableSet tables) =>
    [
        .. tables.CollectEvents.Each(row => row.Rewards is [{ StepCount: >= 1 } first, ..] && first.StepCount <= row.Count),
        .. tables.CollectEvents.Each(row => row.StepCount is >= 1 and <= 5),
        .. Check.That(tables.Common is { } common && common.CollectOneMaxTimes.Sum() > 0 && common.CollectTwoMaxTimes.Sum() > 0),
    ];

    private static Range KindOf(TileGameEvent row) => KindSchedule.KindOf(row.SpecialId);

    private static IEnumerable<MapGameLevelConfig> MapLevels(TableSet tables) => tables.LevelTables.SelectMany(table => table);

    private static bool Has(TableSet tables, MapGameLevelConfig level, Range kind) =>
        LayoutRules.EventsOf(tables, level).Any(row => KindOf(row) == kind);

    /// <summary>
    /// Expects at least one such level and throws InvalidOperationException otherwise.
    /// </summary>
    private static MapGameLevelConfig FirstWith(TableSet tables, Range kind, List<MapGameLevelConfig> table) =>
        table.First(level => Has(tables, level, kind));

    /// <summary>A guide keeps a level from introducing its kinds.</summary>
    private static int[] GuidedLevels(TableSet tables, List<MapGameLevelConfig> table) =>
    [
        1,
        tables.Common?.LightUnlockLevel ?? 0,
        table.First(level => level.CollectEvent > 0).LevelId,
        table.First(level => level.GameType == (int)EnumGameFeature.SaveFish).LevelId,
    ];

    /// <summary>
    /// Gives 0 when the layout is missing.
    /// </summary>
    private static int Lit(TableSet tables, MapGameLevelConfig level) =>
        tables.Layout(level.FillId)?.Tiles.Count(tile => tile.UpTile.Count == 0) ?? 0;

    /// <summary>A shell takes the place of a covered tile, with room below it for what it drops.</summary>
    private static int ShellPlacesAtOrderOne(TableSet tables, MapGameLevelConfig level) =>
        tables.Layout(level.FillId) is { } layout
            ? layout.Tiles.Count(tile => tile.Order == 1 && tile.UpTile.Count > 0 && tile.Pos.Y > layout.LayerMinY + 50)
            : 0;
}
