namespace Plomby.Game.Activities;

/// <summary>The activities that can have an icon in the lobby.</summary>
public enum EnumActivityName
{
    None = -1,
    Fanfan = 0,
    DailyBouns = 1,
    SaveFish = 2,
    JungleTreasure = 3,
    AdRemovePromoted = 4,
    PetHatching = 5,
    FirstWinReward = 6,
    LoginFb = 7,
}
