namespace Plomby.Game.Data.Config;

/// <summary>A row of "winfirst_onday": the reward for the first win of a day.</summary>
public sealed class FirstDayRewardCfg
{
    public int Id { get; set; }
    public int LevelSpan { get; set; }
    public List<ItemWeight> DropIds { get; set; } = [];
}
