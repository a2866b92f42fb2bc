namespace Plomby.Game.Activities.Pets;

/// <summary>A pet food, and how much of it the player holds.</summary>
public sealed class FoodItemData
{
    public int FoodId { get; set; }
    public int FoodOwn { get; set; }
    public int FoodNeedOnce { get; set; }
    public int LoveEnergy { get; set; }
}
