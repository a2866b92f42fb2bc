namespace Plomby.Game.Activities.Flop.Cards;

/// <summary>What came of turning a card.</summary>
/// <param name="Tray">The cards in the tray as the new one joins them, before a set leaves.</param>
/// <param name="Set">The three cards that leave, the new one last; otherwise empty.</param>
public sealed record FlopTurn(int CardId, int CardType, List<int> Tray, List<int> Set);
