namespace Plomby.Game.Board.Special.SaveFish;

/// <summary>
/// A key buried in a save-fish level, and the base of the other items. It cannot be tapped: once uncovered it frees itself,
/// flies to its lock and reports there.
/// </summary>
public class TileItemHandleSaveFish : TileItemHandle
{
    protected const float RiseSeconds = 0.2f, FlightSeconds = 0.5f;

    private const int LastIndex = TileItemManager.SaveFishItems - 1;
    private const float TipSeconds = 1.4f, PlateFadeSeconds = 0.25f, BreakInterval = 0.08f;
    private const float ScaleAtLock = 0.3f;

    private bool _isFreed;

    /// <summary>How many items were freed before this one.</summary>
    public int int_index { get; private set; }

    protected Node tra_bg { get; private set; } = null!;

    protected virtual Range Kind => EnumTileType.FishKey;

    public override void InitData(PTileInfo record, float minX, float minY)
    {
        InitDataBase(record, minX, minY);
        Orient(record.Direction);
    }

    /// <summary>The set-up of a plain tile, which takes no notice of the record's direction.</summary>
    public void InitDataBase(PTileInfo record, float minX, float minY) => base.InitData(record, minX, minY);

    /// <summary>An item has the type of its kind, whatever is asked for.</summary>
    public override void SetFillType(int type) => tileType = Kind.Min;

    /// <summary>An item stays bright under its covers.</summary>
    public override void IsCanClick()
    {
    }

    public override void RemoveUpTileItem(int number)
    {
        upTileList.Remove(number);
        if (!IsLight() || _isFreed)
            return;

        Free();
        if (tileManager.SaveFishSuccess)
            tileManager.bool_isGameOver = true;
    }

    /// <summary>Frees an item that is stuck, covered or not.</summary>
    public void HandleErrorConfig()
    {
        if (!_isFreed)
            Free();
    }

    /// <summary>Breaks what is left of the board away, tile by tile.</summary>
    public async Task PlayTileBroken()
    {
        var remaining = tileManager.levelRemianTile;
        for (var i = 0; i < remaining.Count; i++)
        {
            if (!EnumTileType.FishItem.IsIn(remaining[i].tileType))
                gameEffectManager.PlayTileBroken(remaining[i].Node, Vector2.Zero);
            remaining[i].Node.Active = false;
            await Wait.Seconds(BreakInterval, tileManager.Lifetime);
        }
    }

    protected override void ButtonClick() => tra_bg = tra_tileRoot.Child("bg");

    /// <summary>A key is drawn upright, and turned when it lies across the board.</summary>
    protected virtual void Orient(PHeapUPDirection direction)
    {
        Direct = direction;
        tra_bg.Rotation = direction is PHeapUPDirection.Up or PHeapUPDirection.Down ? 0 : 90;
    }

    protected virtual void PlayLockTipAni()
    {
        tipAni?.Play(SaveFishItemTemplates.TipClip);
        Node.Delay(TipSeconds, StopLockTipAni);
    }

    protected void StopLockTipAni()
    {
        tipAni?.Stop();
        LockMoveAnimation();
    }

    /// <summary>The way from the board to the lock.</summary>
    protected virtual TweenSequence Flight() => FlightTo(tileManager.saveFishLockPos[int_index], rise: 1)
        .Join(Node.ScaleTo(ScaleAtLock, FlightSeconds).Eased(Ease.InCubic));

    /// <summary>Both arguments are in world units.</summary>
    protected TweenSequence FlightTo(Vector2 target, float rise) => Node.Sequence()
        .Append(Node.MoveWorldYTo(Node.WorldPosition.Y + rise, RiseSeconds))
        .Append(Node.MoveWorldTo(target, FlightSeconds).Eased(Ease.InCubic));

    /// <summary>What becomes of the item at its lock.</summary>
    protected virtual void UseUp() => Node.Active = false;

    private void Free()
    {
        _isFreed = true;
        int_index = Math.Min(tileManager.saveFishFreedCount++, LastIndex);
        tileManager.levelRemianTile.Remove(this);

        // The tiles under the item can be taken from now on, so they have to be seen.
        tra_bg.Child("plate").FadeTo(0, PlateFadeSeconds);
        PlayLockTipAni();
        TileOnClickBase();
    }

    private void LockMoveAnimation()
    {
        Node.KillTweens();
        Node.SetParent(tileManager.tra_clickPar);
        Flight().Then(Arrive);
    }

    private void Arrive()
    {
        if (int_index == LastIndex)
            PlayTileBroken().Forget();
        UseUp();
        tileManager.saveFishCount--;
        tileManager.gameWindow.DropShield();
        tileManager.GameProgressHandle();
    }
}
