/*
 * Gathers the rules of the other classes under their names and runs them all over one TableSet.
 * Breaches goes through All, and its private overload runs a single rule, puts the rule's name
 * before its lines and turns the expected exceptions into a breach. A rule takes part only when it
 * is listed in All, so a new one must be added there. The rules may therefore read tables without
 * guarding against missing rows, as long as what they throw is among the exceptions caught here.
 */
using System.Runtime.CompilerServices;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>
/// What the tables and the tile maps must hold for the game to work: the packaged ones, checked by the content tests and the
/// levels tool, and a downloaded package, checked before it is installed. Each rule gives a line for every breach.
/// </summary>
public static class TableRules
{
    /// <summary>Each rule by its name.</summary>
    public static IReadOnlyDictionary<string, Func<TableSet, IEnumerable<string>>> All { get; } =
        new Dictionary<string, Func<TableSet, IEnumerable<string>>>(
        [
            Rule(MapRules.Chapters_follow_one_another_in_whole_cells),
            Rule(MapRules.Both_level_tables_have_a_row_for_each_level_in_order),
            Rule(MapRules.Levels_name_only_events_that_exist),
            Rule(MapRules.Levels_have_no_negative_numbers),
            Rule(LayoutRules.Every_named_layout_has_types_and_tiles),
            Rule(LayoutRules.A_layout_counts_its_tiles_and_keeps_to_its_shape),
            Rule(LayoutRules.A_level_deals_whole_groups_from_pictures_that_it_has_unlocked),
            Rule(LayoutRules.The_first_level_has_a_row_of_three_for_its_guide),
            Rule(GoodsRules.Goods_are_of_the_kind_that_their_id_says),
            Rule(GoodsRules.Every_reward_is_some_of_a_known_good),
            Rule(GoodsRules.A_reward_among_pets_and_eggs_is_the_egg_of_a_pet),
            Rule(GoodsRules.Every_named_drop_package_exists_and_holds_something),
            Rule(GoodsRules.Every_pool_has_weight),
            Rule(ActivityRules.Every_activity_has_one_row_that_renews),
            Rule(ActivityRules.Only_known_dialogs_have_a_priority),
            Rule(ActivityRules.The_daily_bonus_renews_and_fits_its_dialog),
            Rule(ActivityRules.The_card_flop_has_three_games_of_known_cards),
            Rule(ActivityRules.The_save_fish_week_pays_hearts_that_reach_its_last_chest),
            Rule(ActivityRules.The_first_product_is_the_promoted_remove_ads_pack),
            Rule(ActivityRules.A_paid_offer_leads_to_exactly_one_product),
            Rule(ActivityRules.Every_week_has_three_pictures_of_three_fragments_that_end_in_a_chest),
            Rule(PetRules.Every_pet_has_its_own_egg_and_a_skill),
            Rule(PetRules.The_first_pet_hatches_early),
            Rule(PetRules.Each_egg_is_the_reward_of_one_level_and_hatches_no_earlier),
            Rule(PetRules.Foods_are_goods_that_fill_part_of_a_box),
            Rule(PetRules.The_map_gives_every_food_about_as_often),
            Rule(PetRules.Every_food_keeps_coming),
            Rule(SpecialTileRules.Each_kind_has_its_own_hundred_of_event_ids_and_comes_once_in_a_level),
            Rule(SpecialTileRules.Each_kind_is_introduced_by_level_sixty_with_nothing_else_that_is_new),
            Rule(SpecialTileRules.Seaweed_mixes_with_neither_shells_nor_squids),
            Rule(SpecialTileRules.Layouts_have_room_for_their_specials),
            Rule(SpecialTileRules.Gold_can_be_collected),
            Rule(SaveFishRules.Only_map_levels_save_fish_and_each_has_a_key_row_with_its_own_layout),
            Rule(SaveFishRules.A_key_row_buries_three_items_in_layers_that_can_hold_them),
            Rule(SaveFishRules.A_key_row_has_what_its_scene_shows),
            Rule(SaveFishRules.The_fish_outgrows_the_big_fish_with_the_third_bottle),
            Rule(SaveFishRules.Rewards_come_only_with_the_cards_and_one_of_them_can_be_the_prize),
            Rule(CourseRules.Only_level_one_has_a_fixed_fill_in_both_tables_and_it_has_no_events),
            Rule(CourseRules.The_first_rescue_is_level_three_and_the_first_chest_level_five),
            Rule(CourseRules.Both_tables_have_a_collect_event_and_a_free_revive),
            Rule(CourseRules.The_first_collect_level_comes_while_its_guide_still_runs),
            Rule(CourseRules.The_light_is_explained_early_but_not_before_it_is_unlocked),
            Rule(CourseRules.Hints_wait_for_a_pause_and_an_empty_light_starts_switched_off),
            Rule(CourseRules.No_board_comes_again_within_twenty_levels),
            Rule(CourseRules.Every_type_has_two_groups_and_a_target_well_within_reach),
            Rule(CourseRules.A_rescue_leaves_a_third_of_its_time_to_spare_at_a_tap_a_second),
        ]);

    /// <summary>
    /// The tables and tile maps that could not be read, which explain most of what follows, then every breach of every rule,
    /// after its rule's name. A rule that fails on what it reads counts as broken.
    /// </summary>
    public static List<string> Breaches(TableSet tables)
    {
        // The rules run to their end before Unreadable is read in the next statement, so whatever
        // is added to it while they look up tables and layouts is still reported. Joining both
        // into one expression with Unreadable first would lose that.
        List<string> breaches = [.. All.SelectMany(rule => Breaches(rule.Key, rule.Value, tables))];
        return [.. tables.Unreadable, .. breaches];
    }

    /// <summary>
    /// Runs one rule by itself, so that a rule that fails does not keep the others from running.
    /// </summary>
    private static IEnumerable<string> Breaches(string name, Func<TableSet, IEnumerable<string>> rule, TableSet tables)
    {
        // Only exceptions that broken data can plausibly cause are caught: First on no match, an
        // index out of range, a null reference, a negative count. ArgumentOutOfRangeException is
        // covered as a kind of ArgumentException. Others go on to the caller.
        try
        {
            // The collection expression runs the rule to its end inside the try. Many rules are
            // lazy queries, and returning the query itself would let them throw later, in the
            // caller, outside the catch.
            return [.. rule(tables).Select(breach => $"{name}: {breach}")];
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or IndexOutOfRangeException
            or NullReferenceException or KeyNotFoundException or OverflowException or DivideByZeroException)
        {
            // Breaches that the rule had found before it threw are lost, and this one line stands
            // for them. It must not be empty, since an empty result means that the rule holds.
            return [$"{name}: the tables could not be checked ({error.GetType().Name}: {error.Message})"];
        }
    }

    /// <summary>
    /// The compiler passes the argument's source text as the name, and the part up to the first dot
    /// is cut: MapRules.Levels_have_no_negative_numbers becomes Levels_have_no_negative_numbers.
    /// Pass the method itself, since a lambda's text would make a useless name. With the class cut
    /// off, two rules of the same name in different classes would clash, and the dictionary would
    /// throw when this class is first used.
    /// </summary>
    private static KeyValuePair<string, Func<TableSet, IEnumerable<string>>> Rule(
        Func<TableSet, IEnumerable<string>> rule, [CallerArgumentExpression(nameof(rule))] string name = "") =>
        new(name[(name.IndexOf('.') + 1)..], rule);
}
