using Plomby.Game.Features.Pet;

namespace Plomby.Tests.Content;

/// <summary>Rules for the pets, their eggs and their foods.</summary>
public static class PetRules
{
    [ContentRule]
    public static IEnumerable<string> Every_pet_has_its_own_egg_a_name_and_a_skill()
    {
        var texts = Shipped.Texts("en");
        return
        [
            .. Check.That(Shipped.Pets.Count >= 6),
            .. Shipped.Pets.Select(pet => pet.Id).AreUnique(),
            .. Shipped.Pets.Select(pet => pet.PetId).CountUpFrom(7001),
            .. Shipped.Pets.Select(pet => pet.FromEggId).CountUpFrom(8001),
            .. Shipped.Pets.SelectMany(pet => new[] { pet.PetId, pet.FromEggId })
                .Each(id => Shipped.Goods.Exists(good => good.Id == id)),
            .. Shipped.Pets.Each(pet => texts.ContainsKey($"pet_{pet.PetId - EnumGoodTypeRange.Pets.Min}")),
            .. Shipped.Pets.Each(pet => Shipped.PetSkills.Exists(skill => skill.SkillId == pet.SkillId && skill.SkillNeed > 0)),
            .. Shipped.Pets.Each(pet => pet is { TreasureBoxFlushTime: > 0, TreasureBoxMaxClaimCount: > 0 }),
        ];
    }

    [ContentRule]
    public static IEnumerable<string> Every_pet_has_a_figure_and_a_portrait() =>
    [
        .. Shipped.Pets.Each(pet => PetTemplates.All().Any(figure => figure.Name == pet.Image1)),
        .. Shipped.Pets.Each(pet => Shipped.Goods.Exists(good => good.Id == pet.PetId && good.Image2 == pet.Image1)),
        .. Shipped.Pets.Each(pet => Shipped.Sprites.Contains($"PetCollect_fish_00{pet.PetId - EnumGoodTypeRange.Pets.Min}")),
    ];

    [ContentRule]
    public static IEnumerable<string> The_first_pet_hatches_early() => Check.That(Shipped.Pets[0].LevelForceBorn <= 29);

    [ContentRule]
    public static IEnumerable<string> Each_egg_is_the_reward_of_one_level_and_hatches_no_earlier() =>
        Shipped.LevelTables.SelectMany(levels => Shipped.Pets.Each(pet =>
            levels.FindAll(level => level.Rewards.FindEggId() == pet.FromEggId) is [var source]
            && source.LevelId <= pet.LevelForceBorn));

    /// <summary>A feeding that gave a whole box would leave the love bar where it was, and so not be shown.</summary>
    [ContentRule]
    public static IEnumerable<string> Foods_are_goods_that_fill_part_of_a_box() =>
    [
        .. Shipped.Foods.Select(food => food.FoodId).CountUpFrom(9001),
        .. Check.That(Shipped.Goods.Select(good => good.Id).Where(EnumGoodTypeRange.Foods.IsIn)
            .SequenceEqual(Shipped.Foods.Select(food => food.FoodId))),
        .. Shipped.Foods.Each(food => food is { FoodNeed: > 0, LoveEnergy: > 0 }),
        .. Shipped.Foods.Each(food => Shipped.Pets.TrueForAll(pet => food.LoveEnergy < pet.TreasureBoxNeedLove)),
    ];

    /// <summary>A pet asks for any of the foods alike, so the map must not favour one.</summary>
    [ContentRule]
    public static IEnumerable<string> The_map_gives_every_food_about_as_often() => Shipped.LevelTables.SelectMany(levels =>
    {
        var given = levels.SelectMany(level => level.Rewards)
            .Where(reward => EnumGoodTypeRange.Foods.IsIn(reward.GoodsId)).ToList();
        var halfShare = given.Count / Shipped.Foods.Count / 2;
        return Shipped.Foods.Each(food => given.Count(reward => reward.GoodsId == food.FoodId) > halfShare);
    });

    /// <summary>The card flop comes back every day, also for a player who has won the whole map.</summary>
    [ContentRule]
    public static IEnumerable<string> Every_food_keeps_coming() => Shipped.Foods.Each(food =>
        Shipped.FlopGames.Exists(game => game.RewardPool.Exists(entry => entry.GoodsId == food.FoodId)));
}
