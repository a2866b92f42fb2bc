using Plomby.Game.Board.Effects;
using Plomby.Game.Board.Fill;
using Plomby.Game.Board.Novelty;
using Plomby.Game.Board.Special.Gold;
using Plomby.Game.Board.Special.Octopus;
using Plomby.Game.Board.Special.Overlays;
using Plomby.Game.Board.Special.Shells;
using Plomby.Game.Board.Special.Squids;
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Board.Special;

/// <summary>Turns a level's events into special tiles, runs their rules, and sees to it that a move is always left.</summary>
public sealed class HandleSpecialTileManager : SingletonBehaviour<HandleSpecialTileManager>
{
    private TileItemManager _board = null!;
    private SeaweedRules _seaweed = null!;
    private ShellPlacement _shells = null!;
    private SquidRules _squids = null!;
    private GoldRules _gold = null!;
    private TileGameEvent? _squidEvent;

    /// <summary>The tiles that got seaweed and have not been tapped away.</summary>
    public List<TileItemHandle> seaweedList { get; } = [];

    /// <summary>One type for each tile that the shells still hide.</summary>
    public List<int> shellTypeList { get; } = [];

    public List<TileItemHandleShell> shellItemList { get; } = [];

    /// <summary>The squids that are staying; one that has begun to leave is no longer among them.</summary>
    public List<TileItemHandleSquid> squidItemList { get; } = [];

    public GameCollectEvent? gameCollectEvent { get => _gold.Event; set => _gold.Event = value; }

    /// <summary>Enough gold has been collected for the reward.</summary>
    public bool bool_getCollectReward => _gold.IsRewardEarned;

    public int int_collectCount => _gold.Collected;
    public int int_collectAllCount => _gold.Needed;

    public static bool SpecaialTypeContainsType(IEnumerable<Range> ranges, IEnumerable<int> types) =>
        types.Any(type => ranges.Any(range => range.IsIn(type)));

    public void InitManager(GameWindow window, TileItemManager board)
    {
        _board = board;
        _seaweed = new SeaweedRules(board, seaweedList);
        _shells = new ShellPlacement(board, shellItemList, shellTypeList);
        _squids = new SquidRules(board, squidItemList);
        _gold = new GoldRules(board, new GoldMeter(window));
    }

    public void ResetData()
    {
        TileControllers.LevelSetUp();
        _gold.Reset();
        _squids.Reset();
        shellTypeList.Clear();
        shellItemList.Clear();
        seaweedList.Clear();
    }

    /// <summary>
    /// Reads the level's events: lays foam and seaweed, appends the special types to <paramref name="fillList"/> and the shells,
    /// largest first, to <paramref name="shellCount"/>.
    /// </summary>
    public (int SpecialTiles, int SpecialTypes, int HiddenTiles) HandleAllSpecailTileInfo(
        List<int>? eventIds, List<TileTypeInfo> fillList, List<TileTypeInfo> shellCount)
    {
        _squidEvent = null;
        List<TileTypeInfo> types = [];
        foreach (var row in (eventIds ?? []).Select(FindEvent).OfType<TileGameEvent>())
            Read(row, types, shellCount);

        _shells.CutToPlaces(shellCount, Introduces(EnumTileType.Shell));
        fillList.AddRange(types);
        return (FillList.GroupSize * types.Sum(type => type.groupCount), types.Count, shellCount.Sum(shell => shell.groupCount));
    }

    public void HandleFoamFunction(int percent) => HandleTileFoam.Spread(_board.levelRemianTile, percent);

    public void HandleSeaweedFunction(int percent, IReadOnlyList<int> openCloseWeights) =>
        _seaweed.Plant(percent, openCloseWeights);

    public void HandleCreateShellTile(List<TileTypeInfo> shellCount, PTilePart part) =>
        _shells.Place(shellCount, part, Introduces(EnumTileType.Shell));

    public void HandleCreateSquidTile(PTilePart part)
    {
        if (_squidEvent != null)
            _squids.Place(_squidEvent.Count, _squidEvent.SpecialId, part);
    }

    public void HandleCreateGoldTile() => _gold.Place();

