namespace Plomby.Game.Flow.Results;

/// <summary>Presents the collect event's reward.</summary>
// TODO(#7): the rest of it.
public sealed class DialogCollectReward : Popup4Base;
