namespace Plomby.Game.Flow.Results;

/// <summary>The rewards that a dialog presents.</summary>
// TODO(#7): the rest of it.
public sealed record DialogGameSaveFishWinData(List<RewardItemCfg> rewardList) : IPopupData;
