using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Board.Statistics;

/// <summary>The statistics that outlive a run. Times are in the form of <see cref="DateTime.ToBinary"/>.</summary>
public sealed class GameBattlePersistentDataForStatistics
{
    /// <summary>The counted failures of each level.</summary>
    public Dictionary<int, int> LevelData { get; init; } = [];

    public int ContinuousFailureCount { get; set; }
    public int ContinuousSuccessCount { get; set; }
    public long LastLoginTime { get; set; }
    public long LoginTime { get; set; }
    public List<long> PaiedLastTime { get; init; } = [];
    public int CurrentLevelId { get; init; }

    /// <summary>The pictures of the last map level.</summary>
    public PatternSelectedStruct PatternUsed { get; set; } = new(0, 0);
}
