namespace Plomby.Game.Data.Config;

/// <summary>A row of "activity_savefish": a daily task or a week chest.</summary>
public sealed class DailySaveFishTaskCfg
{
    public int Id { get; set; }

    /// <summary>1 for a daily task, 2 for a week chest.</summary>
    public int TaskType { get; set; }

    /// <summary>Fish saved today, or hearts collected this week.</summary>
    public int NeedCondition { get; set; }

    /// <summary>The number of draws from the pool.</summary>
    public int RewardNum { get; set; }

    public List<ItemWeight> RewardPool { get; set; } = [];
    public List<RewardItemCfg> RigidReward { get; set; } = [];
}
