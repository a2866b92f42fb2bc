namespace Plomby.Game.Activities.DailyBonus;

/// <summary>The ways to take a daily gift. The table's values above 1 are ads too, with that multiplier.</summary>
public enum EnumDailyBonusGetWay
{
    Direct = 0,
    WatchAd = 1,
}
