/*
 * Runs a map level from its first screen to its last dialog. InitPage fills the top bar, and
 * GameProgressHandle looks for an ad moment before the shared win check. When the level ends,
 * GameFished records the result and banks the rewards, and GameOver then opens the dialogs.
 * GameFished has to come first, because the win dialogs read from RewardBank what BankWin put
 * there. A feature of the level can take over the top bar, the win rule or the dialogs.
 */
using Plomby.Game.Board.Statistics;
using Plomby.Game.Flow.Results.Collect;
using Plomby.Game.Flow.Results.SaveFish;

namespace Plomby.Game.Flow.Ending;

/// <summary>The handler of map levels.</summary>
public sealed class GameOverNormal(GameWindow window, TileItemManager board) : GameOverBase(window, board)
{
    private const float InterstitialProgress = 0.8f;

    private int Level => tileManager.gameData.IntLevelId;
    private MapGameLevelConfig? Row => Map.GetMapGameLevelConfig(Level);
    private bool IsSaveFish => tileManager.gameData.GameFeature == EnumGameFeature.SaveFish;
    private bool HasRescueCards => IsSaveFish && Level >= Common.GameCommonConfig.SaveFishWinUnlockLevel;
    private static GameMapDataManager Map => GameMapDataManager.Instance;
    private static GameCommonConfigMgr Common => GameCommonConfigMgr.Instance;
    private static GameBuryingPointManager Analytics => GameBuryingPointManager.Instance;

    public override void InitPage()
    {
        gameWindow.tra_UpPart.Active = true;
        gameWindow.object_NormalUp.Active = gameWindow.object_FishUp.Active = false;
        gameWindow.InitProp();
        gameWindow.textpro_Level.BindLocal("level");
        gameWindow.textpro_LevelNo.Text = tileManager.gameData.LevelId;

        // A feature that answers true leaves the normal top bar hidden and the collect bar
        // untouched.
        if (_features.Exists(feature => feature.InitPage()))
            return;
        gameWindow.object_NormalUp.Active = true;
        CollectBar.InitCollectReward(gameWindow);
    }

    public override void GameProgressHandle()
    {
        // The ad check comes first, so it also runs on the step that wins the level and when a
        // feature owns the win rule.
        TryInterstitialInLevel(tileManager.gameAdInfo);
        base.GameProgressHandle();
    }

    public override void GameFished(GameResult result)
    {
        var won = result == GameResult.Success;
        var entry = tileManager.gameData;
        tileManager.handleUserActionToAI.SendZDUserBehavior(won);
        _features.ForEach(feature => feature.GameFished());
        Analytics.FBGameOver(result, Level);
        Analytics.ZDFirstGameResultDo(entry.GameType, entry.GameFeature, Level, isQuit: false, won);

        if (won)
        {
            tileManager.gameResult = GameResult.Success;
            Map.LevelPassed(Level);
            BankWin();
        }
        else
        {
            Map.LevelFailed(Level);
        }

        // Runs after the pass or loss is recorded, so it reads the current level as it stands by
        // then.
        AskForNextDifficulty(won);
        // A level whose interstitial came during play adds no weight, and one without a config row
        // adds 0.
        if (!tileManager.gameAdInfo.CameInLevel)
            InterstitialAdBusinessData.Instance.AddWeight((won ? Row?.AdScoreOnPass : Row?.AdScoreOnFailed) ?? 0);
    }

    public override void GameOver(GameResult result)
    {
        // A feature that takes over also skips the statistics, the counted mark and the music stop
        // below.
        if (_features.Exists(feature => feature.GameOver(result)))
            return;

        var won = result == GameResult.Success;
        GameBattlePersistentDataHelper.Instance.UpdateGameResult(Level, won, tileManager.CalculateTotalProgress());
        // Keeps GameQuitDoSomething from counting the same play again as a loss if the game is
        // quit now.
        gameWindow.gameQuitDoSomething.IsResultCounted = true;
        GameAudioManager.Instance.StopMusic(GameSoundsLibMusic.bgm_game_normal);

        if (won)
            HandleGameWin().Forget();
        else
            OpenFailDialog<DialogGameFail, DialogGameFailAgain>();
    }

    /// <summary>In this test group the moment makes the interstitial due, whatever the weight.</summary>
    private void TryInterstitialInLevel(GameAdInfo ad)
    {
        if (ad.AdTypeTest != GameAdInfo.InLevel || ad.bool_startLoad
            || tileManager.CalculateTotalProgress() < InterstitialProgress)
            return;

        // Set before the player check, so the attempt is made once per ad info, even for a player
        // who gets no ad here.
        ad.bool_startLoad = true;
        if (!UserCacheMgr.Instance.IsNewAdType)
            return;

        GameAdInfo.Interstitial(
            AdInterstitialShowScenes.GameProgress, "game_progress", shown => ad.bool_loadAdSuccess |= shown, isDue: true);
    }

