namespace Plomby.Game.Board.Difficulty;

/// <summary>On harder map levels, records the board after every action and sends the record to the difficulty service.</summary>
public sealed class HandleUserActionToAI(TileItemManager board)
{
    private const float LeastDifficulty = 0.6f;
    private const int FewestSnapshotsOfAWin = 15;
    private const float LeastProgressOfALoss = 0.3f;
    private const int NoAction = -1;

    /// <summary>Null while recording is off.</summary>
    private BehaviorRecord? _record;

    /// <summary>Decides whether this level is recorded, and takes the first snapshot. The tiles must be on the board.</summary>
    public void GameStartData()
    {
        var difficulty = board.handleTileFillData.float_partDiff;
        _record = board.gameData.GameType != TileGameType.Normal || difficulty < LeastDifficulty ? null : new(
            board.gameData.IntLevelId,
            difficulty,
            board.levelRemianTile.Count + board.handleSpecialTileManager.shellTypeList.Count);
        HandleTileData(done: true, reward: 0, finish: false, NoAction);
    }

    /// <summary>Appends a snapshot.</summary>
    /// <param name="reward">1 if the action completed a group, else 0.</param>
    /// <param name="a">The tapped tile's number, a prop's goods id, or -1.</param>
    public void HandleTileData(bool done, int reward, bool finish, int a)
    {
        if (_record is null)
            return;

        var snapshot = Observe().Snapshot(a);
        snapshot.Sta.Add(board.ValidSlotTiles.Select(tile => tile.tileType));
        snapshot.Reward = reward;
        snapshot.Done = done;
        snapshot.Finish = finish;
        _record.Add(snapshot);
    }

    /// <summary>Marks the end of the level and sends the whole record, unless too little was played to learn from.</summary>
    public void SendZDUserBehavior(bool isSuccess)
    {
        if (_record is null || (isSuccess && _record.Count < FewestSnapshotsOfAWin))
            return;

        _record.End(isSuccess);
        if (isSuccess || board.CalculateTotalProgress() > LeastProgressOfALoss)
            AILearningClient.Instance?.SendUserBehavior(_record.Text());
    }

    private static ObservedTile Observe(TileItemHandle tile) => new(
        tile.tileNumber,
        tile.tileType,
        (tile.relativePos.X, tile.relativePos.Y),
        tile.IsAlive() ? tile.Node.SiblingIndex : 0,
        tile.upTileList,
        tile.downTileList);

    private BoardObservation Observe() => new(
        board.currentLevelTile.ConvertAll(Observe),
        board.levelRemianTile.ConvertAll(tile => tile.tileNumber),
        board.handleSpecialTileManager.GetSquidTileNumber() ?? []);
}
