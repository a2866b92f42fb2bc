namespace Plomby.Game.Flow.Results;

/// <summary>The rewards that a dialog presents.</summary>
public sealed record DialogGameSaveFishWinData(List<RewardItemCfg> rewardList) : IPopupData;
