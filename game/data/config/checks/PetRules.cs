namespace Plomby.Game.Data.Config.Checks;

/// <summary>What the tables of the pets, their eggs and their foods must hold.</summary>
public static class PetRules
{
    public static IEnumerable<string> Every_pet_has_its_own_egg_and_a_skill(TableSet tables) =>
    [
        .. Check.That(tables.Pets.Count >= 6),
        .. tables.Pets.Select(pet => pet.Id).AreUnique(),
        .. tables.Pets.Select(pet => pet.PetId).CountUpFrom(7001),
        .. tables.Pets.Select(pet => pet.FromEggId).CountUpFrom(8001),
        .. tables.Pets.SelectMany(pet => new[] { pet.PetId, pet.FromEggId })
            .Each(id => tables.Goods.Exists(good => good.Id == id)),
        .. tables.Pets.Each(pet => tables.PetSkills.Exists(skill => skill.SkillId == pet.SkillId && skill.SkillNeed > 0)),
        .. tables.Pets.Each(pet => pet is { TreasureBoxFlushTime: > 0, TreasureBoxMaxClaimCount: > 0 }),
        .. tables.Pets.Each(pet => tables.Goods.Exists(good => good.Id == pet.PetId && good.Image2 == pet.Image1)),
    ];

    public static IEnumerable<string> The_first_pet_hatches_early(TableSet tables) =>
        Check.That(tables.Pets is [{ LevelForceBorn: <= 29 }, ..]);

    public static IEnumerable<string> Each_egg_is_the_reward_of_one_level_and_hatches_no_earlier(TableSet tables) =>
        tables.LevelTables.SelectMany(levels => tables.Pets.Each(pet =>
            levels.FindAll(level => level.Rewards.FindEggId() == pet.FromEggId) is [var source]
            && source.LevelId <= pet.LevelForceBorn));

    /// <summary>A feeding that gave a whole box would leave the love bar where it was, and so not be shown.</summary>
    public static IEnumerable<string> Foods_are_goods_that_fill_part_of_a_box(TableSet tables) =>
    [
        .. tables.Foods.Select(food => food.FoodId).CountUpFrom(9001),
        .. Check.That(tables.Goods.Select(good => good.Id).Where(EnumGoodTypeRange.Foods.IsIn)
            .SequenceEqual(tables.Foods.Select(food => food.FoodId))),
        .. tables.Foods.Each(food => food is { FoodNeed: > 0, LoveEnergy: > 0 }),
        .. tables.Foods.Each(food => tables.Pets.TrueForAll(pet => food.LoveEnergy < pet.TreasureBoxNeedLove)),
    ];

    /// <summary>A pet asks for any of the foods alike, so the map must not favour one.</summary>
    public static IEnumerable<string> The_map_gives_every_food_about_as_often(TableSet tables) =>
        tables.LevelTables.SelectMany(levels =>
        {
            var given = levels.SelectMany(level => level.Rewards)
                .Where(reward => EnumGoodTypeRange.Foods.IsIn(reward.GoodsId)).ToList();
            var halfShare = given.Count / Math.Max(1, tables.Foods.Count) / 2;
            return tables.Foods.Each(food => given.Count(reward => reward.GoodsId == food.FoodId) > halfShare);
        });

    /// <summary>The card flop comes back every day, also for a player who has won the whole map.</summary>
    public static IEnumerable<string> Every_food_keeps_coming(TableSet tables) => tables.Foods.Each(food =>
        tables.FlopGames.Exists(game => game.RewardPool.Exists(entry => entry.GoodsId == food.FoodId)));
}
