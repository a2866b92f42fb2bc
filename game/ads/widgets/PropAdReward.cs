namespace Plomby.Game.Ads.Widgets;

/// <summary>The readiness badge that offers put on their ad area.</summary>
public sealed class PropAdReward : RewardAdBase1;
