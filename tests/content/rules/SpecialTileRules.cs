using Plomby.Game.Board.Novelty;
using Plomby.Game.Flow.Results.Collect;
using Plomby.Tests.Game.Board;

namespace Plomby.Tests.Content;

/// <summary>Rules for the events that bring special tiles and gold.</summary>
public static class SpecialTileRules
{
    private static readonly Range[] Kinds =
    [
        EnumTileType.ThreeInOne, EnumTileType.Shell, EnumTileType.Octopus, EnumTileType.Foam, EnumTileType.Squid,
        EnumTileType.Seaweed,
    ];

    private static IEnumerable<MapGameLevelConfig> MapLevels => Shipped.LevelTables.SelectMany(table => table);

    [ContentRule]
    public static IEnumerable<string> Each_kind_has_its_own_hundred_of_event_ids_and_comes_once_in_a_level() =>
    [
        .. Shipped.TileEvents.Each(row => Kinds.Contains(KindOf(row))),
        .. Shipped.TileEvents.GroupBy(row => row.EventId / 100).Each(hundred => hundred.DistinctBy(KindOf).Count() == 1),
        .. Shipped.TileEvents.GroupBy(KindOf).Each(kind => kind.DistinctBy(row => row.EventId / 100).Count() == 1),
        .. MapLevels.Each(level => EventsOf(level).DistinctBy(KindOf).Count() == level.Events.Count),
    ];

    [ContentRule]
    public static IEnumerable<string> Each_kind_is_introduced_by_level_sixty_with_nothing_else_that_is_new() =>
        Shipped.LevelTables.SelectMany(table =>
        {
            int[] firsts = [.. Kinds.Select(kind => FirstWith(kind, table).LevelId)];
            return firsts.Each(level => level <= 60).Concat(firsts.Concat(GuidedLevels(table).Distinct()).AreUnique());
        });

    [ContentRule]
    public static IEnumerable<string> Seaweed_mixes_with_neither_shells_nor_squids() => MapLevels
        .Where(level => Has(level, EnumTileType.Seaweed))
        .Each(level => !Has(level, EnumTileType.Shell) && !Has(level, EnumTileType.Squid));

    [ContentRule]
    public static IEnumerable<string> Layouts_have_room_for_their_specials() =>
    [
        .. Shipped.TileEvents.Each(row => row.CountList.TrueForAll(hidden => hidden <= 20) && row.GroupList.Count <= 9),
        .. MapLevels.Each(level => EventsOf(level).All(row => KindOf(row) != EnumTileType.Squid || row.Count < Lit(level))),
        .. MapLevels.Where(level => Has(level, EnumTileType.Shell))
            .Each(level => EventsOf(level).Sum(row => row.CountList.Count) <= ShellPlacesAtOrderOne(level)),
        .. Shipped.LevelTables.Select(table => FirstWith(EnumTileType.Octopus, table)).Each(level => Lit(level) >= 3),
    ];

    [ContentRule]
    public static IEnumerable<string> Gold_can_be_collected_and_its_roll_has_multipliers() =>
    [
        .. Shipped.CollectEvents.Each(row => row.Rewards is [{ StepCount: >= 1 } first, ..] && first.StepCount <= row.Count),
        .. Shipped.CollectEvents.Each(row => row.StepCount is >= 1 and <= 5),
        .. Check.That(Shipped.Common.CollectOneMaxTimes.Sum() > 0 && Shipped.Common.CollectTwoMaxTimes.Sum() > 0),
        .. Check.That(CollectRewardTemplates.RollTexts >= 3),
    ];

    private static Range KindOf(TileGameEvent row) => KindSchedule.KindOf(row.SpecialId);

    private static IEnumerable<TileGameEvent> EventsOf(MapGameLevelConfig level) =>
        Shipped.TileEvents.Where(row => level.Events.Contains(row.EventId));

    private static bool Has(MapGameLevelConfig level, Range kind) => EventsOf(level).Any(row => KindOf(row) == kind);

    private static MapGameLevelConfig FirstWith(Range kind, List<MapGameLevelConfig> table) =>
        table.First(level => Has(level, kind));

    /// <summary>A guide keeps a level from introducing its kinds.</summary>
    private static int[] GuidedLevels(List<MapGameLevelConfig> table) =>
    [
        1,
        Shipped.Common.LightUnlockLevel,
        table.First(level => level.CollectEvent > 0).LevelId,
        table.First(level => level.GameType == (int)EnumGameFeature.SaveFish).LevelId,
    ];

    private static PTilePart LayoutOf(MapGameLevelConfig level) => Layouts.Shipped.ReadBuilt(level.FillId).LevelParts[0];

    private static int Lit(MapGameLevelConfig level) => LayoutOf(level).Tiles.Count(tile => tile.UpTile.Count == 0);

    /// <summary>A shell takes the place of a covered tile, with room below it for what it drops.</summary>
    private static int ShellPlacesAtOrderOne(MapGameLevelConfig level)
    {
        var layout = LayoutOf(level);
        return layout.Tiles.Count(tile => tile.Order == 1 && tile.UpTile.Count > 0 && tile.Pos.Y > layout.LayerMinY + 50);
    }
}
