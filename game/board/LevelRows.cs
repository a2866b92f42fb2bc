/*
 * Copies a level's table row onto the board before its layout is read.
 * TileItemManager.CreateTileItem calls ReadInto only while the board has no layout, then loads the
 * one that int_currentFillId names, so the fill must be final when ReadInto returns. RowOf picks
 * the challenge or the map table, and map rows go on to ReadMapRow, which can replace the fill.
 */
namespace Plomby.Game.Board;

/// <summary>Hands the board what the tables say about the level that it is setting up.</summary>
internal static class LevelRows
{
    /// <summary>
    /// The ?? binds tighter than the conditional, so the exception covers only a missing map row.
    /// </summary>
    public static GameLevelConfigBase RowOf(IGameSceneData entry) => entry.GameType == TileGameType.Challenge
        ? ChallengeDataManager.Instance.GetChallengeGameLevelConfig(entry.LevelId)
        : GameMapDataManager.Instance.GetMapGameLevelConfig(entry.IntLevelId)
            ?? throw new InvalidOperationException($"The tables have no row for level {entry.LevelId}.");

    public static void ReadInto(TileItemManager board)
    {
        var entry = board.gameData;
        var isChallenge = entry.GameType == TileGameType.Challenge;
        var row = RowOf(entry);

        board.int_currentFillId = row.FillId;
        board.dispersedPercent = row.DispersedPercent;
        board.handleTileFillData.float_partDiff = row.PartDifficulty;
        var difficultyEvent = row.DifficultyEvent > 0
            ? GameSceneConfigMgr.Instance.GetDifficultyEvent(row.DifficultyEvent)
            : null;
        board.changeList = [.. difficultyEvent?.OrderCountList ?? []];
        // The old ExtraData is read before it is replaced, so a challenge keeps its retry flag.
        entry.ExtraData = new EnterChallengeGameSceneExtraData(
            PlayAdWhenRetry: isChallenge && entry.ExtraData is EnterChallengeGameSceneExtraData { PlayAdWhenRetry: true },
            PlayAdWhenRevive: row.FreeRevive != 1);

        if (row is MapGameLevelConfig mapRow)
            ReadMapRow(mapRow, board);
    }

    private static void ReadMapRow(MapGameLevelConfig row, TileItemManager board)
    {
        var tables = GameSceneConfigMgr.Instance;
        board.gameAdInfo.AdTypeTest = row.AdTypeTest;
        if (board.gameData.GameFeature == EnumGameFeature.SaveFish)
        {
            // Replaces the fill that ReadInto took from the row, so it has to run after that.
            board.int_currentFillId = tables.GetSaveFishKeyConfig(row.SaveFishLevelId)?.FillId
                ?? throw new InvalidOperationException($"Level {row.LevelId} has no save-fish row {row.SaveFishLevelId}.");
            board.int_gameTime = row.LimitedTime;
        }

        // Replaying an old level earns no gold.
        var isRecent = row.LevelId + GameCommonConfigMgr.Instance.CollectRangeValue() >= UserCacheMgr.Instance.GetCurrentLevel();
        // With a range of 5 and a current level of 20, level 15 still gets its event and level 14
        // gets null.
        board.handleSpecialTileManager.gameCollectEvent = isRecent ? tables.GetCollectEvent(row.CollectEvent) : null;
    }
}
