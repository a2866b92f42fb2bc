namespace Plomby.Game.Activities.Challenge;

/// <summary>Whether and how a fragment of a challenge picture can be played.</summary>
public enum EnumFragmentStatus
{
    /// <summary>The fragment is finished.</summary>
    UnKnow = 0,
    FreeToPlay = 1,
    AdToPlay = 2,
    WaitTimeToPlay = 3,
    Lock = 4,
}
