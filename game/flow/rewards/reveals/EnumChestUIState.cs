namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>What a tap on a reveal means.</summary>
public enum EnumChestUIState
{
    None = 0,

    /// <summary>A closed chest waits for the tap that opens it.</summary>
    Show = 1,
    Showing = 2,

    /// <summary>The rewards wait for the tap that claims them.</summary>
    CanClaim = 3,
    Claiming = 4,
    ClaimOver = 5,
}
