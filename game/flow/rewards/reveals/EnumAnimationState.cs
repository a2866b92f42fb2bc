namespace Plomby.Game.Flow.Rewards.Reveals;

/// <summary>How far a reveal has got.</summary>
public enum EnumAnimationState
{
    Init = 0,
    Loaded = 1,
    Playing = 2,
    Finished = 3,
}
