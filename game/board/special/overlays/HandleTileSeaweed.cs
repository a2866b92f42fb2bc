using static Plomby.Game.Board.Special.Overlays.OverlayTemplates;

namespace Plomby.Game.Board.Special.Overlays;

/// <summary>Seaweed opens and closes round a tile, which can be taken only while it is open.</summary>
public sealed class HandleTileSeaweed() : HandleTileOther(EnumTileType.Seaweed)
{
    private Skeleton _skeleton = null!;
    private bool _isOpen;

    public static HandleTileSeaweed? On(TileItemHandle tile) =>
        tile.otherTile.GetValueOrDefault(EnumTileType.Seaweed) as HandleTileSeaweed;

    public bool IsCanClick() => _isOpen;

    public void InitSkeletonState(bool isOpen)
    {
        _isOpen = isOpen;
        _skeleton.Play(isOpen ? OpenClip : CloseClip);
    }

    /// <summary>A tap on another tile turns it over; one on its own tile tears it off if it is open.</summary>
    public void ChangeState(bool isClick)
    {
        if (!isClick)
            InitSkeletonState(!_isOpen);
        else if (_isOpen)
            Tear();
        else
            _skeleton.Play(ClickClip);
    }

    public override Range TileOtherIsCanClick() => EnumTileType.Normal;

    protected override Node Build()
    {
        var seaweed = CreateObject(Seaweed, scale: 0.5f);
        _skeleton = seaweed.Get<Skeleton>();
        _skeleton.Completed += OnPalySkeletonComplete;
        return seaweed;
    }

    private void Tear()
    {
        item.gameEffectManager.PlaySeaweekBroken(item.tra_effectPar);
        Hide();
        RemoveTileOther();
    }

    private void OnPalySkeletonComplete(string clip)
    {
        if (clip == CloseClip)
            _skeleton.Play(ClickClip);
    }
}
