/*
 * Shows a FlopHand as cards that are tapped, turned over and flown to the tray. For each deal call
 * InitNewGame, then SetEnterData, then one of the touch methods: the first clears the hand and
 * refills the columns that the others rely on. A tap asks the hand for its turn at once, while the
 * view catches up after the flight, when it removes a set and, if the turn decided the game, fades
 * out and reports.
 */
using Plomby.Game.Board.Patterns;

namespace Plomby.Game.Activities.Flop.Cards;

/// <summary>The card table: three columns of three cards over a tray. It reports one result for each deal.</summary>
public sealed class FlopSmallGameView : Component
{
    private const string Tiles = "tiles", TrayCardPrefix = "card";
    private const float TrayInset = 20;
    private const float MoveSeconds = 0.2f;
    private const float ShrunkScale = 0.33f, ShrinkSeconds = 0.1f, ShrinkStagger = 0.02f;
    private const float BurstSeconds = 1.6f;
    private const int BurstOrder = 150;
    private const float FadeSeconds = 0.3f, ReportSeconds = 0.32f;

    /// <summary>The names of each column's covered cards, the next one on top.</summary>
    private Stack<string>[] _tilePositionCol = [];

    private FlopHand? _hand;

    /// <summary>Gets true for a win.</summary>
    public Action<bool>? OnGameOverAction { get; set; }

    private Node Tray => Node.Child("poolNode");

    private float BoardScale => Node.Size.X / Screen.Width;

    private Vector2 SlotSize => FlopCardTemplates.CardSize * BoardScale;

    /// <summary>The sprite of a tile type; empty for one that cannot be shown on a card.</summary>
    public static string GetTileIconImage(int cardTypeId)
    {
        Range[] special = [EnumTileType.Octopus, EnumTileType.ThreeInOne, EnumTileType.Shell, EnumTileType.Foam];
        // The upper end of the normal range is exclusive here, so a type equal to Max needs one of
        // the special ranges.
        var hasIcon = cardTypeId < EnumTileType.Normal.Max || special.Any(range => range.IsIn(cardTypeId));
        return hasIcon ? TileFillGoodsMgr.Instance.GetFillIconName(cardTypeId) : "";
    }

    /// <summary>Lays out face-down cards over an empty tray. None takes taps yet.</summary>
    public void InitNewGame(bool showCards)
    {
        // Without a hand OnTouchTile ignores taps, so an old hand cannot play on the new table.
        _hand = null;
        // A stack built from a list has the last name on top, so each column uncovers from the end
        // of its names.
        _tilePositionCol = [.. FlopCardTemplates.Columns.Select(names => new Stack<string>(names))];
        // Finish leaves the node faded out and its tiles destroyed, so both are restored here.
        Node.Alpha = 1;
        (Node.Find(Tiles) ?? MakeCards()).Active = Tray.Active = showCards;

        Tray.Anchored(Alignment.Bottom).Sized(FlopHand.TraySlots * SlotSize.X, SlotSize.Y).At(0, TrayInset);
        foreach (var leftover in Tray.Children.Where(IsLeftover))
            leftover.Destroy();
    }

    public void SetEnterData(EnterFlopSmallGameData data) => _hand = new FlopHand(data, Rng.Shared);

    public void SetTouchEnable(bool touchable)
    {
        if (touchable)
            SetTouchEnableWithAction(OnTouchTile);
    }

    /// <summary>Uncovers the top card of each column, and sends its taps to a handler.</summary>
    public void SetTouchEnableWithAction(Action<Node> notifyOutSideAction)
    {
        // Each call takes one more card off every column, so call it once for a deal; Pop throws
        // on an empty column.
        foreach (var column in _tilePositionCol)
            SetTileTouchable(column.Pop(), notifyOutSideAction);
    }

    /// <summary>
    /// The middle of a slot, measured from the middle of the tray's lower edge: with four slots,
    /// slot 0 lies at -1.5 card widths and slot 3 at 1.5.
    /// </summary>
    public Vector2 GetLocalPositionWithIndex(int slot) => SlotSize * new Vector2(slot + 0.5f - FlopHand.TraySlots / 2f, 0.5f);

    /// <summary>A burst counts too: it would start again when the table is next shown.</summary>
    private static bool IsLeftover(Node inTray) =>
        inTray.Name.Contains(TrayCardPrefix, StringComparison.Ordinal) || inTray.Name == FlopCardTemplates.Broken;

