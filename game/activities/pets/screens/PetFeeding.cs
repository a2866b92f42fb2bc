namespace Plomby.Game.Activities.Pets.Screens;

/// <summary>Feeds a pet for the feed dialog, and keeps the records on screen in step with the save.</summary>
public static class PetFeeding
{
    public static EnterFeedPetData Of(PetItemData pet, List<FoodItemData> foods) =>
        new(pet, foods, foodId => Feed(pet, foods, foodId));

    private static void Feed(PetItemData pet, List<FoodItemData> foods, int foodId)
    {
        var pets = PetDataManager.Instance;
        List<RewardItemCfg> box = [];
        if (pet.TreasureData is not { } treasure || !pets.FeedPet(pet.PetId, foodId, out var spent, box))
            return;

        foods.Find(food => food.FoodId == foodId)?.FoodOwn -= spent;
        treasure.CurrentClaimCount = pets.GetPetTreasureData(pet.PetId)!.CurrentClaimCount;
        treasure.CurrentProgress = pets.GetPetLoveEnergy(pet.PetId);
        pet.HasRedDot = pets.IsAllFoodEnough() && treasure.HasBoxesLeft;

        // A box that still waits to be revealed is shown together with the new one.
        if (box.Count > 0)
            treasure.GotRewards = [.. treasure.GotRewards ?? [], .. box];
    }
}
