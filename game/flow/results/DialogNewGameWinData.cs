namespace Plomby.Game.Flow.Results;

/// <summary>What the win dialog is opened with.</summary>
public sealed class DialogNewGameWinData : IPopupData
{
    /// <summary>The level's chest was granted, so the way leads to the map.</summary>
    public bool isReward { get; init; }

    /// <summary>Leaves for the map with the chest.</summary>
    public Func<Task>? afterFunction { get; init; }
}
