/*
 * Plays one deal card by card. Deal builds nine shuffled cards, and each Turn draws one, slots it
 * beside its own type in the tray and takes out a completed set. The hand removes drawn ids from
 * the deal it was given, so a deal serves one hand. It is lost when four cards stay in the tray,
 * and won when the deal runs out first.
 */
using System.Runtime.InteropServices;

namespace Plomby.Game.Activities.Flop.Cards;

/// <summary>The rules of one card game. Which card a tap turns is decided at the tap, and luck favours the tray.</summary>
public sealed class FlopHand(EnterFlopSmallGameData deal, Random random)
{
    public const int TraySlots = 4;

    private const int SetSize = 3, SetsPerDeal = 3;
    private const int FallbackType = 1;

    private readonly List<int> _cardsInSelected = [];

    /// <summary>The ids of the cards in the tray, from the left.</summary>
    public IReadOnlyList<int> Tray => _cardsInSelected;

    public bool IsDecided => IsLost || deal.CardIds.Count == 0;

    public bool IsLost => _cardsInSelected.Count >= TraySlots;

    /// <summary>Three sets of different types from a pool, shuffled.</summary>
    public static EnterFlopSmallGameData Deal(IEnumerable<int> typePool, float percent, Random random)
    {
        var pool = typePool.ToList();
        var types = new List<int>();
        for (var set = 0; set < SetsPerDeal; set++)
        {
            var type = pool.Count > 0 ? random.Pick(pool) : FallbackType;
            // Keeps the sets different while the pool lists each type once; an empty pool gives
            // type 1.
            pool.Remove(type);
            types.AddRange(Enumerable.Repeat(type, SetSize));
        }

        ShuffleArray(types, random);
        // A card's id is its index in the shuffled types, which is how TypeOf looks it up.
        return new([.. Enumerable.Range(0, types.Count)], types, percent);
    }

    public FlopTurn Turn()
    {
        var card = DrawCard();
        var type = TypeOf(card);
        deal.CardIds.Remove(card);
        _cardsInSelected.Insert(FindTheFitPositionForCard(type), card);

        var same = CountSameCard(type);
        // The tray is copied before the set leaves, so the view can show the third card arriving.
        var turn = new FlopTurn(card, type, [.. _cardsInSelected], same.Count == SetSize ? same : []);
        _cardsInSelected.RemoveAll(turn.Set.Contains);
        return turn;
    }

    private static void ShuffleArray(List<int> list, Random random) =>
        random.Shuffle(CollectionsMarshal.AsSpan(list));

    private int DrawCard()
    {
        // At 30 percent, a roll of 30 or less draws a type already in the tray. Types come in
        // threes and leave in threes, so a type in the tray still has a card in the deal.
        var isForced = deal.Percent >= random.Range(0, 100) && _cardsInSelected.Count > 0;
        return isForced ? FindCardIdFromCardIds(TypeOf(random.Pick(_cardsInSelected))) : random.Pick(deal.CardIds);
    }

    private int TypeOf(int card) => deal.CardTypeId[card];

    private int FindCardIdFromCardIds(int cardType) => random.Pick(deal.CardIds.FindAll(card => TypeOf(card) == cardType));

    private List<int> CountSameCard(int cardType) => _cardsInSelected.FindAll(card => TypeOf(card) == cardType);

    private int FindTheFitPositionForCard(int cardType)
    {
        var last = _cardsInSelected.FindLastIndex(card => TypeOf(card) == cardType);
        return last < 0 ? _cardsInSelected.Count : last + 1;
    }
}
