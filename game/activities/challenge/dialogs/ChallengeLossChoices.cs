namespace Plomby.Game.Activities.Challenge.Dialogs;

/// <summary>The two ways on that both dialogs of a lost challenge level offer. Each closes its dialog.</summary>
internal static class ChallengeLossChoices
{
    public static void BackToAlbum(PopupBase dialog)
    {
        GoToScene.ToChallengeLobbyScene(new ToChallengeLobbySceneData());
        dialog.Close();
    }

    public static void Retry(PopupBase dialog)
    {
        if (!TileItemManager.HasInstance)
            return;

        var board = TileItemManager.Instance;
        ChallengeDataManager.Instance.StartChallenge(board.gameData.LevelId);
        GameBuryingPointManager.Instance.ZDChallengeGameStart(
            TileGameType.Challenge, board.int_currentFillId, EnumEntryChallengeGameLevel.FailRetry);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_RESTART);
        dialog.Close();
    }
}
