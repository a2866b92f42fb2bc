namespace Plomby.Game.Activities.Flop.Cards;

/// <summary>The deal of one card game.</summary>
/// <param name="CardIds">The cards that are still face down.</param>
/// <param name="CardTypeId">The tile type of each card, by its id.</param>
/// <param name="Percent">The chance that a turned card is made to match one in the tray.</param>
public readonly record struct EnterFlopSmallGameData(List<int> CardIds, List<int> CardTypeId, float Percent);
