using Plomby.Game.Activities.Challenge.Dialogs;

namespace Plomby.Game.Activities.Challenge;

/// <summary>The handler of challenge levels: a win reveals a fragment, and leaves the map as it was.</summary>
public sealed class GameOverChallenge(GameWindow window, TileItemManager board) : GameOverBase(window, board)
{
    private string LevelId => tileManager.gameData.LevelId;

    public override void InitPage()
    {
        var isTakenOver = _features.Exists(feature => feature.InitPage());
        gameWindow.InitProp();

        // A fragment has no level number and collects no gold, so only a feature's own counter is ever shown.
        gameWindow.object_Level.Active = gameWindow.object_NormalUp.Active = false;
        gameWindow.tra_UpPart.Active = isTakenOver;
    }

    public override void GameFished(GameResult result)
    {
        var won = result == GameResult.Success;
        _features.ForEach(feature => feature.GameFished());
        GameBuryingPointManager.Instance.ZDFirstChallengeGameResultDo(
            tileManager.gameData.GameType, LevelId, tileManager.int_currentFillId, isQuit: false, won);
        if (won)
        {
            // Before the interstitial, so that a close during it keeps the fragment and its chest.
            ChallengeDataManager.Instance.EndChallenge(LevelId, success: true, out var granted);
            GameBuryingPointManager.Instance.ZDGetGameItem(granted, EnumEntryGetGameItem.Challenge);
        }

        tileManager.gameResult = result;

        var row = ChallengeDataManager.Instance.GetChallengeGameLevelConfig(LevelId);
        InterstitialAdBusinessData.Instance.AddWeight(won ? row.AdScoreOnPass : row.AdScoreOnFailed);
    }

    public override void GameOver(GameResult result)
    {
        if (_features.Exists(feature => feature.GameOver(result)))
            return;

        if (result == GameResult.Success)
            HandleGameWin().Forget();
        else
            OpenFailDialog<DialogChallengeGameFail, DialogChallengeGameFailAgain>();
    }

    private async Task HandleGameWin()
    {
        var levelId = LevelId;
        await PopupMgr.Instance.WaitOpen<DialogChallengeGameWin>();
        PopupMgr.Instance.CleanPopUps();
        GoToScene.ToChallengeLobbyScene(new() { LevelId = levelId });
    }
}
