namespace Plomby.Game.Activities.Flop;

/// <summary>What the card-flop screens show. The lists have an entry for each gift of the ladder.</summary>
public sealed record FanFanUIData : IPopupData
{
    /// <summary>The level that opens the activity; 0 once it is open.</summary>
    public int RequiredLevel { get; init; }

    public bool IsUnlock { get; init; }

    /// <summary>The hearts earned in this period, of at most <see cref="LimitedQuality"/>.</summary>
    public int Quality { get; init; }

    public int LimitedQuality { get; init; }

    /// <summary>The games won, which is also the position of the gift that is played for now.</summary>
    public int PlayTime { get; init; }

    public int HeartCount { get; init; }

    /// <summary>Finished for a game lost, rewarded for a game won.</summary>
    public List<EnumPlayingStatus> RewardStatus { get; init; } = [];

    /// <summary>What each gift gave; empty until it is won.</summary>
    public List<List<RewardItemCfg>> RewardIds { get; init; } = [];

    public List<int> RewardCounts { get; init; } = [];

    /// <summary>The tile types of the next game, or null when there is none.</summary>
    public List<int>? Cards { get; init; }

    public int Percent { get; init; }
    public long EndDate { get; init; }
}
