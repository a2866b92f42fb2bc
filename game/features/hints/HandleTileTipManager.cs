namespace Plomby.Game.Features.Hints;

/// <summary>Watches a level being played, and helps a player who hesitates or is about to lose.</summary>
public sealed class HandleTileTipManager : SingletonBehaviour<HandleTileTipManager>
{
    private const float CheckSeconds = 2;

    /// <summary>In hundredths of a tile: how near tiles overlap, and how far a shell drops its tiles.</summary>
    private const int Overlap = 90, ShellDrop = 100;

    private TileItemManager _board = null!;
    private PropTip? _propTip;
    private LightHint? _light;
    private Tween? _checks;

    private static GameCommonConfig Config => GameCommonConfigMgr.Instance.GameCommonConfig;

    private bool IsMapLevel => _board.gameData.GameType == TileGameType.Normal;

    public void InitManager(GameWindow window, TileItemManager board)
    {
        _board = board;
        InitPropTip();
        InitLightTip(window);
    }

    /// <summary>Starts to look out for an idle player.</summary>
    public void TimerFunction()
    {
        _checks?.Kill();
        _checks = _board.gameWindow.Node.Every(CheckSeconds, UpdateCheck);
    }

    /// <summary>The player has tapped a tile.</summary>
    public void HandleUsePropTip() => _propTip?.AfterTap();

    /// <summary>Ends the shaking of every button and tile.</summary>
    public void StopPropTipAnimation()
    {
        _propTip?.Stop();
        _light?.IsShaking = false;
        _board.levelRemianTile.ForEach(tile => tile.StopTileTipAni());
    }

    /// <summary>Gives a free hint if, after a while, the player has not tapped at all.</summary>
    public void CheckGameProgress()
    {
        if (IsMapLevel && _board.gameData.IntLevelId >= Config.TipUserClickLevel)
            AwaitFirstTap(Config.TipUserClickTime);
    }

    /// <summary>
    /// Like every idle hint, this one waits its whole time after the player's last move: a prop used before any tap is one,
    /// and tiles that began to shake just after the wand had taken its own would look like its pick left behind.
    /// </summary>
    private void AwaitFirstTap(float seconds) => Node.Delay(seconds, () =>
    {
        if (_board.bool_isFirstClick)
            return;

        var idle = (float)(Clock.Now - _board.lastClickTime).TotalSeconds;
        if (idle < Config.TipUserClickTime)
            AwaitFirstTap(Config.TipUserClickTime - idle);
        else
            HandleLongTimeNotClickTip(play: true);
    });

    /// <summary>Whether a group is within reach; with <paramref name="play"/>, its tiles shake.</summary>
    public bool HandleLongTimeNotClickTip(bool play)
    {
        var usable = _board.levelRemianTile.FindAll(CanUseTile);
        var lit = usable.FindAll(tile => tile.IsLight());
        var numbers = lit.ConvertAll(tile => tile.tileNumber);
        var hint = TileHintSearch.Of(_board).Find(lit, usable.Except(lit).Where(tile => tile.IsClickByRemoveTile(numbers)));
        if (!play)
            return hint.Count > 0 && !TileHintSearch.IsLongShot(hint);

        foreach (var tile in hint)
            tile.PlayTileTipAni(isAutoStop: false);
        return hint.Count > 0;
    }

    /// <summary>A hint leaves out what cannot be seen or taken, and what the next tap may change.</summary>
    public bool CanUseTile(TileItemHandle tile)
    {
        var special = _board.handleSpecialTileManager;
        return !tile.IsFixture
            && !EnumTileType.Octopus.IsIn(tile.tileType)
            && !tile.otherTile.ContainsKey(EnumTileType.Foam)
            && !special.HandleSeaweekClick(tile.tileNumber, false)
            && special.GetSquidTileNumber()?.Contains(tile.tileNumber) != true
            && !special.shellItemList.Exists(shell => shell.IsLight() && IsInTheWayOf(shell, tile));
    }

    private static bool IsInTheWayOf(TileItemHandle shell, TileItemHandle tile)
    {
        var dropPlace = new PVector2 { X = shell.relativePos.X, Y = shell.relativePos.Y - ShellDrop };
        return tile.CompareDistance(shell.relativePos, Overlap, Overlap)
            || (!tile.IsLight() && tile.CompareDistance(dropPlace, Overlap, Overlap));
    }

    private void InitPropTip() => _propTip = new PropTip(_board, Config, hasWayOut: () => HandleLongTimeNotClickTip(play: false));

    private void InitLightTip(GameWindow window)
    {
        window.object_LightRoot.Active = false;
        _light = IsMapLevel && GameMapDataManager.Instance.GetMapGameLevelConfig(_board.gameData.IntLevelId) is { } level
            ? new LightHint(_board, level, showHint: () => HandleLongTimeNotClickTip(play: true))
            : null;
    }

    private void UpdateCheck()
    {
        if (_propTip is null || _board.bool_isGameOver || !_board.bool_isFirstClick)
            return;

        _propTip.TimerPropTip();
        _light?.TimerLightTip(mayDrawAttention: !_propTip.IsShaking);
    }
}
