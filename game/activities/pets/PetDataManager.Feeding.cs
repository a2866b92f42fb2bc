/*
 * Feeds pets and builds the records their screens show. FeedPet spends food, adds love and opens a
 * treasure box when enough has gathered, then saves and announces the change. The Get methods
 * combine table rows with the player's saved records: GetUIData first updates the pets, then takes
 * each through GetPetUIItemData if it is owned, or LockedItem if not.
 */
namespace Plomby.Game.Activities.Pets;

// Feeding, and the records that the pet screens show.
public sealed partial class PetDataManager
{
    /// <summary>Feeds a pet once, unless the food is short. The goods of a box that this fills join the list.</summary>
    public bool FeedPet(int petId, int foodId, out int needFood, List<RewardItemCfg>? rewardsInBox)
    {
        // Logged before the checks, so a feeding that fails is logged too.
        ZDOperationManager.Instance.LogAction(GameZDOperateType.PET_FEED, petId);
        needFood = 0;
        // The food is spent in the last condition, so nothing is lost when the pet, its row or the
        // food is unknown. On each failure needFood stays 0.
        if (RowOfPet(petId) is not { } row
            || Hatched.FirstOrDefault(record => record.PetId == petId) is not { } pet
            || GameTables.Foods.Find(candidate => candidate.FoodId == foodId) is not { } food
            || !UserAssetMgr.Instance.ExpendAsset(foodId, food.FoodNeed))
        {
            return false;
        }

        needFood = food.FoodNeed;
        pet.LoveEnergy += food.LoveEnergy;
        pet.IsSync = false;
        // One feeding opens at most one box, and surplus love is kept: with 95 of 100 and a food
        // worth 10, the box opens and 5 remain.
        if (pet.LoveEnergy >= row.TreasureBoxNeedLove)
            OpenTreasureBox(pet, row, rewardsInBox);
        SaveAndAnnounce();
        return true;
    }

    public void GotFood(int foodId, int num) => UserAssetMgr.Instance.AddItemWithQuality(foodId, num);

    /// <summary>The love that a pet has collected, or -1 when the player does not own it.</summary>
    public int GetPetLoveEnergy(int petId) => Saved.Pets.FirstOrDefault(pet => pet.PetId == petId)?.LoveEnergy ?? None;

    /// <summary>
    /// Asks for one feeding's worth of every food, not of just one.
    /// </summary>
    public bool IsAllFoodEnough() =>
        GameTables.Foods.TrueForAll(food => UserAssetMgr.Instance.IsAssetQuantityEnough(food.FoodId, food.FoodNeed));

    /// <summary>Whether there is a new pet to look at, or a hungry one with food for it.</summary>
    public bool HasNewRedDot() => Hatched.Any(pet => pet.IsNewPet)
        || (IsAllFoodEnough() && Hatched.Any(pet => pet.CurrentClaimCount < RowOf(pet)?.TreasureBoxMaxClaimCount));

    public void SetSeenNewPet()
    {
        foreach (var pet in Saved.Pets)
            pet.IsNewPet = false;
        SaveAndAnnounce();
    }

    public List<FoodItemData> GetAllFoodData() => GameTables.Foods.ConvertAll(food => new FoodItemData
    {
        FoodId = food.FoodId,
        FoodOwn = (int)UserAssetMgr.Instance.GetAssetQuantity(food.FoodId),
        FoodNeedOnce = food.FoodNeed,
        LoveEnergy = food.LoveEnergy,
    });

    /// <summary>Null when the player has neither the pet nor its egg.</summary>
    public PetTreasureData? GetPetTreasureData(int petId)
    {
        if (RowOfPet(petId) is not { } row || RecordOfRow(row.Id) is not { } pet)
            return null;

        // Counts whole days from the midnight that began the cycle's first day: a start on the 5th
        // at 18:30 with 7 days gives the 12th at 0:00.
        var nextCycle = DateTime.FromBinary(pet.CycleStartTime).Date.AddDays(row.TreasureBoxFlushTime);
        return new PetTreasureData
        {
            CurrentProgress = pet.LoveEnergy,
            All = row.TreasureBoxNeedLove,
            CurrentClaimCount = pet.CurrentClaimCount,
            MaxClaimCount = row.TreasureBoxMaxClaimCount,
            NextFlushUpdateTime = DateTime.SpecifyKind(nextCycle, DateTimeKind.Unspecified).ToBinary(),
        };
    }

    public PetItemData GetPetUIItemData(int petId)
    {
        // A pet without a table row gives an item with only its id, never null.
        if (RowOfPet(petId) is not { } row)
            return new PetItemData { PetId = petId };

        var item = LockedItem(row);
        item.PetId = petId;
        if (RecordOfRow(row.Id) is { } pet)
        {
            item.IsUnlocked = true;
            // A record whose PetId is 0 is not the battle pet, even when BattlePetId is 0 as well.
            item.IsBattlePet = pet.PetId > 0 && pet.PetId == Saved.BattlePetId;
            item.TreasureData = GetPetTreasureData(petId);
            item.HasRedDot = pet.CurrentClaimCount < row.TreasureBoxMaxClaimCount && IsAllFoodEnough();
            item.EndHatchingTime = HatchEndTime(pet, row).ToBinary();
        }

        return item;
    }

    /// <summary>Brings the pets up to date and lists them all.</summary>
    public PetUIData GetUIData()
    {
        // Must come first, as the items below are built from the records it updates.
        CheckAndUpdatePetData();
        // Several rows may share a pet; the first one stands for it.
        var pets = GameTables.Pets
            .DistinctBy(row => row.PetId)
            .Select(row => RecordOfRow(row.Id) is { } pet ? GetPetUIItemData(pet.PetId) : LockedItem(row))
            .OrderBy(item => item.UnlockLevel);
        return new PetUIData([.. pets], GetAllFoodData());
    }

    private static void OpenTreasureBox(PPetItemData pet, PetItemConfig row, List<RewardItemCfg>? rewardsInBox)
    {
        pet.LoveEnergy -= row.TreasureBoxNeedLove;
        // The count stops at the maximum: at 3 of 3 it stays 3.
        pet.CurrentClaimCount = Math.Min(pet.CurrentClaimCount + 1, row.TreasureBoxMaxClaimCount);
        RewardDropPackageDataManager.Instance.AddPackageToUser(row.DropIds, rewardsInBox);
        ZDOperationManager.Instance.LogAction(GameZDOperateType.PET_CHESTBOX_OPEN, pet.PetId);
        // Without a list from the caller the goods are still granted, but not reported.
        if (rewardsInBox != null)
            GameBuryingPointManager.Instance.ZDGetGameItem(rewardsInBox, EnumEntryGetGameItem.FeedPetChestBox);
    }

    /// <summary>
    /// The base for owned pets too: GetPetUIItemData adds to it. The text key counts from the start
    /// of the pet range, so the lowest id gives "pet_0".
    /// </summary>
    private PetItemData LockedItem(PetItemConfig row) => new()
    {
        FromEggId = row.FromEggId,
        LocalName = $"pet_{row.PetId - EnumGoodTypeRange.Pets.Min}",
        UnlockLevel = GetPetUnlockLevelId(row.FromEggId),
    };
}