    private static void ShowFace(Node card, int type)
    {
        var face = card.Get<Image>("Image");
        var icon = GetTileIconImage(type);
        face.Enabled = icon != "";
        if (!face.Enabled)
            return;

        face.Show(icon);
        face.SetNativeSize();
    }

    private Node MakeCards()
    {
        var tiles = RewardAssets.Make(FlopCardTemplates.Tiles, Node).Named(Tiles);
        FlopCardTemplates.Arrange(tiles, BoardScale).SendToBack();
        return tiles;
    }

    private void SetTileTouchable(string cardName, Action<Node> notifyOutSideAction)
    {
        if (Node.Find($"{Tiles}/{cardName}") is not { } card || card.GetComponent<Image>() is null)
            return;

        card.Child("front").Active = false;
        var button = card.GetOrAdd<Button>();
        // Clears earlier handlers, so that one tap cannot turn two cards.
        button.RemoveAllListeners();
        button.Clicked += () => notifyOutSideAction(card);
    }

    private void OnTouchTile(Node cardNode)
    {
        if (_hand is not { IsDecided: false } hand)
            return;

        // Looks up the column by the card's name, so it must run before FlyToTray renames the
        // card.
        var column = Array.FindIndex(FlopCardTemplates.Columns, names => names.Contains(cardNode.Name));
        if (_tilePositionCol[column].TryPop(out var next))
            SetTileTouchable(next, OnTouchTile);

        var turn = hand.Turn();
        // The tapped card is not in the tray yet and is skipped here; the others move aside to
        // open its slot.
        LineUp(turn.Tray);
        FlyToTray(cardNode, turn);
        // Read at the tap, not after the delay. If the last two cards are tapped within 0.2
        // seconds, both callbacks would find the hand decided, and the game would finish twice.
        var decides = hand.IsDecided;
        Node.Delay(MoveSeconds, () =>
        {
            OnRemoveSameCardId(turn.Set);
            LineUp(hand.Tray);
            if (decides)
                Finish(won: !hand.IsLost);
        });
    }

    private void FlyToTray(Node card, FlopTurn turn)
    {
        GameAudioManager.Instance.PlayTileClick();
        ShowFace(card, turn.CardType);
        card.Passive().Named($"{TrayCardPrefix}{turn.CardId}").SetParent(Tray);
        card.MoveTo(GetLocalPositionWithIndex(turn.Tray.IndexOf(turn.CardId)), MoveSeconds).Linear();

        // Starting edge-on makes the card seem to turn over on its way.
        card.Scale *= new Vector2(0.1f, 1);
        card.ScaleTo(BoardScale, MoveSeconds);
    }

    private Node? InTray(int cardId) => Tray.Find($"{TrayCardPrefix}{cardId}");

    private void LineUp(IReadOnlyList<int> cardIds)
    {
        foreach (var (slot, id) in cardIds.Index())
        {
            var card = InTray(id);
            card?.KillTweens();
            card?.MoveTo(GetLocalPositionWithIndex(slot), MoveSeconds);
            card?.ScaleTo(BoardScale, MoveSeconds);
        }
    }

    private void OnRemoveSameCardId(List<int> cardIds)
    {
        // The newest card shrinks first: in a set of three the delays from the left are 0.04, 0.02
        // and 0 seconds.
        foreach (var (index, card) in cardIds.Select(InTray).OfType<Node>().Index())
            card.ScaleTo(ShrunkScale, ShrinkSeconds).Delayed(ShrinkStagger * (cardIds.Count - 1 - index)).Then(() => Burst(card));

        if (cardIds.Count > 0)
            Node.Delay(ShrinkSeconds, GameAudioManager.Instance.PlayTileMatch);
    }

    private void Burst(Node card)
    {
        var burst = RewardAssets.Make(FlopCardTemplates.Broken, Tray);
        // The burst shares the card's parent, so the card's local position fits it unchanged.
        burst.Scaled(FlopCardTemplates.BurstScale).Sorted(BurstOrder).LocalPosition = card.LocalPosition;
        burst.Delay(BurstSeconds, burst.Destroy);
        card.Destroy();
    }

    private void Finish(bool won)
    {
        Node.FadeTo(0, FadeSeconds);
        // The tiles are looked up now and destroyed after the fade. The report follows 0.02
        // seconds later, so a handler that starts a new deal gets new cards.
        Node.Delay(FadeSeconds, Node.Child(Tiles).Destroy);
        Node.Delay(ReportSeconds, () => OnGameOverAction?.Invoke(won));
    }
}
