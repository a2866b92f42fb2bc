namespace Plomby.Game.Flow.Results;

/// <summary>Explains the collect event.</summary>
// TODO(#7): the rest of it.
public sealed class DialogCollectRewardTip : Popup4Base;
