/*
 * Shows the outcome of a won level and leads on to the map or the next level. OnCreate must run
 * before SetPopupData, as it sets up the nodes and the queue that the latter fills. The queue
 * holds its actions, an egg opening or the trip to the lobby with a chest, until the celebration
 * is over. A blocker covers the dialog until the queue is idle, and after that the buttons lead
 * out through Leave.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>The last dialog of a won map level: what lies ahead, the hatching egg, and the ways on.</summary>
public sealed class DialogNewGameWin : Popup4Base
{
    private const float CelebrationSeconds = 2, FadeSeconds = 0.3f;
    private const int FirstChestLevel = 5;

    private static readonly EnumActivityName[] MapActivities =
        [EnumActivityName.DailyBouns, EnumActivityName.SaveFish, EnumActivityName.JungleTreasure];

    private TileItemManager itemManager = null!;
    private Node dialogTrans = null!;
    private ActionQueue _queue = null!;
    private int levelId;

    private Node EggPanel => dialogTrans.Child("OtherReward/PetEggRoot");
    private static GameBuryingPointManager Analytics => GameBuryingPointManager.Instance;

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        var win = data as DialogNewGameWinData ?? new();
        HandleNewItemAndFish(win);

        // The callback only queues the opening, so an egg that comes due during the celebration
        // waits for the release below.
        var egg = new WinEggPanel(EggPanel, due => _queue.AddExecuteAction(() => PlayPetEggOpenAni(due)));
        dialogTrans.Child("smallBg").Active = !egg.HnadlePetEgg();

        // With a chest to deliver, the dialog leaves by itself, after whatever was queued before.
        if (win is { isReward: true, afterFunction: { } leave })
            _queue.AddExecuteAction(leave);
        // Starts the queue after two seconds; with nothing queued, this is also what lifts the
        // blocker.
        Node.Delay(CelebrationSeconds, _queue.Release);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemManager = TileItemManager.Instance;
        levelId = itemManager.gameData.IntLevelId;
        InitializeUI();

        var blocker = Node.Child("Canvas/LockClick");
        blocker.Active = true;
        _queue = new ActionQueue(onIdle: () => blocker.Active = false, Lifetime);

        // Only level 5 itself reports here, not the levels after it.
        if (levelId == FirstChestLevel)
            Analytics.FBLevelWinClick(levelId);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.game_win);
    }

    private void InitializeUI()
    {
        dialogTrans = Node.Child("Canvas/Ribbon");
        ChapterPostcard.Show(levelId, dialogTrans.Get<Image>("smallBg"), dialogTrans.Get<RichText>("smallBg/levelTex"));
        ButtonNamed("GoToMap").Clicked += OnMapClick;
        ButtonNamed("mapButton").Clicked += OnMapClick;
        ButtonNamed("NextButton").Clicked += OnNextClick;
        TransformAssetManager.Instance.SetTransform(EnumTransformName.PetEntryOnLobby, ButtonNamed("NextButton").Node);
    }

    private Button ButtonNamed(string name) => dialogTrans.Get<Button>($"ButtonRoot/{name}");

    /// <summary>
    /// Needs both a positive GotoMap in the level's row and something to collect; a level without a
    /// row never holds the player back.
    /// </summary>
    private bool RewardWaitsOnMap() => GameMapDataManager.Instance.GetMapGameLevelConfig(levelId) is { GotoMap: > 0 }
        && ActivityDataManager.Instance.ActivityCanCollect(MapActivities);

    private void HandleNewItemAndFish(DialogNewGameWinData win)
    {
        // Either reason leaves mapButton as the single way on; otherwise GoToMap and NextButton
        // are shown together.
        var mapOnly = win.isReward || RewardWaitsOnMap();
        ButtonNamed("mapButton").Node.Active = mapOnly;
        ButtonNamed("GoToMap").Node.Active = ButtonNamed("NextButton").Node.Active = !mapOnly;
        WinOutlook.Show(dialogTrans, itemManager.gameData);
    }

    private async Task PlayPetEggOpenAni(HatchingEggData egg)
    {
        EggPanel.Active = false;
        dialogTrans.TakesHits = false;
        try
        {
            await dialogTrans.FadeTo(0, FadeSeconds).Linear().OrCancel();
            // Switched on while the ribbon is fully faded out, so the change is not seen.
            dialogTrans.Child("smallBg").Active = true;
            await AnimationZarroManager.Instance.PlayPetEggOpen(egg, dialogTrans.Lifetime, AppearNewWin);
        }
        finally
        {
            // Runs even if the fade is cancelled or the animation fails, so the dialog cannot stay
            // invisible and deaf to taps. AppearNewWin may have run already as the animation's
            // callback; a second fade to 1 ends in the same state.
            dialogTrans.TakesHits = true;
            AppearNewWin();
        }
    }

    private void AppearNewWin() => dialogTrans.FadeTo(1, FadeSeconds).Linear();

    private void OnNextClick() => Leave(AdInterstitialShowScenes.GameNext, "game_next", NextGame);

    private void OnMapClick()
    {
        Analytics.FBLevelWinClick(levelId);
        Leave(AdInterstitialShowScenes.GameMap, "game_map", GoToMap);
    }

    private void Leave(AdInterstitialShowScenes scene, string place, Action go)
    {
        // The ad's outcome is ignored: the player moves on when the callback comes, whether or not
        // an ad was shown.
        if (itemManager.gameAdInfo.ComesOnLeaving)
            GameAdInfo.Interstitial(scene, place, _ => GoAndClose());
        else
            GoAndClose();

        void GoAndClose()
        {
            go();
            Close();
        }
    }

    private static void GoToMap() => GoToScene.ToLobbyLevelScene(new ToLobbySceneData { IsGameSuccess = true });

    private void NextGame()
    {
        GameMapDataManager.Instance.GetCurrentPlayingLevel(out var next);
        // With no config row for the next level, the button leads to the map instead.
        if (GameMapDataManager.Instance.GetMapGameLevelConfig(next) is not { } row)
        {
            GoToMap();
            return;
        }

        // The row's GameType holds the level's feature, while the scene's own GameType is Normal
        // for every map level.
        var feature = (EnumGameFeature)row.GameType;
        Analytics.ZDGameStart(TileGameType.Normal, feature, next, EnumEntryGameLevel.NextBtnOnPassDialog);
        // Reports the level just won, whereas the start event above names the next one.
        Analytics.FBLevelWinClick(levelId);
        GoToScene.ToGameScene(new ToGameSceneData
        {
            GameType = TileGameType.Normal,
            LevelId = $"{next}",
            GameFeature = feature,
            PetId = PetDataManager.Instance.GetBattlePetId(),
        });
    }
}
