namespace Plomby.Game.Activities;

/// <summary>The features that open as the player advances.</summary>
public enum EnumFeatureKey
{
    None = 0,
    Challenge = 1,
    Banner = 2,
    ActivitySaveFish = 3,
    ActivityDailyBonus = 4,
    ActivityFlop = 5,
    ActivityJungleTreasure = 6,
}
