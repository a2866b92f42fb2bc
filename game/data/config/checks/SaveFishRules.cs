/*
 * Checks the rescue levels of the map together with the key rows that describe their scenes. A
 * level finds its key row through SaveFishLevelId, and the row brings the layout, the buried
 * items, the fish and, in bottle mode, the factors by which the fish grows. Levels and InMode
 * choose the rows, and LayersHoldItems and StrengthAfter do the calculations.
 */
using Plomby.Game.Features.SaveFish;

namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the save-fish levels and their key rows must hold.</summary>
public static class SaveFishRules
{
    /// <summary>
    /// Taken from the board's own constant, so the tables are held to the number that the game
    /// uses.
    /// </summary>
    private const int Items = TileItemManager.SaveFishItems;
    private const int CardsThatFit = 4;

    /// <summary>
    /// No two key rows may share a FillId. A key row that no level names is not a breach.
    /// </summary>
    public static IEnumerable<string> Only_map_levels_save_fish_and_each_has_a_key_row_with_its_own_layout(TableSet tables) =>
    [
        .. tables.ChallengeLevels.Each(level => !IsSaveFish(level)),
        .. Levels(tables).Each(level => tables.SaveFishKeys.Exists(row => row.LevelId == level.SaveFishLevelId)),
        .. tables.SaveFishKeys.Select(row => row.LevelId).AreUnique(),
        .. tables.SaveFishKeys.Select(row => row.FillId).AreUnique(),
    ];

    public static IEnumerable<string> A_key_row_buries_three_items_in_layers_that_can_hold_them(TableSet tables) =>
        tables.SaveFishKeys.Each(row => row.FishPositionList.Count == Items && LayersHoldItems(tables, row));

    /// <summary>
    /// FishType must be the PetId of a pet, and bottle values matter only in bottle mode.
    /// </summary>
    public static IEnumerable<string> A_key_row_has_what_its_scene_shows(TableSet tables) =>
    [
        .. tables.SaveFishKeys.Each(row => row.SaveMode is >= SaveFishFeatures.KeyMode and <= SaveFishFeatures.BottleMode),
        .. tables.SaveFishKeys.Each(row => tables.Pets.Exists(pet => pet.PetId == row.FishType)),
        .. InMode(tables, SaveFishFeatures.BottleMode).Each(row => row.BottleValueList.Count == Items),
    ];

    /// <summary>The strengths decide nothing, but the story only makes sense this way.</summary>
    public static IEnumerable<string> The_fish_outgrows_the_big_fish_with_the_third_bottle(TableSet tables) =>
        InMode(tables, SaveFishFeatures.BottleMode).Each(row =>
            StrengthAfter(row, Items - 1) <= row.BigFishBlood && row.BigFishBlood < StrengthAfter(row, Items));

    /// <summary>
    /// Without a Common table the unlock level becomes int.MaxValue, so a rescue with rewards is a
    /// breach rather than passing unchecked. A prize is either an egg or a good with a GoodsRatio
    /// above 0.
    /// </summary>
    public static IEnumerable<string> Rewards_come_only_with_the_cards_and_one_of_them_can_be_the_prize(TableSet tables) =>
        Levels(tables).Where(level => level.Rewards.Count > 0).Each(level =>
            level.LevelId >= (tables.Common?.SaveFishWinUnlockLevel ?? int.MaxValue)
            && level.Rewards.Count <= CardsThatFit
            && (level.Rewards.FindEggId() is not null || level.Rewards.Exists(reward => HasWeight(tables, reward))));

    private static IEnumerable<MapGameLevelConfig> Levels(TableSet tables) =>
        tables.LevelTables.SelectMany(table => table).Where(IsSaveFish);

    private static bool IsSaveFish(GameLevelConfigBase level) => level.GameType == (int)EnumGameFeature.SaveFish;

    private static IEnumerable<SaveFishKeyConfig> InMode(TableSet tables, int mode) =>
        tables.SaveFishKeys.Where(row => row.SaveMode == mode);

    private static bool HasWeight(TableSet tables, RewardItemCfg reward) =>
        tables.Goods.Exists(good => good.Id == reward.GoodsId && good.GoodsRatio > 0);

    /// <summary>
    /// The bottles multiply: from 2 with the values 3, 2 and 4, the strength goes to 6, 12 and 48.
    /// The rule above then accepts a BigFishBlood from 12 to 47.
    /// </summary>
    private static int StrengthAfter(SaveFishKeyConfig row, int bottles) =>
        row.BottleValueList.Take(bottles).Aggregate(row.SaveFishBlood, (strength, times) => strength * times);

    /// <summary>A key row counts layers from the bottom, and each item needs a tile of its own to lie under.</summary>
    private static bool LayersHoldItems(TableSet tables, SaveFishKeyConfig row)
    {
        if (tables.Layout(row.FillId) is not { } layout)
            return false;

        // The highest Order is the bottom layer, so it comes first. With 30 tiles at Order 0, 20
        // at 1 and 10 at 2, the list is 10, 20, 30, and layer 0 of a key row can hold 10 items.
        var layers = layout.Tiles.CountBy(tile => tile.Order).OrderByDescending(layer => layer.Key).Select(layer => layer.Value)
            .ToList();
        // A layer that the layout does not have counts as 0 tiles, so an item placed there fails
        // instead of throwing.
        return row.FishPositionList.CountBy(place => place.Layer).All(items => items.Value <= layers.ElementAtOrDefault(items.Key));
    }
}
