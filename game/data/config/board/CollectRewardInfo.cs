namespace Plomby.Game.Data.Config;

/// <summary>The drop package that a collected count earns.</summary>
public sealed class CollectRewardInfo
{
    public int StepCount { get; set; }
    public int RewardId { get; set; }
}
