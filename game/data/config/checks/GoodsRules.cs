/*
 * Checks the goods table against its id ranges, then follows the references to goods and drop
 * packages from levels, gifts, pets, shop and events. The private methods gather those references:
 * fixed rewards and weighted pools feed RewardedGoods, and package pools with direct offers feed
 * NamedPackages. A new table that grants something must be added to the fitting gatherer, or the
 * rules will not see it.
 */
namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the goods must be, and what everything that grants them must name.</summary>
public static class GoodsRules
{
    /// <summary>
    /// Goods listed here must have Type 2, and all others Type 1.
    /// </summary>
    private static readonly int[] TimedGoods = [1012, 2011, 2012, 2013];

    /// <summary>
    /// The chained comparisons work from left to right and mean "exactly when": the coin type
    /// belongs to the coin's id and no other, and the expendable type to the ids in the foods'
    /// range and no others.
    /// </summary>
    public static IEnumerable<string> Goods_are_of_the_kind_that_their_id_says(TableSet tables) =>
    [
        .. tables.Goods.Select(good => good.Id).AreUnique(),
        .. tables.Goods.Each(good => good.Type == (TimedGoods.Contains(good.Id) ? 2 : 1)),
        .. tables.Goods.Each(good => good.Goodtype == (int)EnumGoodType.Coin == (good.Id == GoodsIDs.CoinId)),
        .. tables.Goods.Each(good => good.Goodtype == (int)EnumGoodType.Expendable == EnumGoodTypeRange.Foods.IsIn(good.Id)),
    ];

    /// <summary>
    /// The amount is checked for fixed rewards only; from pools and ocean chests just the ids are
    /// taken.
    /// </summary>
    public static IEnumerable<string> Every_reward_is_some_of_a_known_good(TableSet tables) =>
    [
        .. RewardedGoods(tables).Each(id => tables.Goods.Exists(good => good.Id == id)),
        .. FixedRewards(tables).Each(reward => reward.Num > 0),
    ];

    /// <summary>The ids of the challenge and contest chests lie among those of pets and eggs.</summary>
    public static IEnumerable<string> A_reward_among_pets_and_eggs_is_the_egg_of_a_pet(TableSet tables) => RewardedGoods(tables)
        .Where(id => EnumGoodTypeRange.Pets.IsIn(id) || EnumGoodTypeRange.PetEggs.IsIn(id))
        .Each(id => tables.Pets.Exists(pet => pet.FromEggId == id));

    /// <summary>
    /// One package must both bear the id and hold rewards. A package that nothing names may be
    /// empty.
    /// </summary>
    public static IEnumerable<string> Every_named_drop_package_exists_and_holds_something(TableSet tables) =>
    [
        .. tables.DropPackages.Select(package => package.RewardId).AreUnique(),
        .. NamedPackages(tables).Each(id =>
            tables.DropPackages.Exists(package => package.RewardId == id && package.Rewards.Count > 0)),
    ];

    /// <summary>
    /// TrueForAll holds for an empty list, so the count has to be checked as well.
    /// </summary>
    public static IEnumerable<string> Every_pool_has_weight(TableSet tables) =>
        GoodsPools(tables).Concat(PackagePools(tables)).Each(pool => pool.Count > 0 && pool.TrueForAll(entry => entry.Weight > 0));

    private static IEnumerable<RewardItemCfg> FixedRewards(TableSet tables) =>
    [
        .. tables.AllLevels.SelectMany(level => level.Rewards),
        .. tables.DropPackages.SelectMany(package => package.Rewards),
        .. tables.SaveFishTasks.SelectMany(task => task.RigidReward),
    ];

    /// <summary>
    /// In these pools the GoodsId of an entry is the id of a good.
    /// </summary>
    private static IEnumerable<List<ItemWeight>> GoodsPools(TableSet tables) =>
    [
        .. tables.DailyGifts.Select(gift => gift.RewardPool),
        .. tables.FlopGames.Select(game => game.RewardPool),
        .. tables.SaveFishTasks.Select(task => task.RewardPool),
    ];

    /// <summary>
    /// The entries have the same type as in GoodsPools, but here their GoodsId is the id of a drop
    /// package. Mixing the two would look up ids in the wrong table.
    /// </summary>
    private static IEnumerable<List<ItemWeight>> PackagePools(TableSet tables) =>
        [.. tables.Pets.Select(pet => pet.DropIds), .. tables.FirstWinRewards.Select(reward => reward.DropIds)];

    /// <summary>
    /// The set names an id once however many tables grant it, so an unknown good gives one breach.
    /// </summary>
    private static HashSet<int> RewardedGoods(TableSet tables) =>
    [
        .. FixedRewards(tables).Select(reward => reward.GoodsId),
        .. GoodsPools(tables).SelectMany(pool => pool).Select(entry => entry.GoodsId),
        .. tables.OceanChests.SelectMany(chest => chest.Items).SelectMany(slot => slot.GoodsIds),
    ];

    /// <summary>
    /// Ids are taken as they stand, with no value for "none": an offer with DropId 0 would need a
    /// package 0.
    /// </summary>
    private static HashSet<int> NamedPackages(TableSet tables) =>
    [
        .. PackagePools(tables).SelectMany(pool => pool).Select(entry => entry.GoodsId),
        .. tables.JungleSteps.Concat(tables.Promotions).Select(offer => offer.DropId),
        .. tables.LoginRewards.Select(reward => reward.DropId),
        .. tables.Shop.Select(product => product.Product),
        .. tables.CollectEvents.SelectMany(collect => collect.Rewards).Select(reward => reward.RewardId),
    ];
}
