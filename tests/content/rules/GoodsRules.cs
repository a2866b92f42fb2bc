namespace Plomby.Tests.Content;

/// <summary>Rules for the goods, and for everything that grants them.</summary>
public static class GoodsRules
{
    private static readonly int[] TimedGoods = [1012, 2011, 2012, 2013];

    private static IEnumerable<RewardItemCfg> FixedRewards =>
    [
        .. Shipped.AllLevels.SelectMany(level => level.Rewards),
        .. Shipped.DropPackages.SelectMany(package => package.Rewards),
        .. Shipped.SaveFishTasks.SelectMany(task => task.RigidReward),
    ];

    private static IEnumerable<List<ItemWeight>> GoodsPools =>
    [
        .. Shipped.DailyGifts.Select(gift => gift.RewardPool),
        .. Shipped.FlopGames.Select(game => game.RewardPool),
        .. Shipped.SaveFishTasks.Select(task => task.RewardPool),
    ];

    private static IEnumerable<List<ItemWeight>> PackagePools =>
        [.. Shipped.Pets.Select(pet => pet.DropIds), .. Shipped.FirstWinRewards.Select(reward => reward.DropIds)];

    private static HashSet<int> RewardedGoods =>
    [
        .. FixedRewards.Select(reward => reward.GoodsId),
        .. GoodsPools.SelectMany(pool => pool).Select(entry => entry.GoodsId),
        .. Shipped.OceanChests.SelectMany(chest => chest.Items).SelectMany(slot => slot.GoodsIds),
    ];

    private static HashSet<int> NamedPackages =>
    [
        .. PackagePools.SelectMany(pool => pool).Select(entry => entry.GoodsId),
        .. Shipped.JungleSteps.Concat(Shipped.Promotions).Select(offer => offer.DropId),
        .. Shipped.LoginRewards.Select(reward => reward.DropId),
        .. Shipped.Shop.Select(product => product.Product),
        .. Shipped.CollectEvents.SelectMany(collect => collect.Rewards).Select(reward => reward.RewardId),
    ];

    [ContentRule]
    public static IEnumerable<string> Goods_are_of_the_kind_that_their_id_says() =>
    [
        .. Shipped.Goods.Select(good => good.Id).AreUnique(),
        .. Shipped.Goods.Each(good => good.Type == (TimedGoods.Contains(good.Id) ? 2 : 1)),
        .. Shipped.Goods.Each(good => good.Goodtype == (int)EnumGoodType.Coin == (good.Id == GoodsIDs.CoinId)),
        .. Shipped.Goods.Each(good => good.Goodtype == (int)EnumGoodType.Expendable == EnumGoodTypeRange.Foods.IsIn(good.Id)),
    ];

    /// <summary>A pet's row names its template, not a sprite.</summary>
    [ContentRule]
    public static IEnumerable<string> Goods_have_their_icons() => Shipped.Goods
        .Where(good => !EnumGoodTypeRange.Pets.IsIn(good.Id))
        .Each(good => Shipped.Sprites.Contains(good.Image1) && Shipped.Sprites.Contains(good.Image2));

    [ContentRule]
    public static IEnumerable<string> Every_reward_is_some_of_a_known_good() =>
    [
        .. RewardedGoods.Each(id => Shipped.Goods.Exists(good => good.Id == id)),
        .. FixedRewards.Each(reward => reward.Num > 0),
    ];

    /// <summary>The ids of the challenge and contest chests lie among those of pets and eggs.</summary>
    [ContentRule]
    public static IEnumerable<string> A_reward_among_pets_and_eggs_is_the_egg_of_a_pet() => RewardedGoods
        .Where(id => EnumGoodTypeRange.Pets.IsIn(id) || EnumGoodTypeRange.PetEggs.IsIn(id))
        .Each(id => Shipped.Pets.Exists(pet => pet.FromEggId == id));

    [ContentRule]
    public static IEnumerable<string> Every_named_drop_package_exists_and_holds_something() =>
    [
        .. Shipped.DropPackages.Select(package => package.RewardId).AreUnique(),
        .. NamedPackages.Each(id => Shipped.DropPackages.Exists(package => package.RewardId == id && package.Rewards.Count > 0)),
    ];

    [ContentRule]
    public static IEnumerable<string> Every_pool_has_weight() =>
        GoodsPools.Concat(PackagePools).Each(pool => pool.Count > 0 && pool.TrueForAll(entry => entry.Weight > 0));
}
