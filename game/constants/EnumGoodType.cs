namespace Plomby.Game.Constants;

/// <summary>How a good is shown when it is granted.</summary>
public enum EnumGoodType
{
    Coin = 0,
    Others = 1,
    Life = 2,
    Expendable = 6,
    SaveFishHeart = 8,
}
