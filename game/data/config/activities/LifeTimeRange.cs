namespace Plomby.Game.Data.Config;

/// <summary>When an activity is alive, in Unix seconds, both ends included.</summary>
public sealed class LifeTimeRange
{
    public long StartDate { get; set; }
    public long EndDate { get; set; }
}
