namespace Plomby.Game.Board.Difficulty;

/// <summary>Chooses the type of a tile that appears during play: against a player who does well, for one in trouble.</summary>
public sealed class HandleDynamicDifficulty(TileItemManager board)
{
    /// <summary>From here on the player's record steers, rather than the progress.</summary>
    private const float LateProgress = 0.7f;

    private const float FullSteering = 10;

    public int DangerousValue { get; private set; }

    /// <summary>The last steering value that came from danger or progress.</summary>
    public float DifficultyValue { get; private set; }

    public float ProbabilityValue { get; private set; }

    /// <summary>The types that occur exactly (or at least) so often, in the order of their first occurrence.</summary>
    public static List<int> GetCountList(IEnumerable<TileItemHandle> tiles, int count, bool orMore = false) =>
        TileCensus.TypesCounting(Types(tiles), count, orMore);

    /// <inheritdoc cref="TileCensus.Classify"/>
    public static List<List<int>> CalculateTileDefine(
        IEnumerable<TileItemHandle> slot, IEnumerable<TileItemHandle> lit, IEnumerable<int> candidates) =>
        Census(slot, lit).Classify(candidates, type => type);

    /// <inheritdoc cref="TileCensus.Classify"/>
    public static List<List<TileItemHandle>> CalculateTileDefine(
        IEnumerable<TileItemHandle> slot, IEnumerable<TileItemHandle> lit, IEnumerable<TileItemHandle> candidates) =>
        Census(slot, lit).Classify(candidates, tile => tile.tileType);

    /// <summary>The fitting types among those that the shells still hide.</summary>
    public List<int> HandleTileDynamicDifficulty() => CalculateNeedTileType(board.ValidSlotTiles, board.LitTiles);

    public List<int> CalculateNeedTileType(List<TileItemHandle> slot, List<TileItemHandle> lit)
    {
        DangerousValue = CalculateDangerousValue(slot, lit);
        var classes = CalculateTileDefine(slot, lit, board.handleSpecialTileManager.shellTypeList);
        if (DangerousValue >= board.SlotRealNumber)
            return ClassChoice.Rescue(classes);

        var steering = Steering(DangerousValue);
        return steering < 0 ? HandleLessZero(classes, steering) : HandleMoreZero(classes, steering);
    }

    /// <inheritdoc cref="ClassChoice.Hinder"/>
    public List<int> HandleLessZero(List<List<int>> classes, float steering) =>
        ClassChoice.Hinder(classes, ProbabilityValue = ClassChoice.Probability(-steering), Rng.Shared);

    /// <inheritdoc cref="ClassChoice.Help"/>
    public List<int> HandleMoreZero(List<List<int>> classes, float steering) =>
        ClassChoice.Help(classes, ProbabilityValue = ClassChoice.Probability(steering), Rng.Shared);

    /// <summary>Negative to hinder a player who is safe, positive to help one who is not.</summary>
    public float Steering(int danger)
    {
        if (danger < board.SlotRealNumber - 2)
            return DifficultyValue = danger - FullSteering;

        var progress = board.CalculateTotalProgress();
        return progress < LateProgress ? DifficultyValue = FullSteering * (1 - progress) : board.CalculateCurrentWinValue();
    }

    /// <inheritdoc cref="TileCensus.Danger"/>
    public int CalculateDangerousValue(IEnumerable<TileItemHandle> slot, IEnumerable<TileItemHandle> lit) =>
        Census(slot, lit).Danger(board.SlotRealNumber, Types(CaculateTwoLayerTile()));

    /// <summary>The lit tiles, followed by those that only lit tiles cover.</summary>
    public List<TileItemHandle> CaculateTwoLayerTile()
    {
        var lit = board.LitTiles;
        var numbers = lit.ConvertAll(tile => tile.tileNumber);
        return [.. lit, .. board.levelRemianTile.Where(tile => !tile.IsLight() && tile.IsClickByRemoveTile(numbers))];
    }

    /// <summary>The types with one tile within reach, and those with a pair in the slot.</summary>
    public (List<int> Singles, List<int> Pairs) CalculateLayerOneTwoTile() =>
        (GetCountList([.. board.LitTiles, .. board.ValidSlotTiles], 1), GetCountList(board.ValidSlotTiles, 2));

    private static TileCensus Census(IEnumerable<TileItemHandle> slot, IEnumerable<TileItemHandle> lit) =>
        new(Types(slot), Types(lit));

    private static List<int> Types(IEnumerable<TileItemHandle> tiles) => [.. tiles.Select(tile => tile.tileType)];
}
