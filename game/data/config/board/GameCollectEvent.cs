namespace Plomby.Game.Data.Config;

/// <summary>A row of "game_collectevent": gold tiles to collect in a level.</summary>
public sealed class GameCollectEvent
{
    public int CollectId { get; set; }

    /// <summary>The number of gold tiles.</summary>
    public int Count { get; set; }

    public List<CollectRewardInfo> Rewards { get; set; } = [];
    public int StepCount { get; set; }
}
