namespace Plomby.Game.Data.Config;

/// <summary>A row of "activity_dailybouns": one gift of the daily bonus.</summary>
public sealed class ActivityDailyBonusCfgItem
{
    public int Id { get; set; }
    public int RewardNum { get; set; }

    /// <summary>Every entry is granted; its weight is the amount.</summary>
    public List<ItemWeight> RewardPool { get; set; } = [];

    /// <summary>1 first when the gift is free; then the multiplier for watching an ad, or 0.</summary>
    public List<int> GetWay { get; set; } = [];

    /// <summary>Minutes from the day's first claim.</summary>
    public int WaitTime { get; set; }
}
