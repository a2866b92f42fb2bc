namespace Plomby.Game.Flow;

/// <summary>Offers to go on after a loss in an early level.</summary>
// TODO(#6): the dialog, its template and its line in DialogRegistry.
public sealed class DialogGameRevive : Popup4Base;
