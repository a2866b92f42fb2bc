namespace Plomby.Game.Activities.SaveFish;

/// <summary>What the dialog of the save-fish week shows; empty while the activity has not started.</summary>
public sealed record SaveFishUIData : IPopupData
{
    public List<EnumPlayingStatus> DailyTasksStatus { get; init; } = [];
    public List<EnumPlayingStatus> WeekTasksStatus { get; init; } = [];
    public List<(int Done, int Need)> DailyTasksProgress { get; init; } = [];
    public List<List<RewardItemCfg>> DailyTasksRewards { get; init; } = [];

    /// <summary>The pictures of the next fish to rescue; fewer than the tasks near the end of the map.</summary>
    public List<string> DailyTasksFish { get; init; } = [];

    /// <summary>The hearts as a share of what the last chest needs; it may exceed 1.</summary>
    public float WeekTasksProgress { get; init; }

    public string WeekTasksHeartProgress { get; init; } = "";

    /// <summary>Each chest's place along the week's bar, and its contents.</summary>
    public List<(float Position, List<RewardItemCfg> Rewards)> WeekTasksRewards { get; init; } = [];

    /// <summary>For each chest, the hearts gained since the one before, out of those between the two.</summary>
    public List<string> WeekTasksShowProgress { get; init; } = [];

    /// <summary>When the daily tasks end, as a date-time value.</summary>
    public long EndOfTheDay { get; init; }

    /// <summary>The days left in the week.</summary>
    public int EndOfTheWeek { get; init; }

    public bool GotBoxAnimation { get; init; }
}
