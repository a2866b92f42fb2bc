namespace Plomby.Game.Data.Config;

/// <summary>A row of "food_config": what one feeding costs and gives.</summary>
public sealed class PetFoodItemConfig
{
    public int FoodId { get; set; }
    public int FoodNeed { get; set; }
    public int LoveEnergy { get; set; }
}