    public void HandleAllSpecailTileGuideFill()
    {
        if (Introduces(EnumTileType.Octopus))
            OctopusFill.BringGroupToTop(_board.levelRemianTile);
    }

    /// <inheritdoc cref="SeaweedRules.Refuses"/>
    public bool HandleSeaweekClick(int tileNumber, bool isTap) => _seaweed.Refuses(tileNumber, isTap);

    /// <inheritdoc cref="SquidRules.MoveAll"/>
    public void HandleSquidMove() => _squids.MoveAll();

    /// <inheritdoc cref="SquidRules.MakeRoomAt"/>
    public void HandleSquidMove(IReadOnlyList<PVector2> positions) => _squids.MakeRoomAt(positions);

    /// <summary>A prop takes the tile of this number, so a squid on it leaves.</summary>
    public void SquidLeave(int tileNumber) =>
        squidItemList.FindAll(squid => squid.downTileNumber == tileNumber).ForEach(squid => squid.SquidLeave());

    /// <summary>The numbers of the tiles under squids; null when there is no squid.</summary>
    public List<int>? GetSquidTileNumber() =>
        squidItemList.Count == 0 ? null : squidItemList.ConvertAll(squid => squid.downTileNumber);

    /// <inheritdoc cref="GoldRules.TileTaken"/>
    public void UpdateCollectGoldInfo(TileItemHandle tile, bool isProp) => _gold.TileTaken(tile, isProp);

    public void UpdateRewardUI() => _gold.ShowReward();

    public void UpdateCollectProgress() => _gold.ShowProgress();

    /// <summary>What the collected gold has earned; null, and never empty, when it has earned nothing.</summary>
    public List<RewardItemCfg>? CollectRewardInfo() => _gold is { IsRewardEarned: true, Goods: [_, ..] goods } ? goods : null;

    /// <summary>Bounces the slot row, and flashes on its eighth place.</summary>
    public void EightPosAni()
    {
        var place = _board.bottomPos[^1];
        _board.CheckNewSlot();
        TweenGameManager.ReviveScaleAnimation(
            place.Parent!, () => GameEffectManager.Instance.PlayEightEffect(place, Vector2.Zero), originScale: 1);
    }

    /// <summary>Taps, props, revives and save-fish items can all leave the player without a move, so every frame asks.</summary>
    protected override void OnLateUpdate()
    {
        if (seaweedList.Count + shellItemList.Count + squidItemList.Count == 0 || _board.bool_isGameOver)
            return;

        _squids.KeepOutOfTheWay();
        if (_board.levelRemianTile.Exists(tile => _squids.IsFree(tile) && HandleTileSeaweed.On(tile)?.IsCanClick() != false))
            return;

        _seaweed.OpenLit();
        foreach (var shell in shellItemList.ToArray())
            shell.PopShellTileCount(taken: null);
    }

    private static TileGameEvent? FindEvent(int id) =>
        GameTables.Rows<TileGameEvent>(Configs.TilegamesEvents).Find(row => row.EventId == id);

    private void Read(TileGameEvent row, List<TileTypeInfo> types, List<TileTypeInfo> shells)
    {
        var id = row.SpecialId;
        if (EnumTileType.Foam.IsIn(id))
            HandleFoamFunction(row.Percent);
        else if (EnumTileType.Seaweed.IsIn(id))
            HandleSeaweedFunction(row.Percent, row.OpenClosePercent);
        else if (EnumTileType.Octopus.IsIn(id))
            types.AddRange(OctopusFill.Entries(id, UpToFirstGap(row.GroupList)));
        else if (EnumTileType.ThreeInOne.IsIn(id))
            types.Add(new TileTypeInfo(id, row.GroupCount));
        else if (EnumTileType.Shell.IsIn(id))
            shells.AddRange(UpToFirstGap(row.CountList).Select(hidden => new TileTypeInfo(id, hidden)));
        else if (EnumTileType.Squid.IsIn(id))
            _squidEvent = row;

        static IEnumerable<int> UpToFirstGap(List<int> counts) => counts.TakeWhile(count => count >= 1);
    }

    private bool Introduces(Range kind) =>
        ShowNewDataHelper.IsHasNewGameTile(_board.gameData.IntLevelId) is [var first, ..] && first.Min == kind.Min;
}
