using Plomby.Game.Board.Layout;

namespace Plomby.Game.Board.Special.Shells;

/// <summary>A shell lies among the tiles and drops those that it hides, one at a time, onto the place below it.</summary>
public sealed class TileItemHandleShell : TileItemHandle
{
    /// <summary>One tile's height, in the hundredths of the layout.</summary>
    private const int DropDistance = 100;

    private const float NewbornScale = 0.5f, GrowSeconds = 0.25f, DropSeconds = 0.4f;
    private const float BreakAfterMatch = 0.3f, BreakSeconds = 0.1f, BrokenShare = 0.33f;

    private Node _tilePar = null!, _bubbles = null!;
    private RichText _number = null!;
    private TileItemHandle? _dropping;

    /// <summary>The tiles still inside.</summary>
    public int int_tileCount { get; private set; }

    private HandleSpecialTileManager Specials => tileManager.handleSpecialTileManager;

    public override void SetFillType(int type)
    {
        tileType = type;
        image_shadow.Sprite = AssetBundleCacheManager.Instance.GetSpriteSync("battle_icon_s_t1102");
    }

    public void SetShellTileCount(int count)
    {
        int_tileCount = count;
        _number.Text = $"{count}";
    }

    /// <summary>Pops a tile if it can; see <see cref="IsPopTile"/>.</summary>
    public void PopShellTileCount(TileItemHandle? taken)
    {
        if (IsPopTile(taken))
            CreateTile();
    }

    /// <summary>Whether no lit tile is in the way below, and none covers the shell but the one just taken.</summary>
    public bool IsPopTile(TileItemHandle? taken) =>
        int_tileCount > 0
        && upTileList.TrueForAll(cover => cover == taken?.tileNumber)
        && !tileManager.levelRemianTile.Exists(Blocks);

    /// <summary>Hands a hidden tile to the match prop, which takes it to the slot.</summary>
    public TileItemHandle MatchCreateTile(int type)
    {
        var tile = Release(type, drop: 0);
        tile.Node.LocalPosition = Node.LocalPosition;
        tile.Node.SetScale(NewbornScale);
        tile.Node.SendToBack();

        if (int_tileCount <= 0)
            Node.Delay(BreakAfterMatch, HideShell);
        return tile;
    }

    /// <summary>The empty shell breaks and uncovers what lay under it.</summary>
    public void HideShell()
    {
        if (!Specials.shellItemList.Remove(this))
            return;

        _dropping?.Mover.Settle();
        tileManager.OnclickRemove(this);
        Node.SetParent(tileManager.tra_clickPar);
        TileOnClickBase();
        Node.ScaleTo(BrokenShare * tileManager.scaleSize, BreakSeconds).Then(() =>
        {
            Node.Active = false;
            gameEffectManager.PlayShellBroken(tileManager.tra_clickPar, Node.LocalPosition);
        });
    }

    protected override void InitUI()
    {
        base.InitUI();
        _tilePar = tra_tileRoot.Child("tilePar");
        _bubbles = tra_tileRoot.Child("shellbubble");
        _number = tra_tileRoot.Get<RichText>("number");
    }

    protected override void ButtonClick() => EventTriggerListener.Get(Node).onClick = _ =>
    {
        if (tileManager.bool_isGameOver || !IsLight())
            return;
        tipAni?.Play(ShellTemplate.ClickClip);
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_VIBRATOR);
    };

    private bool Blocks(TileItemHandle other) =>
        other != this
        && other.IsLight()
        && SpecialDataHelper.JudgeTileDistanceIntersect(
            tileType, Direct, relativePos, other.tileType, other.Direct, other.relativePos);

    private void CreateTile()
    {
        tipAni?.Play(ShellTemplate.OpenClip);
        _bubbles.Active = false;
        _bubbles.Active = true;
        Node.BringToFront();

        var tile = _dropping = Release(tileManager.HandleDynamicDifficulty(), DropDistance);
        tile.bool_special = true;
        tile.HandleTileUpDownInfo();
        tileManager.levelRemianTile.Add(tile);

        tile.Node.SetParent(_tilePar);
        tile.Node.LocalPosition = Vector2.Zero;
        tile.tra_tileRoot.Scaled(NewbornScale).ScaleTo(1, GrowSeconds).Linear();
        tile.Mover.Begin(tile.Node.MoveYTo(-TileItemManager.tileSize.Y, DropSeconds).Linear().Then(() => Land(tile)));
    }

    /// <summary>Makes a tile of a type from the pool, with the next free number.</summary>
    private TileItemHandle Release(int type, int drop)
    {
        SetShellTileCount(int_tileCount - 1);
        Specials.shellTypeList.Remove(type);

        var part = tileManager.CurrentPart;
        var record = new PTileInfo
        {
            TileNumber = tileManager.currentLevelTile.Count,
            Pos = new PVector2 { X = relativePos.X, Y = relativePos.Y - drop },
            Column = column,
            Order = order,
        };
        var tile = tileManager.CreateItemBase<TileItemHandle>(
            tileManager.tra_tilePar, record, part.LayerMinX, part.LayerMinY, TileItemTemplate.Address);
        tile.SetFillType(type);
        tileManager.currentLevelTile.Add(tile);
        return tile;
    }

    private void Land(TileItemHandle tile)
    {
        _dropping = null;
        tile.Node.SetParent(tileManager.tra_tilePar);
        tile.Node.LocalPosition = tile.showPos;
        tile.Node.SetScale(tileManager.scaleSize);
        tile.SinkUnderCovers();
        tile.SetCanClick();
        if (int_tileCount <= 0)
            HideShell();
    }
}
