using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Layout;
using Plomby.Game.Board.Special.Overlays;
using Plomby.Game.Features.Hints;
using Plomby.Game.Features.Props;

namespace Plomby.Game.Board.Tiles;

/// <summary>One tile: what covers it, whether it can be taken, and its ways onto the board, into the slot and back.</summary>
public class TileItemHandle : Component
{
    /// <summary>The <see cref="currentBottomIndex"/> of a tile that is not in the slot.</summary>
    public const int OnBoard = -1;

    /// <summary>A tile's scale in the slot.</summary>
    public const float scaleSize = 0.92f;

    private const float ShadowFadeSeconds = 0.2f;

    private TileFace _face = null!;
    private TilePress _press = null!;
    private TileHint _hint = null!;

    public TileItemHandle() => Mover = new TileMotion(this);

    /// <summary>The tile's index in <see cref="TileItemManager.currentLevelTile"/>.</summary>
    public int tileNumber { get; protected set; }

    /// <summary>Setting it changes no picture; see <see cref="SetFillType"/>.</summary>
    public int tileType { get; set; }

    /// <summary>The position in the layout, in hundredths of a tile.</summary>
    public PVector2 relativePos { get; protected set; } = new();

    /// <summary>The position on the board, in the space of the tiles' parent.</summary>
    public Vector2 showPos { get; protected set; }

    public int column { get; protected set; }

    /// <summary>The layer, counted from the top at the start of the level.</summary>
    public int order { get; protected set; }

    /// <summary>Which way a save-fish key lies.</summary>
    public PHeapUPDirection Direct { get; protected set; }

    /// <summary>The seconds that the tile waits before it falls in.</summary>
    public float invokeTime { get; private set; }

    /// <summary>The numbers of the tiles that cover this one.</summary>
    public List<int> upTileList { get; } = [];

    /// <summary>The numbers of the tiles that this one covers.</summary>
    public List<int> downTileList { get; } = [];

    /// <summary>The overlays on the tile, by kind.</summary>
    public Dictionary<Range, HandleTileOther> otherTile { get; } = [];

    /// <summary>The board's tap count when the tile entered the slot.</summary>
    public int clickIndex { get; set; }

    /// <summary>The slot place that the tile flies to or rests on.</summary>
    public int currentBottomIndex { get; internal set; } = OnBoard;

    /// <summary>The tile is taken, moving or not yet settled, and refuses taps.</summary>
    public bool bool_isClick { get; set; }

    /// <summary>The tile belongs to a group of three that is clearing.</summary>
    public bool bool_isReadyAni { get; set; }

    /// <summary>The clear animation is running.</summary>
    public bool bool_isPlayAni { get; internal set; }

    /// <summary>The tile is drawn above all others.</summary>
    public bool bool_special { get; set; }

    /// <summary>The taps that the tile's gold has left.</summary>
    public int goldStepCount { get; set; }

    /// <summary>Runs once, when the present flight into the slot has ended.</summary>
    public Action? onMoveComplete { get; set; }

    public TileItemManager tileManager { get; private set; } = null!;
    public GameEffectManager gameEffectManager { get; private set; } = null!;

    /// <summary>Everything that is seen of the tile; presses and landings scale it.</summary>
    public Node tra_tileRoot { get; private set; } = null!;

    public Node tra_effectPar { get; private set; } = null!;
    public Node otherParRoot { get; private set; } = null!;
    public Image image_fill { get; private set; } = null!;
    public Image image_gold { get; private set; } = null!;
    public Image image_shadow { get; private set; } = null!;
    public RichText text_tileNumber { get; private set; } = null!;
    public ClipPlayer? tipAni { get; private set; }

    public Node FillNode => image_fill.Node;
    public Sprite? FillSprite => image_fill.Sprite;
    public int UpTileCount => upTileList.Count;

    /// <summary>A shell or a save-fish item: it lies among the tiles, but belongs to no group.</summary>
    public bool IsFixture => EnumTileType.Shell.IsIn(tileType) || EnumTileType.FishItem.IsIn(tileType);

    /// <summary>The tile has come down on the slot row.</summary>
    public bool HasLanded => Mover.HasLanded;

