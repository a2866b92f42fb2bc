using Plomby.Game.Board.Effects;

namespace Plomby.Game.Board.Tiles;

/// <summary>Moves a tile. It has one journey at a time, so no two ever pull it different ways.</summary>
internal sealed class TileMotion(TileItemHandle tile)
{
    public const float FallHeight = 1200;
    public const float FallSeconds = 0.5f;
    public const float CircleSeconds = 2;

    private const float RestHeight = 3.7f, RestTolerance = 0.05f;
    private const float BounceHeight = 3, BounceSeconds = 0.15f;
    private const int FlightSortingOrder = 4;
    private const float ShortestFlight = 0.1f, SlideSeconds = 0.15f, ScaleSeconds = 0.1f;
    private const float ClearPause = 0.05f, ClearedShare = 0.33f;

    private Tween? _journey, _scaling, _squash;

    public bool HasLanded => Node.LocalPosition.Y < RestHeight + RestTolerance;

    public bool IsUnderWay => _journey is { IsAlive: true };

    private Node Node => tile.Node;
    private TileItemManager Board => tile.tileManager;

    /// <summary>After its delay the tile falls to its place, becomes tappable, and bounces.</summary>
    public void FallIn() => Begin(Node.Sequence()
        .Wait(tile.invokeTime)
        .Append(MoveY())
        .Call(tile.SetCanClick)
        .Call(tile.IsCanClick)
        .Append(ShakeMove()));

    /// <summary>Flies to a slot place. While clearing tiles crowd the slot beyond its places, it waits on the last one.</summary>
    public void FlyToSlot(int index)
    {
        var place = Math.Min(index, Board.bottomPos.Count - 1);
        if (place == tile.currentBottomIndex)
            return;

        Node.SetParent(Board.bottomPos[place]);
        Node.SetSorting(FlightSortingOrder);
        var slides = tile.currentBottomIndex != TileItemHandle.OnBoard
            && Math.Abs(Node.LocalPosition.Y - RestHeight) < RestTolerance;
        var seconds = slides ? SlideSeconds : Math.Max(ShortestFlight, FlightSeconds(Node.LocalPosition));
        tile.currentBottomIndex = place;
        Begin(Node.MoveTo(new Vector2(0, RestHeight), seconds).Linear().Then(() => MoveOnComplete(slides)));
    }

    /// <summary>The undo's flight from the click layer to the tile's own place, where it lies on top.</summary>
    public void FlyBack(Action? done)
    {
        _squash?.Kill();
        tile.tra_tileRoot.Scale = Vector2.One;
        tile.onMoveComplete = null;
        tile.RemoveCanvasComp();

        ScaleTo(Board.scaleSize);
        Begin(Node.MoveTo(tile.showPos, FlightSeconds(tile.showPos - Node.LocalPosition)).Eased(Ease.OutCubic).Then(() =>
        {
            Node.SetParent(Board.tra_tilePar);
            tile.BackDownData();
            tile.bool_special = false;
            tile.HandleNodeSibling();
            done?.Invoke();
        }));
    }

    /// <summary>Flies through the way points and home again.</summary>
    public void Circle(IEnumerable<Vector2> wayPoints)
    {
        Settle();
        Begin(Node.MoveAlong(TweenPath.Smooth(wayPoints.Append(tile.showPos)), CircleSeconds).Linear().Then(tile.IsCanClick));
    }

    /// <summary>The tile shrinks away and leaves the slot; the last of a group closes the gap and runs the action.</summary>
    public void Clear(bool isLast, Action? action)
    {
        if (tile.bool_isPlayAni)
            return;

        tile.bool_isPlayAni = true;
        Node.Sequence()
            .Wait(ClearPause)
            .Append(Node.ScaleTo(ClearedShare * TileItemHandle.scaleSize, ScaleSeconds))
            .Call(Burst)
            .Call(() => LeaveSlot(isLast, action));
    }

    public void ScaleTo(float scale, float seconds = ScaleSeconds)
    {
        _scaling?.Kill();
        _scaling = Node.ScaleTo(scale, seconds);
    }

    /// <summary>Jumps to the end of the present journey.</summary>
    public void Settle() => _journey?.Kill(complete: true);

    /// <summary>Abandons the present journey for another.</summary>
    public void Begin(Tween journey)
    {
        _journey?.Kill();
        _journey = journey;
    }

    private Tween MoveY() => Node.MoveYTo(tile.showPos.Y, FallSeconds).Eased(Ease.OutCubic);

    private Tween ShakeMove() => Node.Shake(new Vector2(0, BounceHeight * Board.scaleSize), BounceSeconds).Linear();

    private void MoveOnComplete(bool slid)
    {
        tile.RemoveCanvasComp();
        if (slid)
        {
            Rest();
            return;
        }

        tile.gameEffectManager.PlayTileFoam(tile.tra_effectPar);
        _squash = TweenGameManager.ReviveScaleAnimation(tile.tra_tileRoot, Rest, originScale: 1);
    }

    private void Rest()
    {
        tile.tra_tileRoot.Scale = Vector2.One;
        var completion = tile.onMoveComplete;
        tile.onMoveComplete = null;
        completion?.Invoke();
    }

    private void Burst()
    {
        if (tile.currentBottomIndex == TileItemHandle.OnBoard)
            return;
        tile.gameEffectManager.PlayTileBroken(Board.bottomPos[tile.currentBottomIndex], Vector2.Zero);
        GameAudioManager.Instance.PlayTileMatch();
    }

    private void LeaveSlot(bool isLast, Action? action)
    {
        Node.Active = false;
        Board.RemoveSelectedTileList(tile);
        tile.bool_isPlayAni = tile.bool_isReadyAni = false;
        if (!isLast)
            return;
        Board.AllSelectedTileItemMove();
        action?.Invoke();
    }

    private static float FlightSeconds(Vector2 way) => (int)way.Length() / 100 * TileItemManager.moveBottomTime;
}
