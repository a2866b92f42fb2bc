/*
 * Reports an unfinished play when the application quits. Describe stores which level is being
 * played, and OnApplicationQuit sends that to analytics as a quit without success. Before that, if
 * a board with game data exists, the play may also be entered in the battle statistics as a loss.
 */
using Plomby.Game.Board.Statistics;

namespace Plomby.Game.Flow.Ending;

/// <summary>Records a level that is left by quitting the game.</summary>
public sealed class GameQuitDoSomething : Component
{
    /// <summary>Giving up beyond this progress counts as a loss.</summary>
    private const float SeriousProgress = 0.5f;

    public int IntLevelId { get; private set; }
    public string StringLevelId { get; private set; } = "";
    public int FillId { get; private set; }
    public TileGameType gameType { get; private set; }
    public EnumGameFeature gameFeature { get; private set; }

    /// <summary>The statistics have this play's result already, and no revive has followed it.</summary>
    public bool IsResultCounted { get; set; }

    /// <summary>
    /// Has to run before the quit, or the report goes out with the default ids and types.
    /// </summary>
    public void Describe(IGameSceneData entry, int fillId) =>
        (IntLevelId, StringLevelId, gameType, gameFeature, FillId) =
        (entry.IntLevelId, entry.LevelId, entry.GameType, entry.GameFeature, fillId);

    protected override void OnApplicationQuit()
    {
        if (TileItemManager.HasInstance && TileItemManager.Instance.gameData is not null)
            CountGivingUp(TileItemManager.Instance);

        var analytics = GameBuryingPointManager.Instance;
        if (gameType == TileGameType.Normal)
            analytics.ZDFirstGameResultDo(gameType, gameFeature, IntLevelId, isQuit: true, isSuccess: false);
        else
            analytics.ZDFirstChallengeGameResultDo(gameType, StringLevelId, FillId, isQuit: true, isSuccess: false);
    }

    private void CountGivingUp(TileItemManager board)
    {
        // Refreshes the id from the board, so the analytics call that follows names the same
        // level.
        IntLevelId = board.gameData.IntLevelId;
        var progress = board.CalculateTotalProgress();
        // The limit is exclusive: a progress of 0.5 is not counted, 0.51 is. Levels with an id of
        // 0 or less are left out, as are plays already counted or won.
        if (!IsResultCounted && IntLevelId > 0 && progress > SeriousProgress && board.gameResult == GameResult.Failed)
            GameBattlePersistentDataHelper.Instance.UpdateGameResult(IntLevelId, success: false, progress);
    }
}