    internal TileMotion Mover { get; }

    protected override void OnCreate()
    {
        tileManager = TileItemManager.Instance;
        gameEffectManager = GameEffectManager.Instance;
        InitUI();
        ButtonClick();
    }

    protected virtual void InitUI()
    {
        tra_tileRoot = Node.Child("root");
        tipAni = tra_tileRoot.GetComponent<ClipPlayer>();
        otherParRoot = tra_tileRoot.Child("otherPar");
        tra_effectPar = tra_tileRoot.Child("effectPar");
        image_shadow = tra_tileRoot.Get<Image>("shadow");
        image_fill = tra_tileRoot.Get<Image>("fill");
        image_gold = tra_tileRoot.Get<Image>("gold");
        text_tileNumber = tra_tileRoot.Get<RichText>("tileNumber");
        _face = new TileFace(this);
        _press = new TilePress(this);
        _hint = new TileHint(this);
    }

    protected virtual void ButtonClick()
    {
        if (Node.GetComponent<EventTriggerListener>() != null)
            return;

        var listener = EventTriggerListener.Get(Node);
        listener.onDown = _ => _press.Press();
        listener.onUp = _ => _press.Release();
        listener.onClick = _ => OnTapped();
    }

    /// <summary>Takes over a record of the layout and waits above its place. The origin is that of the entry's wave.</summary>
    public virtual void InitData(PTileInfo record, float minX, float minY)
    {
        tipAni?.Stop();
        ResetData();
        TakePlace(record, minY);
        upTileList.AddRange(record.UpTile);
        downTileList.AddRange(record.DownTile);
        tileManager.tileMoveEndTime = Math.Max(tileManager.tileMoveEndTime, invokeTime + TileMotion.FallSeconds);
    }

    /// <summary>The part of <see cref="InitData"/> that every kind of tile shares: number, position and entry delay.</summary>
    protected void TakePlace(PTileInfo record, float minY)
    {
        const float lipOffset = 5, delayPerHundredth = 0.001f, delayPerColumn = 0.075f;
        (tileNumber, relativePos, column, order) = (record.TileNumber, record.Pos.Clone(), record.Column, record.Order);
        var place = new Vector2(BoardFit.ToUnits(relativePos.X), BoardFit.ToUnits(relativePos.Y) - lipOffset);
        showPos = tileManager.scaleSize * place;
        Node.LocalPosition = showPos + new Vector2(0, TileMotion.FallHeight);
        invokeTime = (relativePos.Y - minY) * delayPerHundredth + column * delayPerColumn;
    }

    public virtual void ResetData()
    {
        Node.KillTweens();
        RemoveCanvasComp();
        Node.Rotation = 0;
        Node.Tilt = Vector2.Zero;
        tra_tileRoot.Scale = Vector2.One;
        FillNode.Active = false;
        SetShadowAtOnce(0);
        text_tileNumber.Text = "";

        onMoveComplete = null;
        goldStepCount = clickIndex = 0;
        currentBottomIndex = OnBoard;
        bool_isClick = true;
        bool_isPlayAni = bool_isReadyAni = bool_special = false;
        upTileList.Clear();
        downTileList.Clear();
    }

    /// <summary>Gives the tile its type and shows it.</summary>
    public virtual void SetFillType(int type)
    {
        tileType = type;
        _face.Show(type);
        UpdateGold(display: true);
    }

    public void RefreshFillImage() => SetFillType(tileType);

    /// <summary>Shows the gold badge; unless it is only for <paramref name="display"/>, a lit tile first loses a step.</summary>
    public void UpdateGold(bool display) => _face.UpdateGold(display);

    /// <summary>An octopus takes the type of another at once, and its colour gradually.</summary>
    public void ChangeOctopus(int type, float seconds) => _face.CrossFadeOctopus(() => SetFillType(type), seconds);

    /// <summary>Ends an octopus's change of colour that is still fading.</summary>
    public void StopSomeSpecialAniamtion()
    {
        if (EnumTileType.Octopus.IsIn(tileType))
            _face.FinishOctopusFade();
    }

