namespace Plomby.Game.Board.Tiles;

/// <summary>A tile under the pointer rises above the others, grows and nods.</summary>
internal sealed class TilePress(TileItemHandle tile)
{
    private const float GrownScale = 1.3f, GrowSeconds = 0.15f, ShrinkSeconds = 0.05f;
    private const float NodSeconds = 0.1f, NodTilt = 20, NodTurn = 4;

    private Tween? _growth, _shrink, _nod;
    private bool _isLifted;

    private Node Node => tile.Node;
    private TileItemManager Board => tile.tileManager;

    public void Press()
    {
        if (Board.bool_isGameOver || !tile.TileIsCanClick(click: false))
            return;

        // Only a tile on the board is lifted above the others. One that a guide holds up is above them already, and taken
        // out of the guide it would fall under the guide's shade, which then takes a release that comes in the same frame.
        _isLifted = Node.Parent == Board.tra_tilePar;
        if (_isLifted)
            Node.SetParent(Board.tra_clickPar);
        StopScaling();
        _growth = tile.tra_tileRoot.ScaleTo(GrownScale, GrowSeconds);

        _nod?.Kill(complete: true);
        _nod = Node.Sequence()
            .Append(Node.TiltTo(new Vector2(NodTilt, 0), NodSeconds).Yoyo(2))
            .Join(Node.RotateTo(NodTurn, NodSeconds).Yoyo(2));
    }

    /// <summary>
    /// Puts the tile down even if it was covered while it was held, or it would float above its cover for good.
    /// </summary>
    public void Release()
    {
        if (_isLifted && Node.Parent == Board.tra_clickPar)
        {
            Node.SetParent(Board.tra_tilePar);
            tile.HandleNodeSibling();
            tile.SinkUnderCovers();
        }
        _isLifted = false;
        Shrink();
    }

    /// <summary>Waits for the growth to end, so that even the shortest tap is seen.</summary>
    public void Shrink()
    {
        if (_growth is { IsAlive: true })
        {
            _growth.Then(ShrinkNow);
            return;
        }
        if (tile.tra_tileRoot.Scale.X > 1)
            ShrinkNow();
    }

    private void ShrinkNow()
    {
        StopScaling();
        _shrink = tile.tra_tileRoot.ScaleTo(1, ShrinkSeconds);
    }

    private void StopScaling()
    {
        _growth?.Kill();
        _shrink?.Kill();
    }
}
