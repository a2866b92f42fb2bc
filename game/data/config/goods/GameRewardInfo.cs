namespace Plomby.Game.Data.Config;

/// <summary>A row of "game_rewardconfig": one drop package.</summary>
public sealed class GameRewardInfo
{
    public int RewardId { get; set; }
    public List<RewardItemCfg> Rewards { get; set; } = [];
}
