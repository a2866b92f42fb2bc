namespace Plomby.Game.Data.Config;

/// <summary>A row of "activity_fanfan": one game of the card flop.</summary>
public sealed class ActivityFanFanItem
{
    public int Id { get; set; }
    public int RewardNum { get; set; }
    public int Percent { get; set; }
    public List<ItemWeight> RewardPool { get; set; } = [];
    public List<int> Cards { get; set; } = [];
}
