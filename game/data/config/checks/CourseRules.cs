/*
 * Checks how the levels unfold: where fixed fills, rescues, chests, collect events and hints first
 * come, and how boards and difficulty vary. The rules share no state and only read the TableSet,
 * so their order does not matter. Several use First, Single or an index, which throw when a table
 * lacks the row; TableRules.Breaches turns that into a breach, so there is no guard here.
 */
namespace Plomby.Game.Data.Config.Checks;

/// <summary>
/// What the course of the levels must hold: the first levels, which the guides and the analytics funnel count on, hints that a
/// new player meets, and variety.
/// </summary>
public static class CourseRules
{
    private const int LevelsBetweenRepeats = 20;

    /// <summary>
    /// With two rows whose sorted IntAB counts up from 0, the values must be 0 and 1, one row for
    /// each. The three tile numbers are the ones that LayoutRules.GuidedTiles checks, so change
    /// both together.
    /// </summary>
    public static IEnumerable<string> Only_level_one_has_a_fixed_fill_in_both_tables_and_it_has_no_events(TableSet tables) =>
    [
        .. tables.FixedFills.Select(fill => fill.IntAB).Order().CountUpFrom(0),
        .. Check.That(tables.FixedFills.Count == 2),
        .. tables.FixedFills.Each(fill => fill is { LevelId: 1, TileNumber: [47, 48, 49], Config: [1, 1, 1] }),
        .. tables.LevelTables.Select(table => table[0]).Each(level => level.Events.Count == 0),
    ];

    /// <summary>
    /// Rescues are skipped in the search for the first chest, so a reward on level 3 would not
    /// count as one.
    /// </summary>
    public static IEnumerable<string> The_first_rescue_is_level_three_and_the_first_chest_level_five(TableSet tables) =>
    [
        .. tables.LevelTables.Select(table => table.First(IsRescue)).Each(level => level.LevelId == 3),
        .. tables.LevelTables.Select(table => table.First(level => !IsRescue(level) && level.Rewards.Count > 0))
            .Each(level => level.LevelId == 5),
    ];

    public static IEnumerable<string> Both_tables_have_a_collect_event_and_a_free_revive(TableSet tables) =>
    [
        .. Check.That(tables.LevelTables.All(table => table.Exists(level => level.CollectEvent > 0))),
        .. Check.That(tables.LevelTables.All(table => table.Exists(level => level.FreeRevive == 1))),
    ];

    /// <summary>
    /// Without a Common table the comparison with null is false, which makes a breach for both
    /// tables.
    /// </summary>
    public static IEnumerable<string> The_first_collect_level_comes_while_its_guide_still_runs(TableSet tables) => tables.LevelTables
        .Select(table => table.First(level => level.CollectEvent > 0).LevelId)
        .Each(first => first <= 9 && first <= tables.Common?.CollectGuideMaxLevel);

    /// <summary>
    /// Single also demands that the light is listed exactly once among the goods, but it runs only
    /// after the limit of 29 has held.
    /// </summary>
    public static IEnumerable<string> The_light_is_explained_early_but_not_before_it_is_unlocked(TableSet tables) =>
        Check.That(tables.Common is { LightUnlockLevel: <= 29 } common
            && common.LightUnlockLevel >= tables.Goods.Single(good => good.Id == GoodsIDs.LightId).Valid);

    public static IEnumerable<string> Hints_wait_for_a_pause_and_an_empty_light_starts_switched_off(TableSet tables) =>
        tables.LevelTables.SelectMany(table => table).Each(level => level is { ClickTipTime: > 0, ForceOpenLightCount: >= 1 });

    /// <summary>
    /// Levels are grouped within one table, and GroupBy keeps their order, so comparing neighbours
    /// is enough: a board on levels 5, 25 and 44 passes with 20, then breaks with 19. This needs
    /// rows in ascending order of level.
    /// </summary>
    public static IEnumerable<string> No_board_comes_again_within_twenty_levels(TableSet tables) => tables.LevelTables
        .SelectMany(table => table.Where(level => tables.Layout(level.FillId) is not null)
            .GroupBy(level => Shape(tables, level), level => level.LevelId))
        .SelectMany(same => same.Zip(same.Skip(1)))
        .Each(levels => levels.Second - levels.First >= LevelsBetweenRepeats);

    /// <summary>
    /// Tiles go in threes, so two groups of a type are six tiles: 10 types need at least 60.
    /// </summary>
    public static IEnumerable<string> Every_type_has_two_groups_and_a_target_well_within_reach(TableSet tables) => tables.AllLevels
        .Where(level => tables.Layout(level.FillId) is not null)
        .Each(level => tables.Layout(level.FillId) is { } part
            && part.TotalTiles >= 6 * part.FillTiles && level.PartDifficulty < 0.7 * part.MaxDifficulty);

    /// <summary>
    /// 60 tiles take 60 seconds at that pace, so the limit must be at least 90, of which 30 are
    /// left.
    /// </summary>
    public static IEnumerable<string> A_rescue_leaves_a_third_of_its_time_to_spare_at_a_tap_a_second(TableSet tables) => tables.AllLevels
        .Where(level => level.GameType == (int)EnumGameFeature.SaveFish && tables.Layout(level.FillId) is not null)
        .Each(level => level.LimitedTime >= 1.5 * tables.Layout(level.FillId)!.TotalTiles);

    private static bool IsRescue(MapGameLevelConfig level) => level.GameType == (int)EnumGameFeature.SaveFish;

    /// <summary>
    /// The key is made of positions, not of the FillId, so two layouts with the same places in the
    /// same order count as one board. Callers must first drop levels without a layout.
    /// </summary>
    private static string Shape(TableSet tables, MapGameLevelConfig level) =>
        string.Join(' ', tables.Layout(level.FillId)!.Tiles.Select(tile => tile.Pos));
}
