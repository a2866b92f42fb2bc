/*
 * Checks the levels at which guides and hints appear against the limits in Shipped.Common and the
 * goods table.
 */
namespace Plomby.Tests.Content;

/// <summary>Rules that let a new player meet every guide and hint.</summary>
public static class GuideRules
{
    /// <summary>
    /// Takes the first collect level in each table's order, and both limits apply: if
    /// CollectGuideMaxLevel were 7, level 8 would fail although it is below 9.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> The_first_collect_level_comes_while_its_guide_still_runs() => Shipped.LevelTables
        .Select(table => table.First(level => level.CollectEvent > 0).LevelId)
        .Each(first => first <= 9 && first <= Shipped.Common.CollectGuideMaxLevel);

    /// <summary>
    /// The level has to lie from the light's own Valid value up to 29, both included.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> The_light_is_explained_early_but_not_before_it_is_unlocked() =>
    [
        .. Check.That(Shipped.Common.LightUnlockLevel <= 29),
        .. Check.That(Shipped.Common.LightUnlockLevel >= Shipped.Goods.Single(good => good.Id == GoodsIDs.LightId).Valid),
    ];

    [ContentRule]
    public static IEnumerable<string> Hints_wait_for_a_pause_and_an_empty_light_starts_switched_off() =>
        Shipped.LevelTables.SelectMany(table => table).Each(level => level is { ClickTipTime: > 0, ForceOpenLightCount: >= 1 });
}
