using Plomby.Game.Board.Patterns;
using Plomby.Game.Board.Statistics;

namespace Plomby.Game.Board.Fill;

/// <summary>Gathers what the deal of a level depends on, has it dealt, and puts the answer on the board.</summary>
public sealed class HandleTileFillData(TileItemManager board)
{
    /// <summary>The test group whose difficulty the service steers.</summary>
    private const long AdvisedGroup = 2;

    /// <summary>A developer's target difficulty; 0 for none.</summary>
    public float setDiff { get; set; }

    /// <summary>A developer's extra counts for each layer; empty for none.</summary>
    public List<int> setDiffEvent { get; set; } = [];

    /// <summary>A developer's tolerance; 0 for none.</summary>
    public float setDValue { get; set; }

    /// <summary>The target difficulty: the level's own until the fill has bent it to the player.</summary>
    public float float_partDiff { get; set; }

    /// <summary>A deal this close to the target ends the search.</summary>
    public float float_dValue { get; private set; } = DealRequest.DefaultTolerance;

    /// <summary>The number of tile types wanted, special ones included.</summary>
    public int currentFillTypeCount { get; private set; }

    public float maxDiff { get; private set; }

    /// <summary>The difficulty that the last deal reached.</summary>
    public float calculateDiff { get; private set; }

    public IReadOnlyList<FillTypeInfo> selectFillTypeList { get; private set; } = [];

    private int LevelId => board.gameData.IntLevelId;

    private MapGameLevelConfig? MapLevel =>
        board.gameData.GameType == TileGameType.Normal ? GameMapDataManager.Instance.GetMapGameLevelConfig(LevelId) : null;

    public void TileFillFunction(PTilePart part)
    {
        currentFillTypeCount = part.FillTiles;
        maxDiff = part.MaxDifficulty;
        SetPartDifficulty();
        SetDValue();

        List<TileTypeInfo> shells = [];
        var entries = GetLevelFillType(part.TotalTiles, shells);
        Apply(TileDealer.Deal(Request(part, entries, shells), Rng.Shared));

        var specials = board.handleSpecialTileManager;
        specials.HandleCreateShellTile(shells, part);
        specials.HandleCreateSquidTile(part);
        specials.HandleCreateGoldTile();
        specials.HandleAllSpecailTileGuideFill();
    }

    private void SetDValue() => float_dValue = setDValue > 0 ? setDValue : DealRequest.DefaultTolerance;

    private void SetPartDifficulty()
    {
        if (setDiff != 0)
        {
            float_partDiff = setDiff;
        }
        else if (MapLevel is { } level)
        {
            var (target, extraTypes) = UserCacheMgr.Instance.IsAGameAi == AdvisedGroup
                ? (AdvisedTarget(level), 0)
                : TargetDifficulty.ByWinValue(float_partDiff, board.startGameWinValue);
            float_partDiff = target;
            currentFillTypeCount += extraTypes;
        }
        Log.Debug(FormattableString.Invariant($"关卡设置难度:{float_partDiff}  关卡地图id:{LevelId}  关卡id:{board.int_currentFillId}"));
    }

    /// <summary>The service's advice counts only near the player's current level, and only while it is fresh.</summary>
    private float AdvisedTarget(MapGameLevelConfig level)
    {
        var common = GameCommonConfigMgr.Instance;
        var current = UserCacheMgr.Instance.GetCurrentLevel();
        if (current < common.AiUnlockLevel())
            return float_partDiff;
        if (current - LevelId > common.AiAdjustRange())
            return Math.Max(0, float_partDiff);

        var advice = AILearningClient.StoredAnswer;
        return advice is null || current - advice.Level > common.AiAdjustRange()
            ? float_partDiff
            : TargetDifficulty.ByAdvice(float_partDiff, advice.Diff, common.GameCommonConfig, level);
    }

    private List<TileTypeInfo> GetLevelFillType(int totalTiles, List<TileTypeInfo> shells)
    {
        var chosen = ChoosePictures();
        List<TileTypeInfo> specials = [];
        var (_, _, hiddenTiles) = board.handleSpecialTileManager.HandleAllSpecailTileInfo(MapLevel?.Events, specials, shells);
        var pictures = FillList.TopUp(chosen, TileFillGoodsMgr.Instance.GetUnlockTileFill(), Math.Max(1, currentFillTypeCount));
        return FillList.Share(totalTiles + hiddenTiles, currentFillTypeCount, pictures, specials, Rng.Shared);
    }

    private List<int> ChoosePictures()
    {
        var table = TileFillGoodsMgr.Instance;
        var statistics = GameBattlePersistentDataHelper.Instance;
        var choice = table.GetFillTiles(LevelId, board.currentPartNumber + 1, currentFillTypeCount, statistics.GetPatternUsed());
        if (board.gameData.GameType == TileGameType.Normal)
            statistics.UpdatePatternUsed(choice);

        var highest = table.MaxFillId();
        return choice.Patterns.FindAll(id => id <= highest);
    }

    private DealRequest Request(PTilePart part, List<TileTypeInfo> entries, List<TileTypeInfo> shells) =>
        new(part, entries, float_partDiff)
        {
            Tolerance = float_dValue,
            ShellSizes = shells.ConvertAll(shell => shell.groupCount),
            LayerExtras = board.changeList,
            PushOverride = setDiffEvent,
            DispersedPercent = board.dispersedPercent,
            FixedFill = FixedFill(),
        };

    /// <summary>Only map levels have one: a challenge goes by the number of the player's current map level.</summary>
    private NormalLevelConstFill? FixedFill() =>
        board is { IsConstFill: true, gameData: { GameType: TileGameType.Normal, GameFeature: not EnumGameFeature.SaveFish } }
        && GameSceneConfigMgr.Instance.IsSpecialLevel(LevelId, board.IsALevel ? 0 : 1, out var row)
            ? row
            : null;

    private void Apply(Deal deal)
    {
        if (deal.Overflowed)
            Log.Warning($"The tile types do not fit the layers of layout {board.int_currentFillId}; they were dealt at random.");

        selectFillTypeList = deal.Arrangement;
        calculateDiff = deal.Difficulty;
        foreach (var tile in board.levelRemianTile)
            tile.SetFillType(deal.Types[tile.tileNumber]);
        board.handleSpecialTileManager.shellTypeList.AddRange(deal.ShellPool);
    }
}
