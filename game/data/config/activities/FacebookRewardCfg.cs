namespace Plomby.Game.Data.Config;

/// <summary>The one row of "activity_facebook": the reward for the first login.</summary>
public sealed class FacebookRewardCfg
{
    public int Id { get; set; }
    public int DropId { get; set; }
}
