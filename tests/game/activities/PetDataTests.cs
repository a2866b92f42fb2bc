/*
 * Checks the pet data layer without screens: eggs are granted, hatch by time or by level, take
 * food, earn treasure boxes and merge with the server's copy. Each test builds a player through
 * NewPlayer, whose small tables fix the numbers that the assertions use, and then acts on the
 * PetDataManager singleton. Time passes only where a test moves the player's clock, with MoveTo or
 * with a Restart at a given moment.
 */
using Plomby.Game.Constants.AssetNames;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities;

public sealed class PetDataTests
{
    /// <summary>
    /// Must equal the FoodId written as a literal in the food table of NewPlayer.
    /// </summary>
    private const int Food = 9001;

    private static PetDataManager Pets => PetDataManager.Instance;

    [IsolatedFact]
    public void An_egg_is_stored_once_and_hatches_when_its_hours_have_passed()
    {
        using var player = NewPlayer();
        var due = Clock.Now.AddHours(24);
        // The eggs are given in order: the first 8002 returns its row, 2, while the repeat and the
        // unknown 8999 both return -1.
        Assert.Equal([2, -1, -1], new[] { 8002, 8002, 8999 }.Select(Pets.GotPetEgg).ToList());

        // Exactly at the due time the egg still hatches; it becomes a pet only once that moment
        // has passed, one second later below.
        player.Restart(due);
        Assert.Equal(new HatchingEggData(8002, due.ToBinary(), 48, 7002), Pets.HasEggInHatching());
        Assert.Equal((-1, -1, false), (Pets.GetBattlePetId(), Pets.HasPetEggShowOpen(), Pets.HasNewRedDot()));

        player.MoveTo(due.AddSeconds(1));
        Assert.True(Pets.GetUIData().PetItemDatas is
        [
        { PetId: -1, IsUnlocked: false, UnlockLevel: 33, LocalName: "pet_1" },
        { PetId: 7002, IsUnlocked: true, IsBattlePet: true, UnlockLevel: 45, TreasureData.All: 100 },
        ]);
        Assert.Equal((null, 8002, true), (Pets.HasEggInHatching(), Pets.HasPetEggShowOpen(), Pets.HasNewRedDot()));

        Pets.SetEggOpen(8002, 2);
        Pets.SetSeenNewPet();
        Assert.Equal((-1, false), (Pets.HasPetEggShowOpen(), Pets.HasNewRedDot()));
    }

    /// <summary>
    /// Egg 1 hatches by force above level 35 and egg 2 above 48. At 48 the second egg is therefore
    /// granted but still unhatched (-1), and at 49 both are pets and only 8002 waits to be shown.
    /// </summary>
    [IsolatedTheory]
    [InlineData(33, "", -1)]
    [InlineData(48, "7001 -1", 8001)]
    [InlineData(49, "7001 7002", 8002)]
    public void Missed_eggs_of_passed_levels_are_granted_and_only_the_last_to_hatch_is_shown(int level, string pets, int shown)
    {
        using var player = NewPlayer();
        Cache.SetLevelId(level);

        player.Restart();

        Assert.Equal(pets, string.Join(' ', Cache.PetCachedData.Pets.Select(pet => pet.PetId)));
        Assert.Equal(shown, Pets.HasPetEggShowOpen());
    }

