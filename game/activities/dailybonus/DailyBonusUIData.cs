namespace Plomby.Game.Activities.DailyBonus;

/// <summary>What the daily-bonus dialog shows. The lists have an entry for each gift; times are date-time values.</summary>
public sealed record DailyBonusUIData : IPopupData
{
    public List<EnumPlayingStatus> RewardStatus { get; init; } = [];
    public List<List<RewardItemCfg>> RewardItems { get; init; } = [];

    /// <summary>From when the next gift can be taken.</summary>
    public long NextCoolDownTime { get; init; }

    /// <summary>The next gift's ways, or null when every gift is taken.</summary>
    public List<EnumDailyBonusGetWay>? GetWays { get; init; }

    /// <summary>-1 for a gift not taken, 0 for one taken directly, else the multiplier that its ad gave.</summary>
    public List<int> RewardAlreadyTokenWays { get; init; } = [];

    public long EndDate { get; init; }
}
