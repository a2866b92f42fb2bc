namespace Plomby.Game.Data.Config;

/// <summary>One slot of a chest: an amount of one of the candidate goods.</summary>
public sealed class ChestItem
{
    public List<int> GoodsIds { get; set; } = [];
    public int Num { get; set; }
}
