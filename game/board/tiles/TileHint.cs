namespace Plomby.Game.Board.Tiles;

/// <summary>The shake with which a tile asks to be tapped.</summary>
internal sealed class TileHint(TileItemHandle tile)
{
    private const float AutoStopSeconds = 2.8f;

    private Tween? _autoStop;

    private bool IsShaking => tile.tipAni is { IsPlaying: true, Current: TileItemTemplate.HintClip };

    public void Play(bool stopByItself)
    {
        if (tile.bool_isClick || tile.tipAni is null || IsShaking)
            return;

        tile.tipAni.Play(TileItemTemplate.HintClip);
        _autoStop?.Kill();
        if (stopByItself)
            _autoStop = tile.Node.Delay(AutoStopSeconds, Stop);
    }

    public void Stop()
    {
        if (!IsShaking)
            return;
        tile.tipAni!.Stop();

        // The shake may have begun during a press, and then takes the grown size for the tile's own.
        tile.tra_tileRoot.Scale = Vector2.One;
    }
}
