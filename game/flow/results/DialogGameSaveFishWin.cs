namespace Plomby.Game.Flow.Results;

/// <summary>Presents a saved fish's reward.</summary>
// TODO(#10): the rest of it.
public sealed class DialogGameSaveFishWin : Popup4Base;