    [IsolatedFact(TimeZone = "Pacific/Auckland")]
    public void Food_fills_boxes_whose_count_starts_over_with_the_next_cycle()
    {
        // A cycle ends at midnight, not at the hour it began: December 30 plus three days gives
        // January 2 at 0:00, though the start is at 18:00.
        using var player = NewPlayer(new DateTime(2026, 12, 30, 18, 0, 0));
        List<RewardItemCfg> box = [];
        Pets.GotPetEgg(8001);
        Pets.GotFood(Food, 7);
        // The pet is still an egg, so feeding is refused and must leave all 7 pieces of food for
        // the loop below.
        Assert.False(Pets.FeedPet(7001, Food, out _, box));
        Pets.ForceHatchingEggFinished();
        Pets.CheckAndUpdatePetData();

        // The query is lazy, so the feedings run only when ToList is called in the next assertion,
        // and enumerating it again would feed again. Seven pieces at 2 a feeding allow three: love
        // goes 40, 80, then 120, which earns a box and leaves 20. The fourth finds 1 piece and
        // takes nothing.
        var love = Enumerable.Range(0, 4)
            .Select(_ => (Pets.FeedPet(7001, Food, out var used, box), used, Pets.GetPetLoveEnergy(7001)));
        Assert.Equal([(true, 2, 40), (true, 2, 80), (true, 2, 20), (false, 0, 20)], love.ToList());
        Assert.Equal((Undo, 1, 1), (Assert.Single(box).GoodsId, Owned(Undo), Owned(Food)));

        var nextCycle = new DateTime(2027, 1, 2);
        player.Restart(nextCycle.AddSeconds(-1));
        Assert.True(Pets.GetPetTreasureData(7001) is { CurrentClaimCount: 1 });
        Assert.Equal(nextCycle.ToBinary(), Pets.GetPetTreasureData(7001)!.NextFlushUpdateTime);
        // The new cycle clears the count of boxes but keeps the love already gathered towards the
        // next one.
        player.Restart(nextCycle);
        Assert.True(Pets.GetPetTreasureData(7001) is { CurrentClaimCount: 0, CurrentProgress: 20 });
    }

    [IsolatedFact(TimeZone = "America/New_York")]
    public void The_servers_pets_merge_by_row_never_unhatch_and_keep_their_times()
    {
        using var player = NewPlayer();
        Assert.Null(Pets.SyncDataToServer());
        Pets.GotPetEgg(8001);
        var anHourAgo = SavedTime.ToUnixSeconds(SavedTime.Now) - 3600;
        var egg = new PSyncPet { Id = 2, EggId = 8002, PetId = -1, TimeWhenGotIt = anHourAgo, CycleStartTime = anHourAgo };

        Merge(egg);
        // Merging the player's own rows back must change nothing: rows are matched by Id, so none
        // is doubled.
        Merge([.. Pets.SyncDataToServer()!.Pets]);
        Assert.Equal([8001, 8002], Pets.SyncDataToServer()!.Pets.Select(pet => pet.EggId));
        Assert.Equal(egg, Pets.SyncDataToServer()!.Pets[1]);

        // The rows arrive in reverse order and the stale egg follows them; the list must stay in
        // row order and pet 7002 must not turn back into an egg.
        Merge(new() { Id = 2, EggId = 8002, PetId = 7002 }, new() { Id = 1, EggId = 8001, PetId = 7001, LoveEnergy = 60 });
        Merge(egg);
        Assert.Equal([7001, 7002], Cache.PetCachedData.Pets.Select(pet => pet.PetId));
        Assert.Equal((7002, 60), (Pets.GetBattlePetId(), Pets.GetPetLoveEnergy(7001)));

        static void Merge(params PSyncPet[] pets) => Pets.ServerToClientData(new PSyncPetsRsp { Pets = { pets } });
    }

    private static TestPlayer NewPlayer(DateTime? now = null) => new(
        now,
        (Configs.PetConfig, new[] { Pet(1, hatchLevel: 35), Pet(2, hatchLevel: 48) }),
        (Configs.FoodConfig, """[{ "FoodId": 9001, "FoodNeed": 2, "LoveEnergy": 40 }]"""),
        (Configs.GameRewardconfig, """[{ "RewardId": 1, "Rewards": [{ "GoodsId": 3001, "Num": 1 }] }]"""));

    /// <summary>
    /// All ids derive from the row number, so row 2 is pet 7002 from egg 8002. A full bar takes 100
    /// love, and a cycle lasts 3 days with at most 3 boxes.
    /// </summary>
    private static PetItemConfig Pet(int id, int hatchLevel) => new()
    {
        Id = id,
        PetId = 7000 + id,
        FromEggId = 8000 + id,
        LevelForceBorn = hatchLevel,
        HatchTime = 24,
        TreasureBoxNeedLove = 100,
        TreasureBoxMaxClaimCount = 3,
        TreasureBoxFlushTime = 3,
        DropIds = [new() { GoodsId = 1, Weight = 1 }],
    };
}