    /// <summary>The request carries the run of like results before this one: wins count up, losses down.</summary>
    private void AskForNextDifficulty(bool won)
    {
        var current = UserCacheMgr.Instance.GetCurrentLevel();
        // With a range of 5 and a current level of 20, a result in level 15 still counts, but one
        // in level 14 is too far back and changes no streak.
        if (current < Common.AiUnlockLevel() || current - Level > Common.AiAdjustRange())
            return;

        var (extended, broken) = won
            ? (PreferenceKeys.KEY_AI_WINSTREAK, PreferenceKeys.KEY_AI_LOSESTREAK)
            : (PreferenceKeys.KEY_AI_LOSESTREAK, PreferenceKeys.KEY_AI_WINSTREAK);
        // On a third win in a row the stored streak is 2: the request carries 2, 3 is stored and
        // the losing streak becomes 0. A loss right after that sends 0 and stores 1. The streaks
        // change even if the current level has no config row and no request goes out.
        var streak = PreferencesHelper.GetInt(extended);
        PreferencesHelper.SetInt(extended, streak + 1);
        PreferencesHelper.SetInt(broken, 0);

        if (Map.GetMapGameLevelConfig(current) is { } next)
            AILearningClient.Instance?.OnGetAIData(next.PartDifficulty, current, won ? 1 : 0, won ? streak : -streak);
    }

    /// <summary>Every reward of a win is granted and on disk before the interstitial, the dialogs or the flights.</summary>
    private void BankWin()
    {
        if (tileManager.handleSpecialTileManager.CollectRewardInfo() is { Count: > 0 } collected)
        {
            RewardBank.Bank(Level, RewardShowing.CollectBar, collected.Copy());
            LogEventHelper.LogEvent("gold_reward");
            Analytics.ZDGetGameItem(collected, EnumEntryGetGameItem.CollectionFromGame);
        }

        // Guards the chest and the rescue cards alike, but not the collect reward above. A rescue
        // level below the unlock level gets neither chest nor cards.
        if (!Map.CanTakeLevelReward(Level))
            return;

        if (!IsSaveFish)
        {
            Map.GetLevelReward(Level, out var granted);
            Analytics.ZDGetGameItem(granted ?? [], EnumEntryGetGameItem.ChestBox);
        }
        else if (HasRescueCards)
        {
            SaveFishPrize.Earn(Level, Row!.Rewards, Rng.Shared);
        }
    }

    private async Task HandleGameWin()
    {
        // Read once, so the steps after each await and the lobby callback keep to the level that
        // was won.
        var level = Level;
        if (RewardBank.Unshown(level, RewardShowing.CollectBar) is { } collected)
        {
            await PresentRewards<DialogCollectReward>(collected);
            // Marked only after the presentation has returned; if the window's lifetime ends
            // first, PresentRewards throws and the reward stays unshown.
            RewardBank.Shown(level, RewardShowing.CollectBar);
        }

        var win = new DialogNewGameWinData();
        // A chest goes first: it travels to the lobby through afterFunction, which the win dialog
        // queues, and the rescue cards are then not presented here.
        if (RewardBank.Unshown(level, RewardShowing.LevelChest) is { } chest)
            win = new DialogNewGameWinData { isReward = true, afterFunction = () => GoToLobby(level, chest) };
        else if (HasRescueCards && SaveFishPrize.IsOffered(level))
            await PresentRewards<DialogGameSaveFishWin>(Row!.Rewards);

        gameWindow.object_LightRoot.Active = gameWindow.tra_BottomPart.Active = false;
        PopupMgr.Instance.Open<DialogNewGameWin>(win);
    }

    private async Task PresentRewards<TDialog>(List<RewardItemCfg> rewards) where TDialog : PopupBase
    {
        await PopupMgr.Instance.WaitOpen<TDialog>(new DialogGameSaveFishWinData(rewards));
        // Stops the rest of HandleGameWin, so no further dialog opens for a window that is gone.
        gameWindow.Node.Lifetime.ThrowIfCancellationRequested();
    }

    /// <summary>
    /// Returns a finished task only to fit the dialog's queue, which awaits its actions.
    /// </summary>
    private static Task GoToLobby(int level, List<RewardItemCfg>? granted)
    {
        PopupMgr.Instance.CleanPopUps();
        GoToScene.ToLobbyLevelScene(new() { IsGameSuccess = true, GameLevel = level, SuccessData = LevelChest(granted) });
        Analytics.FBGoToHomePageLevel(level);
        return Task.CompletedTask;
    }
}
