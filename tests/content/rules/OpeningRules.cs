/*
 * Fixes what a player meets in the opening levels. Each rule looks at both level tables, so that
 * neither variant can drift from the guides, and "first" means first in the table's own order.
 */
namespace Plomby.Tests.Content;

/// <summary>Rules for the first levels, which the guides and the analytics funnel count on.</summary>
public static class OpeningRules
{
    /// <summary>
    /// Counting up from 0 with exactly two rows leaves only the IntAB values 0 and 1, one fill for
    /// each. The tile numbers are the ones that LayoutRules checks as the guide's row, so the two
    /// must change together.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> Only_level_one_has_a_fixed_fill_in_both_tables_and_it_has_no_events() =>
    [
        .. Shipped.FixedFills.Select(fill => fill.IntAB).Order().CountUpFrom(0),
        .. Check.That(Shipped.FixedFills.Count == 2),
        .. Shipped.FixedFills.Each(fill => fill is { LevelId: 1, TileNumber: [47, 48, 49], Config: [1, 1, 1] }),
        .. Shipped.LevelTables.Select(table => table[0]).Each(level => level.Events.Count == 0),
    ];

    /// <summary>
    /// Rescues are left out of the search for the chest, so rewards on level three do not count as
    /// the first chest.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> The_first_rescue_is_level_three_and_the_first_chest_level_five() =>
    [
        .. Shipped.LevelTables.Select(table => table.First(IsRescue)).Each(level => level.LevelId == 3),
        .. Shipped.LevelTables.Select(table => table.First(level => !IsRescue(level) && level.Rewards.Count > 0))
            .Each(level => level.LevelId == 5),
    ];

    [ContentRule]
    public static IEnumerable<string> Both_tables_have_a_collect_event_and_a_free_revive() =>
    [
        .. Check.That(Shipped.LevelTables.All(table => table.Exists(level => level.CollectEvent > 0))),
        .. Check.That(Shipped.LevelTables.All(table => table.Exists(level => level.FreeRevive == 1))),
    ];

    private static bool IsRescue(MapGameLevelConfig level) => level.GameType == (int)EnumGameFeature.SaveFish;
}
