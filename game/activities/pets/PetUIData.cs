namespace Plomby.Game.Activities.Pets;

/// <summary>What the pet box shows: every pet, the earliest to unlock first, and every food.</summary>
public sealed record PetUIData(List<PetItemData> PetItemDatas, List<FoodItemData> FoodItemDatas);
