using Plomby.Game.Board;
using Plomby.Game.Features.SaveFish;
using Plomby.Tests.Game.Board;

namespace Plomby.Tests.Content;

/// <summary>Rules for the save-fish levels and their key rows.</summary>
public static class SaveFishRules
{
    private const int Items = TileItemManager.SaveFishItems;
    private const int CardsThatFit = 4;

    private static IEnumerable<MapGameLevelConfig> Levels => Shipped.LevelTables.SelectMany(table => table).Where(IsSaveFish);

    [ContentRule]
    public static IEnumerable<string> Only_map_levels_save_fish_and_each_has_a_key_row_with_its_own_layout() =>
    [
        .. Shipped.ChallengeLevels.Each(level => !IsSaveFish(level)),
        .. Levels.Each(level => Shipped.SaveFishKeys.Exists(row => row.LevelId == level.SaveFishLevelId)),
        .. Shipped.SaveFishKeys.Select(row => row.LevelId).AreUnique(),
        .. Shipped.SaveFishKeys.Select(row => row.FillId).AreUnique(),
    ];

    [ContentRule]
    public static IEnumerable<string> A_key_row_buries_three_items_in_layers_that_can_hold_them() =>
        Shipped.SaveFishKeys.Each(row => row.FishPositionList.Count == Items && LayersHoldItems(row));

    [ContentRule]
    public static IEnumerable<string> A_key_row_has_what_its_scene_shows() =>
    [
        .. Shipped.SaveFishKeys.Each(row => row.SaveMode is >= SaveFishFeatures.KeyMode and <= SaveFishFeatures.BottleMode),
        .. Shipped.SaveFishKeys.Each(row => Shipped.Pets.Exists(pet => pet.PetId == row.FishType)),
        .. InMode(SaveFishFeatures.KeyMode).Each(row => Shipped.Sprites.Contains($"SpecialLevel_Oil{row.BlockType}")),
        .. InMode(SaveFishFeatures.BottleMode).Each(row => row.BottleValueList.Count == Items),
    ];

    /// <summary>The strengths decide nothing, but the story only makes sense this way.</summary>
    [ContentRule]
    public static IEnumerable<string> The_fish_outgrows_the_big_fish_with_the_third_bottle() =>
        InMode(SaveFishFeatures.BottleMode).Each(row =>
            StrengthAfter(row, Items - 1) <= row.BigFishBlood && row.BigFishBlood < StrengthAfter(row, Items));

    [ContentRule]
    public static IEnumerable<string> Rewards_come_only_with_the_cards_and_one_of_them_can_be_the_prize() =>
        Levels.Where(level => level.Rewards.Count > 0).Each(level =>
            level.LevelId >= Shipped.Common.SaveFishWinUnlockLevel
            && level.Rewards.Count <= CardsThatFit
            && (level.Rewards.FindEggId() is not null || level.Rewards.Exists(HasWeight)));

    private static bool IsSaveFish(GameLevelConfigBase level) => level.GameType == (int)EnumGameFeature.SaveFish;

    private static IEnumerable<SaveFishKeyConfig> InMode(int mode) => Shipped.SaveFishKeys.Where(row => row.SaveMode == mode);

    private static bool HasWeight(RewardItemCfg reward) =>
        Shipped.Goods.Exists(good => good.Id == reward.GoodsId && good.GoodsRatio > 0);

    private static int StrengthAfter(SaveFishKeyConfig row, int bottles) =>
        row.BottleValueList.Take(bottles).Aggregate(row.SaveFishBlood, (strength, times) => strength * times);

    /// <summary>A key row counts layers from the bottom, and each item needs a tile of its own to lie under.</summary>
    private static bool LayersHoldItems(SaveFishKeyConfig row)
    {
        var layers = Layouts.Shipped.ReadBuilt(row.FillId).LevelParts[0].Tiles
            .CountBy(tile => tile.Order).OrderByDescending(layer => layer.Key).Select(layer => layer.Value).ToList();
        return row.FishPositionList.CountBy(place => place.Layer)
            .All(items => items.Value <= layers.ElementAtOrDefault(items.Key));
    }
}