    public bool IsLight() => upTileList.Count == 0;

    /// <summary>Whether the tile would be lit without the tiles of these numbers.</summary>
    public bool IsClickByRemoveTile(IReadOnlyCollection<int> numbers) => upTileList.TrueForAll(numbers.Contains);

    public bool IsHaveDownTile(int number) => downTileList.Contains(number);

    public bool CompareDistance(PVector2 position, int dx, int dy) =>
        Math.Abs(position.X - relativePos.X) < dx && Math.Abs(position.Y - relativePos.Y) < dy;

    /// <summary>Whether the tile can be taken. Asking for a real <paramref name="click"/> also acts on the seaweed.</summary>
    public bool TileIsCanClick(bool click) =>
        IsLight() && !bool_isClick && !tileManager.handleSpecialTileManager.HandleSeaweekClick(tileNumber, click);

    public void SetCanClick() => bool_isClick = false;

    /// <summary>Fades the shadow to match whether the tile is covered.</summary>
    public virtual void IsCanClick()
    {
        if (!Node.Active)
            return;
        if (IsLight())
            ShadowFadeHide();
        else
            ShadowFadeVisible();
    }

    public void ShadowFadeHide() => FadeShadow(0);

    public void ShadowFadeVisible() => FadeShadow(1);

    public void AddUpListNumber(int number)
    {
        if (!Node.Active)
            return;
        if (!upTileList.Contains(number))
            upTileList.Add(number);
        IsCanClick();
    }

    public void AddDownListNumber(int number)
    {
        if (Node.Active && !downTileList.Contains(number))
            downTileList.Add(number);
    }

    /// <summary>A tile that covered this one has left.</summary>
    public virtual void RemoveUpTileItem(int number)
    {
        upTileList.Remove(number);
        if (!IsLight())
            return;
        DropOverlays(overlay => overlay.TileOtherIsCanClick());
        IsCanClick();
    }

    public void RemoveDownTileItem(int number) => downTileList.Remove(number);

    /// <summary>Marks the tile as taken and uncovers the tiles below it.</summary>
    public void TileOnClickBase()
    {
        bool_isClick = true;
        foreach (var number in downTileList.ToArray())
            tileManager.currentLevelTile[number].RemoveUpTileItem(tileNumber);
    }

    /// <summary>Lays the tile on top of every remaining tile that it overlaps.</summary>
    public void HandleTileUpDownInfo()
    {
        downTileList.Clear();
        foreach (var other in tileManager.levelRemianTile.Where(other => other.tileNumber != tileNumber && Overlaps(other)))
        {
            other.AddUpListNumber(tileNumber);
            AddDownListNumber(other.tileNumber);
        }
    }

    /// <summary>The tile is back on the board, on top.</summary>
    public void BackDownData()
    {
        // A prop may have pulled it out from under others; were they still its covers, neither could ever be taken.
        foreach (var cover in upTileList)
            tileManager.currentLevelTile[cover].RemoveDownTileItem(tileNumber);
        upTileList.Clear();
        IsCanClick();

        HandleTileUpDownInfo();
        bool_isClick = false;
        currentBottomIndex = OnBoard;
    }

    /// <summary>Puts the node just above the lower-numbered tiles of the board and above every tile that it covers.</summary>
    public void HandleNodeSibling()
    {
        Node.BringToFront();
        if (bool_special)
            return;

        var tiles = tileManager.currentLevelTile;
        var covered = downTileList.Select(number => tiles[number]).Where(IsSibling);
        var below = tiles.Take(tileNumber).Where(IsSibling).TakeLast(1).Concat(covered);
        Node.SiblingIndex = below.Select(tile => tile.Node.SiblingIndex + 1).DefaultIfEmpty(0).Max();

        bool IsSibling(TileItemHandle tile) => tile.Node.Active && tile.Node.Parent == Node.Parent;
    }

    /// <summary>Puts the node below every tile that covers it.</summary>
    public void SinkUnderCovers()
    {
        foreach (var cover in upTileList.Select(number => tileManager.currentLevelTile[number].Node))
        {
            if (cover.Parent == Node.Parent && cover.SiblingIndex < Node.SiblingIndex)
                Node.SiblingIndex = cover.SiblingIndex;
        }
    }

