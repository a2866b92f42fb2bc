namespace Plomby.Game.Activities.Flop;

/// <summary>What the card table offers.</summary>
public enum EnumFlopGameState
{
    Lock = 0,
    Playing = 1,

    /// <summary>Every heart is used, and levels can earn more.</summary>
    GoToPlayLevel = 2,

    /// <summary>Like <see cref="Playing"/>, without a new deal.</summary>
    UseHeart = 3,

    /// <summary>A game was lost, and a heart is left for another.</summary>
    FailedToUseHeart = 4,

    UseAdOrGoLevelToPlay = 5,
    UseAdOrComBackToPlay = 6,
    OverToComeBack = 7,
}
