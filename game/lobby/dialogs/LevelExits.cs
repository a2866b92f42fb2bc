/*
 * Reports how the player leaves or restarts a level, then passes the actual step to an ad break as
 * its callback. The reports need a board with level data; without one they are skipped, but the ad
 * break and the step after it are still requested.
 */
namespace Plomby.Game.Lobby.Dialogs;

/// <summary>The ways out of a running level that the settings offer. Each one passes an ad break, due whatever the weight.</summary>
internal static class LevelExits
{
    /// <summary>
    /// Checks HasInstance first, so that callers get null when there is no board and can skip their
    /// report.
    /// </summary>
    private static TileItemManager? Board => TileItemManager.HasInstance ? TileItemManager.Instance : null;

    private static GameBuryingPointManager Reports => GameBuryingPointManager.Instance;

    public static void OnRetryGame()
    {
        if (Board?.gameData is { } level)
            Reports.ZDGameStart(level.GameType, level.GameFeature, level.IntLevelId, EnumEntryGameLevel.RetryBtnOnSetting);
        AfterAd(Restart);
    }

    public static void OnBackToMap()
    {
        // Leaving for the map is reported as a quit without success, before the ad break begins.
        if (Board?.gameData is { } level)
            Reports.ZDFirstGameResultDo(level.GameType, level.GameFeature, level.IntLevelId, isQuit: true, isSuccess: false);
        AfterAd(() => GoToScene.ToLobbyLevelScene(new ToLobbySceneData { IsGameSuccess = false }));
    }

    public static void OnChallengeRetryGame()
    {
        if (Board is { gameData: { } level } board)
        {
            Reports.ZDChallengeGameStart(level.GameType, board.int_currentFillId, EnumEntryChallengeGameLevel.SettingRetry);
            // The challenge is started again before the ad break, and so ahead of the restart
            // event, which is only posted from the callback.
            ChallengeDataManager.Instance.StartChallenge(level.LevelId);
        }

        AfterAd(Restart);
    }

    public static void OnBackToChallenge()
    {
        if (Board is { gameData: { } level } board)
        {
            Reports.ZDFirstChallengeGameResultDo(
                level.GameType, level.LevelId, board.int_currentFillId, isQuit: true, isSuccess: false);
        }

        AfterAd(() => GoToScene.ToChallengeLobbyScene(new ToChallengeLobbySceneData()));
    }

    /// <summary>
    /// Only posts an event; the restart itself is up to whoever listens for it.
    /// </summary>
    private static void Restart() => NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_RESTART);

    /// <summary>
    /// The callback ignores its three arguments, so the next step is the same whatever the ad
    /// reports.
    /// </summary>
    private static void AfterAd(Action then) => AdMgr.Instance.ShowInterstitialAdInGame(
        AdMobUnit.DefaultInterstitial, AdInterstitialShowScenes.GameSetting, "game_setting", skipCD: false, (_, _, _) => then(),
        isDue: true);
}