    public void RemoveCanvasComp() => Node.ClearSorting();

    /// <summary>Sends the tile into the slot, unless it is there already.</summary>
    public void TileOnClick(bool isProp)
    {
        if (tileManager.selectedTile.Contains(this))
        {
            if (isProp)
                PropTrace.Refused($"tile {tileNumber} was in the slot already");
            return;
        }

        tileManager.OnClickTile(this, isProp);
        StopSomeSpecialAniamtion();
        TileOnClickBase();
        SetShadowAtOnce(0);
        Mover.ScaleTo(scaleSize);
    }

    /// <summary>The match prop picks the tile: it lights up, swells, and goes into the slot.</summary>
    public void MatchMove()
    {
        const float swell = 1.15f, swellSeconds = 0.15f, leaveAfter = 0.25f;
        Mover.Settle();
        bool_isClick = true;
        DropOverlays(overlay => overlay.TileOtherMatchProp());
        gameEffectManager.PlayTileMagent(tra_effectPar, Vector2.Zero, scale: 0.8f, seconds: 0.3f);
        SetShadowAtOnce(0);
        Mover.ScaleTo(swell * tileManager.scaleSize, swellSeconds);
        PropTrace.IfCut(
            Node.Delay(leaveAfter, () => TileOnClick(isProp: true)), $"tile {tileNumber} went before it could enter the slot");
    }

    /// <inheritdoc cref="TileMotion.FallIn"/>
    public void CreateMoveAni() => Mover.FallIn();

    /// <inheritdoc cref="TileMotion.FlyToSlot"/>
    public void MoveToSlot(int place) => Mover.FlyToSlot(place);

    /// <inheritdoc cref="TileMotion.FlyBack"/>
    public void MoveToBack(Action? done) => Mover.FlyBack(done);

    /// <inheritdoc cref="TileMotion.Clear"/>
    public void PlayAnimation(bool isLast, Action? action) => Mover.Clear(isLast, action);

    /// <summary>The refresh prop's flight; the last point of the path stands for the tile's own place.</summary>
    public void ChangeMoveAni(IReadOnlyList<Vector2> path)
    {
        StopSomeSpecialAniamtion();
        if (Node.Active)
            Mover.Circle(path.SkipLast(1));
    }

    /// <summary>Shakes the tile as a hint, for a while or until it is told to stop.</summary>
    public void PlayTileTipAni(bool isAutoStop) => _hint.Play(isAutoStop);

    public void StopTileTipAni() => _hint.Stop();

    /// <summary>Lets a pressed tile shrink back.</summary>
    public void OnUpAni() => _press.Shrink();

    private void OnTapped()
    {
        if (tileManager.bool_isGameOver || !TileIsCanClick(click: true))
            return;

        tileManager.lastClickTime = Clock.Now;
        HandleTileTipManager.Instance.StopPropTipAnimation();
        bool_isClick = true;
        tileManager.bool_isFirstClick = true;
        TileOnClick(isProp: false);
        GameAudioManager.Instance.PlayTileClick();
        HandleTileTipManager.Instance.HandleUsePropTip();
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_GAME_VIBRATOR);
    }

    private bool Overlaps(TileItemHandle other) =>
        SpecialDataHelper.JudgeTileDistanceIntersect(
            tileType, Direct, relativePos, other.tileType, other.Direct, other.relativePos);

    /// <summary>Each overlay answers with its kind when it goes, and with the normal range when it stays.</summary>
    private void DropOverlays(Func<HandleTileOther, Range> ask)
    {
        foreach (var overlay in otherTile.Values.ToArray())
            otherTile.Remove(ask(overlay));
    }

    private void FadeShadow(float alpha)
    {
        image_shadow.KillTweens();
        image_shadow.FadeTo(alpha, ShadowFadeSeconds).Linear();
    }

    private void SetShadowAtOnce(float alpha)
    {
        image_shadow.KillTweens();
        image_shadow.Alpha = alpha;
    }
}
