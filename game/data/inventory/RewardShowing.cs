namespace Plomby.Game.Data;

/// <summary>The presentation that a banked reward waits for.</summary>
public enum RewardShowing
{
    /// <summary>A won level's chest, opened on the map.</summary>
    LevelChest = 1,

    /// <summary>What a level's gold earned, shown by the collect dialog.</summary>
    CollectBar = 2,

    /// <summary>The one reward of a won rescue that its fish gives, shown under the card that the player picks.</summary>
    RescuePrize = 3,

    /// <summary>A challenge picture's chest, opened on the challenge's album.</summary>
    ChallengeChest = 4,
}
