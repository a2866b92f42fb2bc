/*
 * Supplies the source number that ZDGetGameItem writes to the operation log, so renumbering a
 * member would change what its records mean.
 */
namespace Plomby.Game.Analytics;

/// <summary>Where granted goods came from.</summary>
public enum EnumEntryGetGameItem
{
    ChestBox = 1,
    RewardAd = 2,
    Challenge = 3,
    HappyFanFan = 4,
    StepReward = 5,
    SaveFishDailyTask = 6,
    SaveFishWeekTask = 7,
    CollectionFromGame = 8,
    SaveFishPassReward = 9,
    FirstWinReward = 10,
    FeedPetChestBox = 11,
    RemoveAdBox = 12,
    FreeJungleTreasure = 13,
    PayJungleTreasure = 14,
}
