namespace Plomby.Game.Data.Config;

/// <summary>One reward: an amount of a good. The amount of a timed good is in minutes.</summary>
public sealed class RewardItemCfg
{
    public int GoodsId { get; set; }
    public int Num { get; set; }
}
