namespace Plomby.Game.Data.Config;

/// <summary>A row of "activities_config": when and how often one activity runs.</summary>
public sealed class ActivityMainCfgItem
{
    public int Id { get; set; }

    /// <summary>The level that opens it.</summary>
    public int UnlockCondition { get; set; }

    /// <summary>The level from which its icon shows.</summary>
    public int ShowCondition { get; set; }

    public LifeTimeRange Life { get; set; } = new();

    /// <summary>The length of a period in days.</summary>
    public int Refresh { get; set; }

    /// <summary>The name of the activity's own table.</summary>
    public string Activity { get; set; } = "";

    /// <summary>Plays allowed in a period.</summary>
    public int LimitedTimes { get; set; }

    /// <summary>Won levels needed for a play.</summary>
    public int LevelStep { get; set; }
}
